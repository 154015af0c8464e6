using System.Numerics;
using Ember.Engine.Scenes;

namespace Ember.Engine.Drawing;

/// <summary>Draws the renderers of its layers. It looks along +z, so a lower z is in front.</summary>
public sealed class Camera : Component, IDrawPass
{
    /// <summary>The zoom at which a sprite appears in its own size.</summary>
    public const float DefaultZoom = 26;

    public int Depth { get; set; }
    public string[] Layers { get; set; } = [RenderLayer.Default];

    /// <summary>What covers the passes below; clear to draw over them.</summary>
    public Color Background { get; set; } = Color.Black;

    /// <summary>Screen units per world unit of the orthographic view, which neither turns nor scales with its node.</summary>
    public float Zoom { get; set; } = DefaultZoom;

    /// <summary>How far an orthographic view looks off its node, in world units. The node itself is left where it is.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>The point of the world's plane at the centre of an orthographic view.</summary>
    public Vector2 Aim => new Vector2(Node.Position.X, Node.Position.Y) + Offset;

    /// <summary>
    /// Where a view aimed at <paramref name="centre"/> should look to show nothing beyond <paramref name="bounds"/> at
    /// this zoom: no further than their edges, and at their middle on a side that is narrower than the screen.
    /// </summary>
    public Vector2 Within(Rect bounds, Vector2 centre) => Within(bounds, centre, DrawList.Screen.Size);

    /// <summary>The same for a part of the screen of the given size, in screen units.</summary>
    public Vector2 Within(Rect bounds, Vector2 centre, Vector2 seen)
    {
        var half = seen / 2 / Zoom;
        return new(Keep(centre.X, bounds.X, bounds.MaxX, half.X), Keep(centre.Y, bounds.Y, bounds.MaxY, half.Y));
    }

    /// <summary>The vertical angle in degrees of a perspective view; 0 for an orthographic one.</summary>
    public float FieldOfView { get; set; }

    public View View => FieldOfView > 0 ? Perspective() : Orthographic();

    /// <summary>Where a point of the world appears in UI space.</summary>
    public Vector2 WorldToUI(Vector3 point) => View.Project(point);

    /// <summary>The point at the world's <paramref name="z"/> that appears at a point of UI space.</summary>
    public Vector3 UIToWorld(Vector2 point, float z = 0) => View.Unproject(point, z);

    void IDrawPass.Draw(DrawList list)
    {
        list.Fill(DrawList.Screen, Background);
        RenderQueue.Current.Draw(list, View, host: null, Layers);
    }

    protected override void OnEnable() => Compositor.Current.Add(this);

    protected override void OnDisable() => Compositor.Current.Remove(this);

    static float Keep(float centre, float min, float max, float half) =>
        max - min <= 2 * half ? (min + max) / 2 : Math.Clamp(centre, min + half, max - half);

    View Orthographic()
    {
        // The depth stays the world's own, so that a moving camera cannot reorder sprites through rounding. The view
        // moves in whole pixels of the window, counted from the screen's corner, so that a picture drawn at the
        // window's own density, as the ground is, keeps each texel on a pixel.
        var pixels = Zoom * Compositor.Current.PixelsPerUnit;
        var (left, top) = (
            -DrawList.Screen.X * Compositor.Current.PixelsPerUnit,
            DrawList.Screen.MaxY * Compositor.Current.PixelsPerUnit
        );
        var aim = Aim * pixels;
        var centre = new Vector3(left - MathF.Round(left - aim.X), MathF.Round(top + aim.Y) - top, 0) / pixels;
        return new(Matrix4x4.CreateTranslation(-centre) * Matrix4x4.CreateScale(Zoom, Zoom, 1), Zoom, 1 / DefaultZoom);
    }

    View Perspective()
    {
        var focus = DrawList.Screen.Height / 2 / MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
        Matrix4x4.Invert(Node.WorldMatrix, out var toCamera);
        var lens = Matrix4x4.CreateScale(focus, focus, 1) with { M34 = 1, M44 = 0 };
        return new(toCamera * lens, focus, 1 / DefaultZoom);
    }
}
