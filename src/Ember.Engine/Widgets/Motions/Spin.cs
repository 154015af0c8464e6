using Ember.Engine.Tweens;

namespace Ember.Engine.Widgets;

/// <summary>Turns the node; by default clockwise for ever.</summary>
public sealed class Spin : Motion
{
    public Spin() => (Duration, Ease, Loop) = (1, Ease.Linear, MotionLoop.Repeat);

    public float From { get; set; }
    public float To { get; set; } = -360;

    protected override void Apply(float t) => Node.Angle = float.Lerp(From, To, t);
}
