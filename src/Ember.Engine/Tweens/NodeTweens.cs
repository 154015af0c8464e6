/*
 * Starts tweens on a node's position, scale and rotation by giving Tween.To a getter, a setter, a
 * goal and a function that mixes start and goal. Plain moves use the Lerp of their type. Jumps and
 * shakes mix in a shape of their own and ask for linear easing, so that their hops and swings are
 * evenly spaced in time.
 */
using System.Numerics;
using Ember.Engine.Scenes;

namespace Ember.Engine.Tweens;

/// <summary>The tweens of a node's transform.</summary>
public static class NodeTweens
{
    /// <summary>Ends the tweens of exactly this node or component, without their completions.</summary>
    public static void KillTweens(this SceneObject target) => Runtime.Current.Tweens.Kill(target);

    public static Tween MoveTo(this Node node, Vector3 position, float duration) =>
        Tween.To(node, () => node.Position, value => node.Position = value, position, duration, Vector3.Lerp);

    public static Tween MoveLocalTo(this Node node, Vector3 position, float duration) =>
        Tween.To(node, () => node.LocalPosition, value => node.LocalPosition = value, position, duration, Vector3.Lerp);

    public static Tween MoveLocalTo(this Node node, Vector2 position, float duration) =>
        Tween.To(node, () => node.LocalXY, value => node.LocalXY = value, position, duration, Vector2.Lerp);

    public static Tween ScaleTo(this Node node, Vector3 scale, float duration) =>
        Tween.To(node, () => node.LocalScale, value => node.LocalScale = value, scale, duration, Vector3.Lerp);

    public static Tween ScaleTo(this Node node, float scale, float duration) =>
        node.ScaleTo(new Vector3(scale), duration);

    /// <summary>
    /// Angles are mixed as plain numbers, axis by axis, not by the shortest turn: from 350 to 10
    /// the node goes back through 180.
    /// </summary>
    public static Tween RotateTo(this Node node, Vector3 euler, float duration) =>
        Tween.To(node, () => node.LocalEuler, value => node.LocalEuler = value, euler, duration, Vector3.Lerp);

    public static Tween RotateTo(this Node node, float angle, float duration) =>
        Tween.To(node, () => node.Angle, value => node.Angle = value, angle, duration, float.Lerp);

    /// <summary>Moves to a world position in arcs of the given height.</summary>
    public static Tween JumpTo(this Node node, Vector3 position, float height, int jumps, float duration) =>
        Tween
            .To(node, () => node.Position, value => node.Position = value, position, duration, Arc(height, jumps))
            .Eased(Ease.Linear);

    /// <summary>
    /// The arcs of JumpTo, with the height added to the local y instead of the world's.
    /// </summary>
    public static Tween JumpLocalTo(this Node node, Vector3 position, float height, int jumps, float duration) =>
        Tween
            .To(
                node,
                () => node.LocalPosition,
                value => node.LocalPosition = value,
                position,
                duration,
                Arc(height, jumps)
            )
            .Eased(Ease.Linear);

    /// <summary>Shakes about the local position, <paramref name="vibrato"/> times a second, dying down to where it began.</summary>
    public static Tween Shake(this Node node, float duration, Vector3 strength, int vibrato = 10)
    {
        // Drawn once for each shake and used for y alone, so nodes shaken together do not move in
        // step.
        var phase = Runtime.Current.Random.NextSingle() * MathF.Tau;
        return Tween
            .To(
                node,
                () => node.LocalPosition,
                value => node.LocalPosition = value,
                node.LocalPosition,
                duration,
                Wobble
            )
            .Eased(Ease.Linear);

        // Ignores the start and swings about the goal, which is the local position when Shake was
        // called. The factor 1 - t shrinks the swing to nothing, so the node ends exactly there.
        Vector3 Wobble(Vector3 _, Vector3 rest, float t)
        {
            // Each half wave of x counts as one shake: 0.5 seconds at a vibrato of 10 end at 5 *
            // pi, which is five swings to alternate sides. The other axes run at different rates,
            // so the path is not a straight line.
            var angle = t * duration * vibrato * MathF.PI;
            var swing = new Vector3(MathF.Sin(angle), MathF.Sin(angle * 1.31f + phase), MathF.Sin(angle * 0.77f));
            return rest + swing * strength * (1 - t);
        }
    }

    static Func<Vector3, Vector3, float, Vector3> Arc(float height, int jumps) =>
        (from, to, t) =>
        {
            // The progress within the current hop: with two jumps, t = 0.75 is the middle of the
            // second, 0.5. At t = 1 it is 0 again, so the node lands on the goal.
            var hop = t * jumps % 1;
            // The parabola is 0 at both ends of a hop and reaches the full height in the middle:
            // for a height of 2, a hop of 0.25 lifts by 1.5.
            return Vector3.Lerp(from, to, t) + Vector3.UnitY * (4 * height * hop * (1 - hop));
        };
}
