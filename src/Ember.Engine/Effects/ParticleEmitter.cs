using System.Numerics;
using Ember.Engine.Drawing;

namespace Ember.Engine.Effects;

/// <summary>
/// Throws sprites about in the plane of its node, mirrored if that is; lengths are in the node's units and angles in degrees. A particle is
/// worked out from its number and its age when it is drawn, so nothing is simulated or stored.
/// </summary>
public sealed class ParticleEmitter : Renderer, IEffectPart
{
    double began = double.NaN;
    double stopped;
    PathHistory? path;
    uint seed;

    /// <summary>Each particle takes one of these.</summary>
    public Sprite[] Sprite { get; set; } = [];

    public float Delay { get; set; }

    /// <summary>For how long particles are born.</summary>
    public float Duration { get; set; }

    /// <summary>Whether it repeats its duration until it is stopped.</summary>
    public bool Loop { get; set; }

    /// <summary>Whether a loop begins as though it had long been playing.</summary>
    public bool Prewarm { get; set; }

    /// <summary>Particles a second, during the duration.</summary>
    public float Rate { get; set; }

    /// <summary>Particles at once, at the start of each wave.</summary>
    public int Burst { get; set; }

    /// <summary>The number of bursts, evenly spread over the duration.</summary>
    public int Waves { get; set; } = 1;
    public Between Life { get; set; } = 0.6f;

    public EmitterShape Shape { get; set; }

    /// <summary>Half the width and height of the shape.</summary>
    public Vector2 Extent { get; set; }

    /// <summary>The middle of the fan in which particles leave: 0 is right and 90 up.</summary>
    public float Direction { get; set; } = 90;
    public float Spread { get; set; } = 360;

    /// <summary>Whether they leave straight away from the centre instead; with a negative speed they gather.</summary>
    public bool Radial { get; set; }

    /// <summary>Whether a burst is spaced evenly around the fan and the ring.</summary>
    public bool Even { get; set; }
    public Between Speed { get; set; }
    public Vector2 Gravity { get; set; }

    /// <summary>How fast the starting speed dies away: a particle travels at most speed / drag.</summary>
    public float Drag { get; set; }

    /// <summary>Degrees a second around the centre, along the ellipse of the extent.</summary>
    public Between Orbit { get; set; }

    /// <summary>How far a particle flutters from side to side.</summary>
    public float Wobble { get; set; }

    /// <summary>Whether particles stay where they were born when the node moves on.</summary>
    public bool LeaveBehind { get; set; }

    /// <summary>The width of a particle.</summary>
    public Between Size { get; set; } = 0.2f;

    /// <summary>Multiplies the height that the sprite's shape gives.</summary>
    public float Aspect { get; set; } = 1;
    public Between Angle { get; set; }
    public Between Spin { get; set; }

    /// <summary>Whether the sprite's right side points along its way.</summary>
    public bool Align { get; set; }

    /// <summary>Lengthens an aligned particle by the way that it goes in this many seconds.</summary>
    public float Stretch { get; set; }

    /// <summary>Multiplies the size over a particle's life.</summary>
    public float[] Grow { get; set; } = [1];

    /// <summary>The opacity over a particle's life.</summary>
    public float[] Fade { get; set; } = [1, 1, 0];

    /// <summary>The colour over a particle's life.</summary>
    public Color[] Colors { get; set; } = [Color.White];

    /// <summary>Each particle is tinted with one of these.</summary>
    public Color[] Palette { get; set; } = [Color.White];

    /// <summary>Whether its effect counts as over while its last particles are still in the air.</summary>
    public bool Lingers { get; set; }

    public float Length => Delay + Duration + Life.Most;
    public bool IsPlaying => Time.Now - began < LastBirth + Life.Most;
    bool IEffectPart.IsPlaying => Lingers ? Time.Now - began < LastBirth : IsPlaying;

    /// <summary>In seconds after the delay.</summary>
    double LastBirth => Math.Min(Loop ? double.PositiveInfinity : Duration, stopped - began);

    public void Play()
    {
        (began, stopped) = (Time.Now + Delay, double.PositiveInfinity);
        seed = (uint)(Time.Frame * 7919 + Order * 104729);
        if (Loop && Prewarm)
            began -= Life.Most;
        if (LeaveBehind)
            (path ??= new()).Clear();
    }

    public void Stop() => stopped = Math.Min(stopped, Time.Now);

    public void Clear() => began = double.NaN;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (!Effect.Governs(this))
            Play();
    }

    protected override void LateUpdate() => path?.Record(Node.Position);

    protected override void Draw(DrawList list, in View view, int part)
    {
        if (!IsPlaying || Sprite.Length == 0)
            return;

        list.Transform = Matrix4x4.Identity;
        var now = Time.Now - began;
        var (oldest, newest) = (Math.Max(now - Life.Most, 0), Math.Min(now, LastBirth));
        if (Rate > 0)
            for (var number = (long)Math.Ceiling(oldest * Rate); number <= newest * Rate; number++)
                DrawParticle(list, view, ~(uint)number, number / (double)Rate, number * 0.618034 % 1);

        var interval = Math.Max(Duration, 1e-3) / Waves;
        var lastWave = Math.Min(newest / interval, Loop && Duration > 0 ? double.MaxValue : Waves - 1);
        for (var wave = (long)Math.Ceiling(oldest / interval); Burst > 0 && wave <= lastWave; wave++)
        for (var i = 0; i < Burst; i++)
            DrawParticle(list, view, (uint)(wave * Burst + i), wave * interval, (i + 0.5) / Burst);
    }

    static Vector2 Heading(float radians) => new(MathF.Cos(radians), MathF.Sin(radians));

    /// <param name="share">Its place from 0 to 1 among evenly spaced particles.</param>
    void DrawParticle(DrawList list, in View view, uint number, double birth, double share)
    {
        var dice = new Dice(seed + number * 0x85EBCA6B);
        var age = (float)(Time.Now - began - birth);
        var progress = age / dice.Roll(Life);
        if (progress >= 1)
            return;

        var world = Node.WorldMatrix;
        if (path is { Count: > 0 })
            world.Translation = path.At(began + birth);
        var flight = Launch(ref dice, (float)share);
        var at = Vector3.Transform(new(flight.At(age), 0), world);
        var centre = view.Project(at, out var zoom);

        const float Instant = 0.01f;
        var isAligned = Align || Stretch > 0;
        var ahead = isAligned ? flight.At(age + Instant) : flight.At(age) + Vector2.UnitX * Instant;
        var way = view.Project(Vector3.Transform(new(ahead, 0), world)) - centre;
        var hand = world.M11 * world.M22 < world.M12 * world.M21 ? -1 : 1;
        var turn = hand * float.DegreesToRadians(dice.Roll(Angle) + dice.Roll(Spin) * age);
        var right = Heading(MathF.Atan2(way.Y, way.X) + turn);

        var sprite = dice.Pick(Sprite);
        var width = dice.Roll(Size) * Grow.At(progress) * WorldScale * zoom;
        var height = hand * width * Aspect * sprite.Size.Y / sprite.Size.X;
        var color = (Color * dice.Pick(Palette) * Colors.At(progress)).Faded(Fade.At(progress));
        var length = width + way.Length() / Instant * Stretch;
        list.Slanted(sprite, centre, right * length, new Vector2(-right.Y, right.X) * height, color);
    }

    Flight Launch(ref Dice dice, float share)
    {
        var around = Heading(float.DegreesToRadians(Direction + Spread * ((Even ? share : dice.Next()) - 0.5f)));
        var bearing = Radial || Even ? around : Heading(dice.Next() * MathF.Tau);
        var start = Shape switch
        {
            EmitterShape.Ring => bearing,
            EmitterShape.Box => new Vector2(dice.Signed(), dice.Signed()),
            _ => bearing * MathF.Sqrt(dice.Next()),
        };
        var ellipse = Extent is { X: > 0, Y: > 0 } ? Extent / Extent.X : Vector2.One;
        return new(
            start * Extent,
            (Radial ? around * ellipse : around) * dice.Roll(Speed),
            Gravity,
            Drag,
            float.DegreesToRadians(dice.Roll(Orbit)),
            ellipse,
            Wobble,
            dice.Next() * MathF.Tau
        );
    }
}
