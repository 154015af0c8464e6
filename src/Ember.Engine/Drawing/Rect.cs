/*
 * Holds an upright rectangle with its tests and combinations. Around and Intersect build their
 * results through Between, which accepts two opposite corners in either order.
 */
using System.Numerics;

namespace Ember.Engine.Drawing;

/// <summary>An upright rectangle from its corner of least x and y.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public float MaxX => X + Width;
    public float MaxY => Y + Height;
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(MaxX, MaxY);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Min + Size / 2;
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Between(Vector2 a, Vector2 b)
    {
        var min = Vector2.Min(a, b);
        var size = Vector2.Max(a, b) - min;
        return new(min.X, min.Y, size.X, size.Y);
    }

    public static Rect Around(Vector2 center, Vector2 size) => Between(center - size / 2, center + size / 2);

    /// <summary>
    /// Points on the edges count as inside, whereas rectangles that only touch do not overlap.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X <= MaxX && point.Y >= Y && point.Y <= MaxY;

    public bool Overlaps(Rect other) => X < other.MaxX && other.X < MaxX && Y < other.MaxY && other.Y < MaxY;

    /// <summary>
    /// Overlap is tested first because Between would turn crossed corners into the gap: spans 0 to
    /// 1 and 2 to 3 would give 1 to 2.
    /// </summary>
    public Rect Intersect(Rect other) =>
        Overlaps(other) ? Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max)) : default;
}
