using System.Numerics;

namespace Ember.Engine.TileMaps;

/// <summary>A picture in its own size, with its pivot at a tile position. It sorts with actors by layer and row.</summary>
/// <param name="Tile">An index into the map's tiles plus one.</param>
public readonly record struct Prop(ushort Tile, Vector2 At, int Layer, float Row, bool FlipX = false);
