using SkiaSharp;

namespace Ember.Bake.People;

/// <summary>Paints shapes in the game's hand: warm outline, heavier round the figure, light from the upper left.</summary>
/// <param name="Line">Width of the inner outlines.</param>
/// <param name="Contour">Width of the stroke round the whole figure, half of which the figure covers.</param>
/// <param name="Shade">Greatest depth of the shaded rim of a shape.</param>
public sealed record Brush(float Line, float Contour, float Shade)
{
    static readonly SKColor Ink = new(0x4a, 0x2c, 0x2a);

    public void Paint(SKCanvas canvas, IReadOnlyList<Shape> shapes)
    {
        foreach (var shape in shapes.Where(shape => shape.IsOutlined))
            Stroke(canvas, shape.Path, Ink, Contour);
        foreach (var shape in shapes)
            Paint(canvas, shape);
    }

    void Paint(SKCanvas canvas, Shape shape)
    {
        if (shape.Finish == Shape.Finishes.Line)
        {
            Stroke(canvas, shape.Path, shape.Colour, Line);
            return;
        }

        var shaded = shape.Finish == Shape.Finishes.Shaded;
        Fill(canvas, shape.Path, shaded ? Palette.Shaded(shape.Colour) : shape.Colour);

        canvas.Save();
        canvas.ClipPath(shape.Path, antialias: true);
        if (shaded)
            FillLitSide(canvas, shape);
        foreach (var detail in shape.Inside)
            Paint(canvas, detail);
        canvas.Restore();

        if (shape.IsOutlined)
            Stroke(canvas, shape.Path, Ink, Line);
    }

    void FillLitSide(SKCanvas canvas, Shape shape)
    {
        var bounds = shape.Path.TightBounds;
        var depth = Math.Min(Shade, Math.Min(bounds.Width, bounds.Height) * 0.24f);
        canvas.Save();
        canvas.Translate(-depth, -depth * 0.7f);
        Fill(canvas, shape.Path, shape.Colour);
        canvas.Restore();
    }

    static void Fill(SKCanvas canvas, SKPath path, SKColor colour)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = colour };
        canvas.DrawPath(path, paint);
    }

    static void Stroke(SKCanvas canvas, SKPath path, SKColor colour, float width)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = colour,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.DrawPath(path, paint);
    }
}
