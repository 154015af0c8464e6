using System.Diagnostics.CodeAnalysis;
using System.Numerics;

namespace Ember.Engine.Drawing;

/// <summary>
/// One entry of a <see cref="DrawList"/>, in UI space, from the bottom left corner counter-clockwise. For a glyph the
/// corners are those of its em square, with <see cref="A"/> at the pen.
/// </summary>
[SuppressMessage(
    "Design",
    "CA1051",
    Justification = "Filled in place, many thousand a frame, inside the draw list's array."
)]
public struct DrawQuad
{
    public Vertex A;
    public Vertex B;
    public Vertex C;
    public Vertex D;
    public DrawState State;
    public IFontFile? Font;
    public int CodePoint;

    /// <summary>How far the glyph is thickened on every side, as a fraction of its size.</summary>
    public float Spread;

    public readonly Rect Bounds =>
        Rect.Between(
            Vector2.Min(Vector2.Min(A.Position, B.Position), Vector2.Min(C.Position, D.Position)),
            Vector2.Max(Vector2.Max(A.Position, B.Position), Vector2.Max(C.Position, D.Position))
        );
}
