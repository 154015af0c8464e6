namespace Ember.Bake.People;

/// <summary>A side from which a map figure is drawn, and the ending of the clips that show it.</summary>
public sealed record Aspect(string Name, string ClipEnding)
{
    // Clips are named for where the actor heads: "back" is down the map, towards the player.
    public static readonly Aspect Front = new("front", "_back");
    public static readonly Aspect Back = new("back", "_forward");
    public static readonly Aspect Side = new("side", "_right");

    public static IReadOnlyList<Aspect> All { get; } = [Front, Side, Back];

    public string SpriteOf(string pose) => $"{Name}_{pose}";
}
