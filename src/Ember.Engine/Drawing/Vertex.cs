using System.Numerics;

namespace Ember.Engine.Drawing;

/// <summary>A corner of a quad. <paramref name="UV"/> runs from 0 to 1 over the texture, from its top left.</summary>
public record struct Vertex(Vector2 Position, Vector2 UV, Color Color)
{
    /// <summary>The distance from a perspective camera, which keeps a slanted texture straight; otherwise 1.</summary>
    public float Distance { get; set; } = 1;
}
