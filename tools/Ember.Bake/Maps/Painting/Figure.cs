using System.Numerics;

namespace Ember.Bake.Maps;

/// <summary>A prop as it is drawn: its pivot in tiles, and the layer and row by which it sorts with the actors.</summary>
public sealed record Figure(PropKind Kind, Vector2 At, int Layer, float Row);
