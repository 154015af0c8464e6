using SkiaSharp;

namespace Ember.Bake.People;

/// <summary>One painted outline of a posed figure, in the picture's own space.</summary>
public sealed record Shape(SKPath Path, SKColor Colour, Shape.Finishes Finish)
{
    public enum Finishes
    {
        /// <summary>Two tones and an outline.</summary>
        Shaded,

        /// <summary>One tone and an outline.</summary>
        Plain,

        /// <summary>One tone, no outline.</summary>
        Flat,

        /// <summary>A stroke of the colour.</summary>
        Line,

        /// <summary>Not painted: taken out of the shapes merged before it.</summary>
        Cut,
    }

    /// <summary>Shapes that are painted on this one and end at its edge.</summary>
    public List<Shape> Inside { get; } = [];

    public bool IsOutlined => Finish is Finishes.Shaded or Finishes.Plain;
}
