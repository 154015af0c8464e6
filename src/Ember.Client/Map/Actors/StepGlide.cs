using System.Numerics;
using Ember.Engine;
using Ember.Engine.Scenes;
using Ember.Engine.Tweens;

namespace Ember.Client.Map;

/// <summary>
/// Slides an actor from tile to tile. A step rarely ends exactly on a frame, so one that follows within the same frame
/// takes over the time that was left, and a row of steps moves at one even pace.
/// </summary>
sealed class StepGlide(Node actor, Action arrived)
{
    double endsAt;
    long endedInFrame = -1;

    public void To(Vector3 target, float seconds)
    {
        var lead = endedInFrame == Time.Frame ? (float)Math.Clamp(Time.Now - endsAt, 0, seconds / 2) : 0;
        var start = actor.Position;
        endsAt = Time.Now - lead + seconds;
        new Tween(actor, seconds, t => actor.Position = Vector3.Lerp(start, target, t))
            .Eased(Ease.Linear)
            .Delayed(-lead)
            .OnComplete(End);
        if (lead > 0)
            actor.Position = Vector3.Lerp(start, target, lead / seconds);
    }

    void End()
    {
        endedInFrame = Time.Frame;
        arrived();
    }
}
