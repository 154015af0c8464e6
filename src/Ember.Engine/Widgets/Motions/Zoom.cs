using Ember.Engine.Tweens;

namespace Ember.Engine.Widgets;

/// <summary>Moves the node's scale.</summary>
public class Zoom : Motion
{
    public float From { get; set; }
    public float To { get; set; } = 1;

    protected override void Apply(float t) => Node.LocalScale = new(float.Lerp(From, To, t));
}

/// <summary>Springs to its size when it is shown.</summary>
public sealed class PopIn : Zoom
{
    public PopIn() => (From, Duration, Ease) = (0.85f, 0.2f, Ease.OutBack);
}

/// <summary>Swells and sinks for ever.</summary>
public sealed class Pulse : Zoom
{
    public Pulse() => (From, To, Duration, Ease, Loop) = (1, 1.1f, 0.6f, Ease.InOutSine, MotionLoop.PingPong);
}
