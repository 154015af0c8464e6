/*
 * Bends the plain progress of a tween into eased progress. Only the basic curves have formulas of
 * their own; Mirrored and BothWays make the others by calling Apply again with a basic one. Apply
 * answers exactly 0 or 1 at the ends and beyond, whatever the curve, though the back and elastic
 * curves leave that range in between.
 */
namespace Ember.Engine.Tweens;

/// <summary>The curve that a tween follows.</summary>
public enum Ease
{
    /// <summary>
    /// Has no case in Apply, whose fallback returns t unchanged, as it would for a new member
    /// without a formula.
    /// </summary>
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InExpo,
    OutExpo,
    InBack,
    OutBack,
    OutElastic,
    InBounce,
    OutBounce,
}

/// <summary>The formulas of the curves.</summary>
public static class Easing
{
    /// <summary>The eased progress for a plain progress from 0 to 1.</summary>
    public static float Apply(this Ease ease, float t) =>
        t is <= 0 or >= 1
            ? Math.Clamp(t, 0, 1)
            : ease switch
            {
                Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
                Ease.OutSine => Mirrored(Ease.InSine, t),
                Ease.InOutSine => BothWays(Ease.InSine, t),
                Ease.InQuad => t * t,
                Ease.OutQuad => Mirrored(Ease.InQuad, t),
                Ease.InOutQuad => BothWays(Ease.InQuad, t),
                Ease.InCubic => t * t * t,
                Ease.OutCubic => Mirrored(Ease.InCubic, t),
                Ease.InOutCubic => BothWays(Ease.InCubic, t),
                Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
                Ease.OutExpo => Mirrored(Ease.InExpo, t),
                Ease.InBack => t * t * (2.7f * t - 1.7f),
                Ease.OutBack => Mirrored(Ease.InBack, t),
                Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f),
                Ease.InBounce => Mirrored(Ease.OutBounce, t),
                Ease.OutBounce => 1 - MathF.Abs(MathF.Cos(t * t * 3.5f * MathF.PI)) * (1 - t) * (1 - t),
                _ => t,
            };

    /// <summary>
    /// Plays the curve backwards from its end: OutQuad at 0.25 is 1 - 0.75 * 0.75 = 0.4375.
    /// </summary>
    static float Mirrored(Ease ease, float t) => 1 - ease.Apply(1 - t);

    /// <summary>
    /// Half the curve's size, then its mirror image: InOutQuad gives 0.125 at 0.25 and 0.875 at
    /// 0.75.
    /// </summary>
    static float BothWays(Ease ease, float t) => t < 0.5f ? ease.Apply(2 * t) / 2 : 1 - ease.Apply(2 - 2 * t) / 2;
}
