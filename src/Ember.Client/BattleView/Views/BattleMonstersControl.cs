/*
 * Stages one monster from entry to exit. RenderMonster sizes the picture and disc, turns the body
 * and runs Enter; ApplyDead and ApplyExitBattle run Exit, which shrinks both, releases the head
 * bar and hides the node. Each animated step takes a callback and calls it at its end, which is
 * what lets a battle side await these steps one after another. The head bar is optional, so steps
 * that use it also work without one. SetMonsterHeight has to come before RenderMonster, because
 * Enter works out the bar's resting place from that height.
 */
using System.Numerics;
using Ember.Client.Monster;
using Ember.Engine;
using Ember.Engine.Drawing;
using Ember.Engine.Routines;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Tweens;
using Ember.Engine.Widgets;
using Ember.Protocol;
using Ember.Tables.Monster;

namespace Ember.Client.BattleView;

/// <summary>One monster on the stage: its picture on a ground disc, and its head bar.</summary>
public sealed class BattleMonstersControl : Component
{
    const float enterTime = 0.45f;
    const float exitTime = 0.45f;
    const float LungeSeconds = 0.15f;
    const float LungeLength = 0.25f;

    /// <summary>The height from which the head bar comes down, and to which it leaves.</summary>
    const float BarOffStage = 2;

    /// <summary>
    /// Normalized, so a lunge covers exactly LungeLength whatever the direction.
    /// </summary>
    static readonly Vector3 TowardsEnemies = Vector3.Normalize(new(2.2f, 0, 5.4f));

    [Bind]
    public QuadRenderer monsterImg = null!,
        batholith = null!;

    [Bind]
    public BodyLanguage body = null!;

    /// <summary>The first of two monsters on its side.</summary>
    public bool left;
    public int my_pos_index;
    public bool isOurTeam;
    public PVETeam target;

    int monsterHeight;

    /// <summary>
    /// Null until SetBattleMonstersMsg hands one over, and again once Exit has released it.
    /// </summary>
    public UIBattleMonstersMsg? uiBattleMonstersMsg { get; private set; }

    static BattleScenes Stage => BattleScenes.Instance;
    Node Image => monsterImg.Node;
    Node Disc => batholith.Node;
    MaskControl Mask => Image.Require<MaskControl>();

    /// <summary>Above the head; the further from the camera, the higher.</summary>
    public Vector3 GetMonstersTopPos()
    {
        // The lift grows with the square of the distance: 10 units from the camera add 0.1 + 0.05
        // = 0.15 above the head.
        var distance = Image.Position.Z - Stage.mCamera.Node.Position.Z;
        return Image.Position with { Y = GetTrueHight() + 0.001f * distance * distance + 0.005f * distance };
    }

    public Vector3 GetMonstersPos() => Image.Position with { Y = GetTrueHight() / 2 };

    public Vector3 GetMonBottomPos() => Image.Position with { Y = Node.Position.Y + 0.01f };

    /// <summary>
    /// Uses the divisor with which ScaleAdjust sizes the picture, so both share one scale: 700
    /// pixels make 2 units.
    /// </summary>
    public float GetTrueHight() => monsterHeight / ScaleAdjust.PixelsPerUnit;

    public Widget? GetHpBarWidget() => uiBattleMonstersMsg?.GetHpBarWidget();

    public PVETeam GetTarget() => target;

    public void SetBattleMonstersMsg(UIBattleMonstersMsg bar) => uiBattleMonstersMsg = bar;

    public void SetMonsterHeight(int height) => monsterHeight = height;

    public void SetPosition(Vector3 pos)
    {
        Node.Position = pos;
        // The overlay's tiling depends on the distance to the camera, so it is worked out after
        // the move.
        Mask.SetMaskScale(Stage.mCamera.Node.Position);
    }

    public void Reset()
    {
        Image.Require<ScaleAdjust>().Adjust();
        Disc.Require<ScaleAdjustX>().Adjust();
    }

    public void RenderMonster(PVETeam _target, bool OurTeam, Sprite tex, Action? callbak)
    {
        (target, isOurTeam, monsterImg.Sprite) = (_target, OurTeam, tex);
        // Reads the sprite, so it follows the assignment above; it must also precede Enter, which
        // takes the scales and place set here as its goals.
        Reset();
        body.Face(OurTeam);
        Node.Active = true;
        Run(Enter(callbak));
    }

    /// <summary>A short lunge at the other side.</summary>
    public void PlayAtkAnim(BattleMonstersControl? target, Action? fl)
    {
        // Without a target the lunge goes straight along Z; the sign turns it round for the enemy
        // side.
        var way = (target ? TowardsEnemies : Vector3.UnitZ) * (isOurTeam ? LungeLength : -LungeLength);
        body.Act(Antic.Lunge);
        // In local space, because the body may rush at the foe meanwhile.
        Image
            .MoveLocalTo(Image.LocalPosition + way, LungeSeconds)
            .Eased(Ease.Linear)
            .Looped(2, yoyo: true)
            .OnComplete(fl);
    }

    public void Flicker(int count, float duration, Action? fl)
    {
        AudioManager.Instance.SkillEFPlay(BattleSound.HitFlashing);
        body.Act(Antic.Shiver);
        Run(Blink());

        async Routine Blink()
        {
            for (var phase = 0; phase < count; phase++)
            {
                // Even phases hide the picture and odd ones show it: 6 phases in 0.5 seconds give
                // three blinks of about 0.17 seconds.
                monsterImg.Enabled = phase % 2 == 1;
                await Wait.Seconds(duration / count);
            }
            // An odd count would end on a hidden phase, so the picture is switched on again here.
            monsterImg.Enabled = true;
            fl?.Invoke();
        }
    }

    /// <summary>Washes the picture white, and lets its colours come back.</summary>
    public void Flash(float seconds) => Tween.Value(monsterImg, 1, 0, seconds, white => monsterImg.Flash = white);

    public void PlayMask(MaskUVDir uvDir, SkillMaskType type, Action? fl)
    {
        // Every type but AbilityDown gets the rising sound and the swelling body. With no texture
        // for the type, the mask keeps its previous one. The sound and the antic play even when
        // the mask is busy and drops this request along with fl.
        var isFall = type == SkillMaskType.AbilityDown;
        if (BattleStageLayout.Instance.maskTexList.ElementAtOrDefault((int)type) is { } texture)
            Mask.SetMaskTexture(texture);
        AudioManager.Instance.SkillEFPlay(isFall ? BattleSound.AttributeDown : BattleSound.AttributeUp);
        body.Act(isFall ? Antic.Crouch : Antic.Swell);
        Mask.PlayMask(uvDir, fl);
    }

    public void RefreshMonInfo(MonsterInfo monsterInfo, Action? fl)
    {
        if (target == PVETeam.Me)
            MonsterAction.Instance?.RefreshMonHP(monsterInfo);
        RefreshBar(monsterInfo, isOurTeam, fl);
    }

    /// <summary>
    /// Draws the bar as for an opponent, whichever side the monster is on, and leaves the player's
    /// action panel alone.
    /// </summary>
    public void RefreshMonInfoByTutorial(MonsterInfo monsterInfo, Action? fl) => RefreshBar(monsterInfo, false, fl);

    public void RefreshAbNormal(MonsterInfo monInfo, string abnormalName)
    {
        uiBattleMonstersMsg?.FinRefreshAbNormal(abnormalName);
        if (target == PVETeam.Me)
            MonsterAction.Instance?.RefreshMonState(monInfo);
    }

    public void RefreshModRanks(List<string> iconNames) => uiBattleMonstersMsg?.FinRefreshModRanks(iconNames);

    /// <summary>Faints, and is taken off the stage.</summary>
    public void ApplyDead(Action? onDeadAnimEnd)
    {
        // Taken before the exit runs, since the key contains the side's current order, and that
        // changes when another monster is sent out.
        var key = target.Key;
        target.Monster.m_status = MonState.None;
        AudioManager.Instance.SkillEFPlay(BattleSound.Dead);
        body.Act(Antic.Topple);
        ApplyExitBattle(() =>
        {
            Stage.UnloadResource(key, target.IsOurs);
            onDeadAnimEnd?.Invoke();
        });
    }

    public void ApplyExitBattle(Action? callback) => Run(Exit(callback));

    public void PlayRunAway(bool bsuccess, Action? fl) => Run(RunAway(bsuccess, fl));

    protected override void Awake()
    {
        Mask.SetSpeed(0.07f);
        Node.Active = false;
    }

    void RefreshBar(MonsterInfo monsterInfo, bool asOurs, Action? fl)
    {
        // With no bar to animate, fl is called at once; otherwise a caller that awaits it would
        // never go on.
        if (uiBattleMonstersMsg is { } bar)
            bar.RefreshInfo(monsterInfo, asOurs, fl);
        else
            fl?.Invoke();
    }

    async Routine Enter(Action? entered)
    {
        // Kept before both scales are zeroed, as they are the sizes to grow back to.
        var (imageScale, discScale) = (Image.LocalScale, Disc.LocalScale);
        var (place, head) = (Image.LocalPosition, GetMonstersTopPos());
        Image.LocalScale = Disc.LocalScale = Vector3.Zero;
        Image.LocalPosition = place with { Y = 1 };
        Stage.PlayEnterEffect(Image.Position, isOurTeam);
        Flash(enterTime * 2);
        uiBattleMonstersMsg?.Node.Active = false;
        await Image.ScaleTo(imageScale, enterTime);

        // Not awaited yet, so the disc spreads while the picture drops. Growth takes 0.45 seconds
        // and the disc another 0.45, which matches the 0.9 seconds of the flash.
        var disc = Disc.ScaleTo(discScale, enterTime);
        await Image.MoveLocalTo(place, enterTime / 2).Eased(Ease.InCubic);
        body.Act(Antic.Land);
        uiBattleMonstersMsg?.Node.Active = true;
        // The bar stayed hidden until the landing; now it starts at BarOffStage and slides to the
        // head.
        uiBattleMonstersMsg?.ResetPos(head with { Y = BarOffStage });
        uiBattleMonstersMsg?.Move(head, enterTime / 2, isOurTeam ? 130 : 330);
        await disc;
        entered?.Invoke();
    }

    async Routine Exit(Action? gone)
    {
        BattleFlow.Current.ClearFallen(target);
        Stage.PlayLeaveEffect(GetMonstersPos());
        _ = Image.ScaleTo(0, exitTime).Eased(Ease.Linear);
        if (uiBattleMonstersMsg is { } bar)
            bar.Move(GetMonstersPos() with { Y = BarOffStage }, exitTime / 2);
        else
            Log.Info("uiBattleMonstersMsg null");
        // Picture and disc shrink over the same time, so awaiting the disc covers both; the bar
        // needs only half of it.
        await Disc.ScaleTo(0, exitTime).Eased(Ease.Linear);

        uiBattleMonstersMsg?.Nonuse();
        // Later refreshes then find no bar and complete at once.
        uiBattleMonstersMsg = null;
        Node.Active = false;
        gone?.Invoke();
        if (target == PVETeam.Me)
            ChangeMonAction.Instance?.UpdateForbid(MonState.Bound, false);
        Stage.GetSpecialEffect().DeleteEffectByTarget(target);
    }

    async Routine RunAway(bool escapes, Action? done)
    {
        var place = Image.LocalPosition;
        Stage.PlayRunAwayEffect(GetMonBottomPos());
        body.Act(Antic.Shiver);
        await Image.MoveLocalTo(place + Vector3.UnitY * 0.2f, 0.5f).Eased(Ease.Linear);
        if (escapes)
        {
            _ = Disc.ScaleTo(0, exitTime).Eased(Ease.Linear);
            _ = Image.ScaleTo(0, 0.5f);
            // The longest of the three tweens, 0.75 seconds against 0.5 and 0.45, so it is the one
            // awaited. The node stays active and keeps its bar after an escape.
            await Image.MoveLocalTo(place + Vector3.UnitY * 1.95f, 0.75f);
        }
        else
            await Image.JumpLocalTo(place, 0.2f, 2, 1);
        Stage.StopRunAwayEffect();
        done?.Invoke();
    }
}
