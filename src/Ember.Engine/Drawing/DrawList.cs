using System.Numerics;

namespace Ember.Engine.Drawing;

/// <summary>
/// A frame's picture as quads from back to front, for any host to draw. The settings apply to whatever is added
/// after them; quads that cannot be seen are dropped.
/// </summary>
public sealed class DrawList
{
    /// <summary>The whole of UI space: origin in the centre, y up.</summary>
    public static readonly Rect Screen = new(-640, -360, 1280, 720);

    const float BoldSpread = 0.018f;
    const float ItalicSlant = 0.2f;

    DrawQuad[] quads = new DrawQuad[2048];
    int count;
    DrawState state = new() { Clip = Screen };
    byte masks;

    public ReadOnlySpan<DrawQuad> Quads => quads.AsSpan(0, count);

    /// <summary>
    /// Whether the picture is a loading screen, which covers a change and is not watched as play is: a host may do slow
    /// work of its own in such a frame, so that later frames need not.
    /// </summary>
    public bool IsCovered { get; set; }

    /// <summary>From the coordinates that are passed in to UI space.</summary>
    public Matrix4x4 Transform { get; set; } = Matrix4x4.Identity;

    /// <summary>Multiplies every colour.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>In UI space, whatever the transform.</summary>
    public Rect Clip
    {
        get => state.Clip;
        set => state.Clip = value;
    }

    public Blend Blend
    {
        get => state.Blend;
        set => state.Blend = value;
    }

    public Shade Shade
    {
        get => state.Shade;
        set => state.Shade = value;
    }

    public void Clear()
    {
        (count, masks) = (0, 0);
        ResetSettings();
    }

    public void ResetSettings()
    {
        state = new() { Clip = Screen };
        Transform = Matrix4x4.Identity;
        Tint = Color.White;
    }

    /// <summary>Any quad, or a triangle when two corners coincide. Without a texture it is plain colour.</summary>
    public void Quad(Texture? texture, in Vertex a, in Vertex b, in Vertex c, in Vertex d, bool repeats = false)
    {
        ref var quad = ref Place(a, b, c, d);
        (quad.State.Texture, quad.State.Repeats) = (texture, repeats);
        Keep(quad, quad.Bounds);
    }

    /// <summary>A run of text. The outline of the whole run goes behind all of its letters.</summary>
    public void Glyphs(ReadOnlySpan<Glyph> run, float outline = 0, Color outlineColor = default)
    {
        if (outline > 0)
            foreach (ref readonly var glyph in run)
                Add(glyph, outline / glyph.Size, outlineColor.Faded(glyph.Color.A));
        foreach (ref readonly var glyph in run)
            Add(glyph, 0, glyph.Color);
    }

    /// <summary>What follows, up to <see cref="UseMask"/>, is not shown but gives a new mask its shape.</summary>
    public void BeginMask(float cutoff = 0.5f)
    {
        masks = (byte)(masks % byte.MaxValue + 1);
        (state.MaskRole, state.Mask) = (MaskRole.Shape, masks);
        state.Cutoff = (byte)Math.Clamp(cutoff * byte.MaxValue, 0, byte.MaxValue);
    }

    /// <summary>What follows, up to <see cref="EndMask"/>, shows only on one side of the mask.</summary>
    public void UseMask(bool inside = true) =>
        (state.MaskRole, state.Cutoff) = (inside ? MaskRole.Inside : MaskRole.Outside, 0);

    public void EndMask() => (state.MaskRole, state.Mask, state.Cutoff) = (MaskRole.None, 0, 0);

    void Add(in Glyph glyph, float spread, Color color)
    {
        var right = new Vector2(glyph.Size, 0);
        var up = new Vector2(glyph.IsItalic ? ItalicSlant : 0, 1) * glyph.Size;
        ref var quad = ref Place(
            new(glyph.Pen, default, color),
            new(glyph.Pen + right, default, color),
            new(glyph.Pen + right + up, default, color),
            new(glyph.Pen + up, default, color)
        );
        (quad.Font, quad.CodePoint) = (glyph.Font, glyph.CodePoint);
        quad.Spread = spread + (glyph.IsBold ? BoldSpread : 0);

        // Descenders and outlines reach beyond the em square.
        var square = quad.Bounds;
        Keep(quad, Rect.Around(square.Center, square.Size * 2));
    }

    ref DrawQuad Place(in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        if (count == quads.Length)
            Array.Resize(ref quads, count * 2);
        ref var quad = ref quads[count];
        quad.A = Project(a);
        quad.B = Project(b);
        quad.C = Project(c);
        quad.D = Project(d);
        quad.State = state;
        quad.Font = null;
        return ref quad;
    }

    void Keep(in DrawQuad quad, Rect bounds)
    {
        var isInFront = quad.A.Distance > 0 && quad.B.Distance > 0 && quad.C.Distance > 0 && quad.D.Distance > 0;
        var hasColor = quad.A.Color.A + quad.B.Color.A + quad.C.Color.A + quad.D.Color.A > 0;
        if (isInFront && hasColor && !Clip.IsEmpty && bounds.Overlaps(Clip))
            count++;
    }

    Vertex Project(in Vertex vertex)
    {
        var point = Vector4.Transform(vertex.Position, Transform);
        return new(new Vector2(point.X, point.Y) / point.W, vertex.UV, vertex.Color * Tint) { Distance = point.W };
    }
}
