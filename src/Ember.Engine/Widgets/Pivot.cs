using System.Numerics;

namespace Ember.Engine.Widgets;

/// <summary>One of the nine notable points of a rectangle.</summary>
public enum Pivot
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>Where on a rectangle each pivot lies.</summary>
public static class Pivots
{
    /// <summary>The point as a fraction of the size, from the bottom left.</summary>
    public static Vector2 Fraction(this Pivot pivot) => new((int)pivot % 3 / 2f, 1 - (int)pivot / 3 / 2f);
}
