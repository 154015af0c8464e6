using System.Numerics;
using Ember.Engine.Drawing;

namespace Ember.Engine.Effects;

/// <summary>Darkness with one round pool of light. It is rings of shaded quads, so it costs a single pass.</summary>
public sealed class LightMask : ScreenEffect
{
    const int Sectors = 48;
    const int Rings = 6;
    const float BeyondTheScreen = 4000;

    /// <summary>In UI space.</summary>
    public Vector2 Center { get; set; }

    /// <summary>Where the darkness is complete, in screen units.</summary>
    public float Radius { get; set; } = 240;

    /// <summary>The fraction of the radius over which the light dies away.</summary>
    public float Softness { get; set; } = 0.6f;

    /// <summary>In UI space: the light stays inside it, and all around it is dark. Null for no bounds.</summary>
    public Rect? Room { get; set; }

    public override void Draw(DrawList list)
    {
        var clip = list.Clip;
        if (Room is { } room)
        {
            foreach (var beyond in Around(room, clip))
                list.Quad(
                    null,
                    new(beyond.Min, default, Color),
                    new(new(beyond.Max.X, beyond.Min.Y), default, Color),
                    new(beyond.Max, default, Color),
                    new(new(beyond.Min.X, beyond.Max.Y), default, Color)
                );
            list.Clip = room.Intersect(clip);
        }

        for (var ring = 0; ring <= Rings; ring++)
        for (var sector = 0; sector < Sectors; sector++)
            list.Quad(null, At(ring, sector), At(ring + 1, sector), At(ring + 1, sector + 1), At(ring, sector + 1));
        list.Clip = clip;
    }

    /// <summary>The parts of the whole that lie outside the room: below, above, left and right of it.</summary>
    static IEnumerable<Rect> Around(Rect room, Rect whole)
    {
        float Across(float x) => Math.Clamp(x, whole.X, whole.MaxX);
        float Along(float y) => Math.Clamp(y, whole.Y, whole.MaxY);
        var (left, right, bottom, top) = (Across(room.X), Across(room.MaxX), Along(room.Y), Along(room.MaxY));
        yield return new(whole.X, whole.Y, whole.Width, bottom - whole.Y);
        yield return new(whole.X, top, whole.Width, whole.MaxY - top);
        yield return new(whole.X, bottom, left - whole.X, top - bottom);
        yield return new(right, bottom, whole.MaxX - right, top - bottom);
    }

    Vertex At(int ring, int sector)
    {
        var t = MathF.Min(ring / (float)Rings, 1);
        var distance = ring > Rings ? BeyondTheScreen : Radius * (1 - Softness * (1 - t));
        var (sin, cos) = MathF.SinCos(sector % Sectors * MathF.Tau / Sectors);
        return new(Center + new Vector2(cos, sin) * distance, default, Color.Faded(t * t * (3 - 2 * t)));
    }
}
