using System.Numerics;

namespace Ember.Engine.Drawing;

/// <summary>A part of a texture. <paramref name="Pixels"/> counts from the texture's top left; the size is in screen units.</summary>
public sealed record Sprite(string Name, Texture Texture, Rect Pixels, Vector2 Size)
{
    /// <summary>The anchor, as a fraction of the size from the bottom left.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <summary>The nine-slice borders in screen units: left, top, right, bottom.</summary>
    public Vector4 Slice { get; init; }

    /// <summary>True when no pixel is transparent, so that it can be drawn without blending.</summary>
    public bool IsOpaque { get; init; }

    public Atlas? Atlas { get; init; }
}
