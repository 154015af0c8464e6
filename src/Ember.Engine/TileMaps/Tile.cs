namespace Ember.Engine.TileMaps;

/// <summary>A picture of a map, as full sprite names. With several frames it loops by the game clock.</summary>
/// <param name="Sway">How far the top of a prop leans in the wind, in screen units.</param>
public sealed record Tile(string[] Frames, float FrameSeconds = 0.25f, float Sway = 0);
