/*
 * Runs timed motions in two ways. Most methods capture the start value when called and give Drive
 * a function of the share from 0 to 1, which a routine applies once a frame before running the
 * callback. The Linear methods build tweens on the target instead, and MoveAndLookAt uses one of
 * each. Turn, Facing and PointAlong supply the geometry that both kinds share.
 */
using System.Globalization;
using System.Numerics;
using Ember.Engine;
using Ember.Engine.Drawing;
using Ember.Engine.Effects;
using Ember.Engine.Routines;
using Ember.Engine.Scenes;
using Ember.Engine.Tweens;
using Ember.Engine.Widgets;

namespace Ember.Client.UI;

/// <summary>
/// Linear motions that begin in the next frame and then run their callback. <see cref="StopAll"/> ends them without it,
/// but for the ones named Linear, which are tweens of their target.
/// </summary>
public sealed class CustomMotion : MonoSingleton<CustomMotion>
{
    public Routine TPos(Node target, float duration, Vector3 to, Action? fl = null)
    {
        // Read at the call, though the first step comes a frame later; a move made in between is
        // overwritten.
        var from = target.LocalPosition;
        return Drive(target, duration, t => target.LocalPosition = Vector3.Lerp(from, to, t), fl);
    }

    public Routine TScale(Node target, float duration, Vector3 to, Action? fl = null)
    {
        var from = target.LocalScale;
        return Drive(target, duration, t => target.LocalScale = Vector3.Lerp(from, to, t), fl);
    }

    /// <summary>Does nothing, not even call back, for a node without a widget.</summary>
    public Routine TUIAlpha(Node target, float duration, float to, Action? fl = null)
    {
        if (target.Get<Widget>() is not { } widget)
            return Routine.Done;

        var from = widget.Alpha;
        return Drive(widget, duration, t => widget.Alpha = float.Lerp(from, to, t), fl);
    }

    /// <summary>
    /// The cast drops the fraction, so 0 to 10 shows 5 at a share of 0.55. A double holds each int
    /// exactly, which lets the count end on the exact target.
    /// </summary>
    public Routine TUINumberValueI(Label target, string format, float duration, int from, int to, Action? fl = null) =>
        Drive(
            target,
            duration,
            t =>
                target.Text = string.Format(
                    CultureInfo.InvariantCulture,
                    format,
                    (int)(from + (double)(to - from) * t)
                ),
            fl
        );

    public Routine TUIFillAmount(Image target, float duration, float to, Action? fl = null)
    {
        var from = target.FillAmount;
        return Drive(target, duration, t => target.FillAmount = float.Lerp(from, to, t), fl);
    }

    public Routine TUIFillAmountAndColor(
        Image target,
        float duration,
        float to,
        Color lowColor,
        Color fullColor,
        Action? fl = null
    )
    {
        var from = target.FillAmount;
        return Drive(target, duration, Fill, fl);

        void Fill(float t)
        {
            target.FillAmount = float.Lerp(from, to, t);
            // The colour follows the fill and not the time: going from 0.5 to 1, it is three
            // quarters of the way to fullColor at half time.
            target.Color = Color.Lerp(lowColor, fullColor, target.FillAmount);
        }
    }

    public Routine WaitParticle(Effect ps, Action? fl = null)
    {
        return Run(Watch());

        async Routine Watch()
        {
            // A destroyed effect ends the wait like one that has stopped, and the callback still
            // runs.
            await Wait.Until(() => !ps || !ps.IsPlaying);
            fl?.Invoke();
        }
    }

    public Routine WaitTime(float time, Action? fl = null) => After(time, () => fl?.Invoke());

    /// <summary>Moves while turning to face <paramref name="lookAt"/> from where it arrives.</summary>
    public Routine MoveAndLookAt(Node target, Vector3 tarPos, Vector3 lookAt, float duration, Action? fl = null)
    {
        // The move is a tween without a callback, and the turn is a routine that carries fl.
        // StopAll therefore ends the turn and drops fl, but the node goes on to tarPos.
        LinearMove(target, tarPos, duration);
        return Drive(target, duration, Turn(target, lookAt - tarPos), fl);
    }

    public Tween LinearMove(Node target, Vector3 to, float duration, Action? fl = null) =>
        target.MoveTo(to, duration).Eased(Ease.Linear).OnComplete(fl);

    /// <summary>
    /// The direction is taken from where the node stands now and isn't updated if it moves during
    /// the turn.
    /// </summary>
    public Tween LinearLookAt(Node target, Vector3 towards, float duration, Action? fl = null) =>
        new Tween(target, duration, Turn(target, towards - target.Position)).Eased(Ease.Linear).OnComplete(fl);

    /// <summary>Follows straight segments at an even speed, facing one point throughout.</summary>
    public Tween LinearPathAndLookAt(
        Node target,
        IEnumerable<Vector3> path,
        Vector3 lookAt,
        float duration,
        Action? fl = null
    )
    {
        // The node's own position opens the path, so a single point makes one leg. An empty path
        // has length 0 and leaves the node in place.
        Vector3[] points = [target.Position, .. path];
        var length = points.Zip(points[1..], Vector3.Distance).Sum();
        return new Tween(target, duration, Follow).Eased(Ease.Linear).OnComplete(fl);

        void Follow(float t)
        {
            // Move first, since the facing is worked out from the new position.
            target.Position = PointAlong(points, length * t);
            target.LocalEuler = Facing(lookAt - target.Position);
        }
    }

    public void StopAll() => StopRoutines();

    static Vector3 PointAlong(Vector3[] points, float distance)
    {
        foreach (var (from, to) in points.Zip(points[1..]))
        {
            var leg = Vector3.Distance(from, to);
            // With legs of 3 and 1, a distance of 3.5 uses up the first and lands halfway along
            // the second. The strict comparison skips a leg of length 0 and so avoids dividing by
            // it.
            if (distance < leg)
                return Vector3.Lerp(from, to, distance / leg);
            distance -= leg;
        }
        // Reached at the full length, or when rounding carries the distance just past it.
        return points[^1];
    }

    /// <summary>The pitch and yaw, in degrees, that point a node's z axis along a direction.</summary>
    static Vector3 Facing(Vector3 direction) =>
        Vector3.RadiansToDegrees(
            new(
                -MathF.Atan2(direction.Y, float.Hypot(direction.X, direction.Z)),
                MathF.Atan2(direction.X, direction.Z),
                0
            )
        );

    static Action<float> Turn(Node target, Vector3 direction)
    {
        var from = target.LocalEuler;
        var by = Facing(direction) - from;
        // Takes whole turns out so that the node goes the short way round. From a yaw of 350 to 10
        // the difference is -340, which becomes 20, and the yaw runs from 350 to 370.
        var shortest = by - 360 * Vector3.Round(by / 360);
        return t => target.LocalEuler = from + shortest * t;
    }

    Routine Drive(SceneObject target, float duration, Action<float> apply, Action? fl)
    {
        return Run(Frames());

        async Routine Frames()
        {
            var elapsed = 0f;
            // The body runs at least once, so a duration of 0 applies the end state in the next
            // frame.
            do
            {
                await Wait.Frame;
                elapsed += Time.Delta;
                // The last step is exactly 1: a duration of 1 s at 0.4 s a frame applies 0.4, 0.8
                // and 1. If the target is destroyed, the steps stop but the time runs out and fl
                // is still called.
                if (target)
                    apply(elapsed < duration ? elapsed / duration : 1);
            } while (elapsed < duration);
            fl?.Invoke();
        }
    }
}
