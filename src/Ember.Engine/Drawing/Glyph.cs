using System.Numerics;

namespace Ember.Engine.Drawing;

/// <summary>A TrueType file, from which a host rasterises glyphs.</summary>
public interface IFontFile
{
    /// <summary>They do not move for as long as this object lives.</summary>
    ReadOnlySpan<byte> Bytes { get; }
}

/// <summary>One laid-out character: the pen is on the baseline, and the size is that of the em square.</summary>
public readonly record struct Glyph(IFontFile Font, int CodePoint, Vector2 Pen, float Size, Color Color)
{
    public bool IsBold { get; init; }
    public bool IsItalic { get; init; }
}
