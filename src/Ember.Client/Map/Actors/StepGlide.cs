using System.Numerics;
using Ember.Engine;
using Ember.Engine.Scenes;
using Ember.Engine.Tweens;

namespace Ember.Client.Map;

/// <summary>
/// Slides an actor from tile to tile. A step rarely ends exactly on a frame, so one that follows within the same frame
/// takes over the time that was left, and a row of steps moves at one even pace.
/// </summary>
sealed class StepGlide
{
    readonly Node actor;
    readonly Action arrived;
    readonly Action<float> slide;
    Tween? gliding;
    Vector3 from;
    Vector3 to;
    double endsAt;
    long endedInFrame = -1;

    public StepGlide(Node actor, Action arrived)
    {
        (this.actor, this.arrived) = (actor, arrived);
        slide = t => actor.Position = Vector3.Lerp(from, to, t);
    }

    public void To(Vector3 target, float seconds)
    {
        var lead = endedInFrame == Time.Frame ? (float)Math.Clamp(Time.Now - endsAt, 0, seconds / 2) : 0;
        var start = actor.Position;
        endsAt = Time.Now - lead + seconds;
        // A step is one tween played again and again. One that sets off while the last still glides has its own.
        var tween = gliding is { IsPlaying: true } ? Another(start, target, seconds) : Replayed(start, target, seconds);
        tween.Eased(Ease.Linear).Delayed(-lead);
        if (lead > 0)
            actor.Position = Vector3.Lerp(start, target, lead / seconds);
    }

    // Apart, since the lambda's captures would be made on every call of the method that holds it.
    Tween Another(Vector3 start, Vector3 target, float seconds) =>
        new Tween(actor, seconds, t => actor.Position = Vector3.Lerp(start, target, t)).OnComplete(End);

    Tween Replayed(Vector3 start, Vector3 target, float seconds)
    {
        (from, to) = (start, target);
        return gliding = gliding?.Replay(seconds) ?? new Tween(actor, seconds, slide).OnComplete(End);
    }

    void End()
    {
        endedInFrame = Time.Frame;
        arrived();
    }
}
