using System.Numerics;
using Ember.Engine.Templates;
using Ember.Engine.Tweens;

namespace Ember.Engine.Widgets;

/// <summary>Moves the node between two offsets from its place.</summary>
public class Slide : Motion
{
    /// <summary>The offset that the node's position already includes; bound so that a clone remembers it.</summary>
    [Bind(Optional = true)]
    Vector2 applied;

    public Vector2 From { get; set; }
    public Vector2 To { get; set; }

    protected override void Apply(float t)
    {
        var offset = Vector2.Lerp(From, To, t);
        Node.LocalXY += offset - applied;
        applied = offset;
    }
}

/// <summary>Floats up and down for ever.</summary>
public sealed class Bob : Slide
{
    public Bob() => (To, Duration, Ease, Loop) = (new(0, 8), 0.7f, Ease.InOutSine, MotionLoop.PingPong);
}
