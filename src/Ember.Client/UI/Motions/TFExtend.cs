/*
 * Forwards each call to the CustomMotion instance and drops the routine or tween it returns. A
 * caller that needs to hold on to one motion must call CustomMotion directly.
 */
using System.Numerics;
using Ember.Engine.Effects;
using Ember.Engine.Scenes;

namespace Ember.Client.UI;

/// <summary>The camera-style motions and the waits of <see cref="CustomMotion"/>, as scripts like to write them.</summary>
public static class TFExtend
{
    public static void MoveAndLookAt(
        this Node target,
        Vector3 tarPos,
        Vector3 lookAt,
        float duration,
        Action? fl = null
    ) => CustomMotion.Instance.MoveAndLookAt(target, tarPos, lookAt, duration, fl);

    public static void LinearMove(this Node target, Vector3 to, float duration, Action? fl = null) =>
        CustomMotion.Instance.LinearMove(target, to, duration, fl);

    public static void LinearLookAt(this Node target, Vector3 towards, float duration, Action? fl = null) =>
        CustomMotion.Instance.LinearLookAt(target, towards, duration, fl);

    public static void LinearPathAndLookAt(
        this Node target,
        IEnumerable<Vector3> path,
        Vector3 lookAt,
        float duration,
        Action? fl = null
    ) => CustomMotion.Instance.LinearPathAndLookAt(target, path, lookAt, duration, fl);

    /// <summary>
    /// The receiver may be destroyed during the wait, which counts as the end of the effect.
    /// </summary>
    public static void WaitParticle(this Effect ps, Action? fl) => CustomMotion.Instance.WaitParticle(ps, fl);

    /// <summary>
    /// The component lends the call its syntax and nothing more. The wait runs on CustomMotion, so
    /// destroying the component doesn't cancel it and fl must cope with that.
    /// </summary>
    public static void WaitTime(this Component _, float time, Action? fl) => CustomMotion.Instance.WaitTime(time, fl);
}
