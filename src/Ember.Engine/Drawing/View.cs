using System.Numerics;

namespace Ember.Engine.Drawing;

/// <summary>A way of looking at the world: the matrix leads to UI space in x and y, and to the depth in z.</summary>
/// <param name="Zoom">Screen units per world unit; in perspective, at a distance of 1.</param>
/// <param name="SpriteScale">The size in world units of one unit of a sprite or text.</param>
public readonly record struct View(Matrix4x4 Matrix, float Zoom, float SpriteScale)
{
    /// <summary>For nodes among the widgets, whose world is UI space.</summary>
    public static readonly View Widgets = new(Matrix4x4.Identity, 1, 1);

    public Vector2 Project(Vector3 point) => Project(point, out _);

    /// <param name="zoom">Screen units per world unit at the point; 0 behind the camera.</param>
    public Vector2 Project(Vector3 point, out float zoom)
    {
        var seen = Vector4.Transform(point, Matrix);
        zoom = seen.W > 0 ? Zoom / seen.W : 0;
        return new Vector2(seen.X, seen.Y) / MathF.Max(seen.W, 1e-4f);
    }

    public float DepthOf(Vector3 point) => Vector3.Transform(point, Matrix).Z;

    /// <summary>The point of the plane at the world's <paramref name="z"/> that is seen at a point of UI space.</summary>
    public Vector3 Unproject(Vector2 point, float z)
    {
        var m = Matrix;
        var origin = Vector4.Transform(new Vector3(0, 0, z), m);
        var plane = new Matrix3x2(
            m.M11 - point.X * m.M14,
            m.M12 - point.Y * m.M14,
            m.M21 - point.X * m.M24,
            m.M22 - point.Y * m.M24,
            origin.X - point.X * origin.W,
            origin.Y - point.Y * origin.W
        );
        return new(Matrix3x2.Invert(plane, out var inverse) ? inverse.Translation : default, z);
    }
}
