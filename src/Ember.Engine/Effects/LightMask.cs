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

    public override void Draw(DrawList list)
    {
        for (var ring = 0; ring <= Rings; ring++)
        for (var sector = 0; sector < Sectors; sector++)
            list.Quad(null, At(ring, sector), At(ring + 1, sector), At(ring + 1, sector + 1), At(ring, sector + 1));
    }

    Vertex At(int ring, int sector)
    {
        var t = MathF.Min(ring / (float)Rings, 1);
        var distance = ring > Rings ? BeyondTheScreen : Radius * (1 - Softness * (1 - t));
        var (sin, cos) = MathF.SinCos(sector % Sectors * MathF.Tau / Sectors);
        return new(Center + new Vector2(cos, sin) * distance, default, Color.Faded(t * t * (3 - 2 * t)));
    }
}
