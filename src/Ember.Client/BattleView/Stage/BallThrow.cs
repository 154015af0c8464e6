/*
 * Plays the throw of a capture orb as one routine, from flight to outcome. Throw runs FlyTo, draws
 * the monster in, drops the orb and lets it rock until BattleFlow holds the catch reply; then Hold
 * or BreakOut shows the result, and the caller's callback runs last. Awake records the orb's
 * normal look, which every throw starts from.
 */
using System.Numerics;
using Ember.Engine.Drawing;
using Ember.Engine.Effects;
using Ember.Engine.Routines;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Tweens;

namespace Ember.Client.BattleView;

/// <summary>The orb flies, draws the monster in, drops, and rocks until the server has said whether it holds.</summary>
public sealed class BallThrow : Component
{
    const float FlightSeconds = 0.9f;
    const float DrawInSeconds = 0.6f;
    const float DropSeconds = 1.35f;
    const float SuspenseSeconds = 0.5f;

    [Bind]
    QuadRenderer catchBall = null!;

    [Bind]
    Node throwPoint = null!;

    [Bind]
    Effect flightEffect = null!,
        catchEffect = null!,
        catchSuccessEF = null!,
        catchLoseEF = null!;

    Vector3 cbScale;
    Sprite? defEBallTex;

    Node Ball => catchBall.Node;

    public void Play(BattleMonstersControl view, Action fl) => Run(Throw(view, fl));

    protected override void Awake()
    {
        (cbScale, defEBallTex) = (Ball.LocalScale, catchBall.Sprite);
        Ball.Active = false;
    }

    async Routine Throw(BattleMonstersControl view, Action fl)
    {
        var (foot, image) = (view.GetMonBottomPos(), view.monsterImg.Node);
        // The orb opens at 70% of the monster's height: with the foot at Y 2 and the top at Y 12,
        // that is Y 9.
        var opening = foot + new Vector3(0, (view.GetMonstersTopPos().Y - foot.Y) * 0.7f, -0.1f);
        await FlyTo(opening);

        catchEffect.PlayAt(opening);
        AudioManager.Instance.PlaySound(SoundType.ReleaseBall);
        view.Flash(DrawInSeconds * 3);
        // Discarding this tween lets the move run beside the shrink, which takes equally long and
        // is the one awaited.
        _ = image.MoveTo(opening, DrawInSeconds);
        await image.ScaleTo(0, DrawInSeconds);

        await Ball.MoveTo(foot + Vector3.UnitY * cbScale.Y / 2, DropSeconds).Eased(Ease.OutBounce);
        await Rock();
        flightEffect.Stop();
        await (BattleFlow.Current.Caught ? Hold() : BreakOut(view));
        fl();
    }

    async Routine FlyTo(Vector3 point)
    {
        // The full reset is needed because an earlier BreakOut leaves the orb shrunk to 0.
        catchBall.Sprite = CatchAction.currEBallTex ?? defEBallTex;
        (Ball.Position, Ball.LocalScale, Ball.Angle, Ball.Active) = (throwPoint.Position, cbScale, 0, true);
        flightEffect.Play();
        _ = Ball.RotateTo(-1800, FlightSeconds).Eased(Ease.Linear);
        await Ball.JumpTo(point, 0.5f, 1, FlightSeconds);
    }

    async Routine Rock()
    {
        // One loop makes two full swings of up to 24 either way, and begins and ends at angle 0,
        // so it repeats without a jump.
        var rocking = new Tween(Ball, SuspenseSeconds, t => Ball.Angle = 24 * MathF.Sin(t * 2 * MathF.Tau))
            .Eased(Ease.InOutSine)
            .Looped();
        await Wait.Seconds(SuspenseSeconds);
        // Throw reads Caught right after Rock, so the reply must be in by then.
        await Wait.Until(() => BattleFlow.Current.CatchReply is not null);
        rocking.Kill();
        Ball.Angle = 0;
    }

    async Routine Hold()
    {
        AudioManager.Instance.PlaySound(SoundType.CaptureSuccess);
        catchSuccessEF.PlayAt(Ball.Position);
        await catchSuccessEF.Stopped();
    }

    async Routine BreakOut(BattleMonstersControl view)
    {
        AudioManager.Instance.PlaySound(SoundType.CaptureFailure);
        var half = catchLoseEF.Duration / 2;
        catchLoseEF.PlayAt(Ball.Position);
        // The orb waits for half the effect and shrinks during the other half, so it vanishes as
        // the effect ends.
        _ = Ball.ScaleTo(0, half).Delayed(half);

        view.Reset();
        var image = view.monsterImg.Node;
        // Throw shrank and moved the image, so the pose to return to is read only after Reset and
        // before the next line overwrites it.
        var (scale, place) = (image.LocalScale, image.LocalPosition);
        (image.LocalScale, image.Position) = (Vector3.Zero, Ball.Position);
        view.Flash(half * 2);
        _ = image.ScaleTo(scale, half).Eased(Ease.OutBack);
        _ = image.MoveLocalTo(place, half);
        await catchLoseEF.Stopped();
    }
}
