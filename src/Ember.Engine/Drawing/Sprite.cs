using System.Numerics;

namespace Ember.Engine.Drawing;

/// <summary>A texture as the game places it. The size is in screen units.</summary>
public sealed record Sprite(string Name, Texture Texture, Vector2 Size)
{
    /// <summary>The anchor, as a fraction of the size from the bottom left.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <summary>The nine-slice borders in screen units: left, top, right, bottom.</summary>
    public Vector4 Slice { get; init; }

    /// <summary>True when no pixel is transparent, so that it can be drawn without blending.</summary>
    public bool IsOpaque { get; init; }

    public Atlas? Atlas { get; init; }
}
