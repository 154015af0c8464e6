namespace Ember.Engine.Drawing;

/// <summary>How a quad is mixed with what lies behind it.</summary>
public enum Blend : byte
{
    Alpha,
    Additive,

    /// <summary>Replaces what is behind: the fastest, for pictures without any transparency.</summary>
    Opaque,
}

/// <summary>Which copy of a texture is drawn.</summary>
public enum Shade : byte
{
    Normal,
    Grey,

    /// <summary>The outline filled with white, for a flash.</summary>
    White,

    /// <summary>The brightness used as opacity, for the pattern of a wipe.</summary>
    Pattern,
}

/// <summary>What a quad has to do with the present mask.</summary>
public enum MaskRole : byte
{
    None,

    /// <summary>Draws nothing, but marks the pixels that are at least as opaque as the cut-off.</summary>
    Shape,
    Inside,
    Outside,
}

/// <summary>Everything besides its corners that decides how a quad is drawn.</summary>
public record struct DrawState(
    Texture? Texture,
    Shade Shade,
    Blend Blend,
    bool Repeats,
    Rect Clip,
    MaskRole MaskRole,
    byte Mask,
    byte Cutoff
);
