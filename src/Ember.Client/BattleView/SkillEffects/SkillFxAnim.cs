using System.Numerics;
using Ember.Engine;
using Ember.Engine.Drawing;
using Ember.Engine.Effects;
using Ember.Engine.Routines;
using Ember.Engine.Scenes;
using Ember.Engine.Tweens;

namespace Ember.Client.BattleView;

/// <summary>
/// Plays a skill's effect in up to three phases; a subclass says which. The phases are drawn for an attack from left
/// to right, and mirrored for the enemy's.
/// </summary>
public abstract class SkillFxAnim : Component
{
    const float WindUpSeconds = 0.26f;
    const float HitInterval = 0.76f;
    const float DimSeconds = 0.25f;

    /// <summary>How far to the right a projectile that does not move, such as a beam, is drawn to reach.</summary>
    const float BeamLength = 2;

    static readonly Vector3 Behind = new(0, 0, 0.1f);

    public ElvesPos posXL = ElvesPos.mid,
        posDD = ElvesPos.mid,
        posDDEnd = ElvesPos.mid,
        posSJ = ElvesPos.mid;

    /// <summary>The seconds of the projectile's flight.</summary>
    public float time = 1;
    public Effect? psXL,
        psDD,
        psSJ;

    /// <summary>Whether the projectile flies, or only points at its target.</summary>
    public bool isDDMove = true;

    /// <summary>The height of the projectile's arc.</summary>
    public float arc;

    /// <summary>Whether the attacker runs up to its target.</summary>
    public bool rush;

    /// <summary>The colour that the scenery takes while the skill plays.</summary>
    public Color? dusk;

    int maxHitTime;
    int curHitTimes;
    Action? onFinished;
    Action? onHitTarget;
    Action<SkillFxAnim>? onDelete;

    ISkillCast Cast { get; set; } = null!;
    float Facing => Cast.GetAtkerControl() is { isOurTeam: false } ? -1 : 1;

    public SkillFxAnim SetOnHitTarget(Action? callback) => With(() => onHitTarget = callback);

    public SkillFxAnim SetOnFinished(Action? callback) => With(() => onFinished = callback);

    public SkillFxAnim SetMaxHitTimes(int hitTimes) => With(() => maxHitTime = hitTimes);

    public SkillFxAnim SetOnDelete(Action<SkillFxAnim>? callback) => With(() => onDelete = callback);

    /// <param name="cast">Without one, the battle's attacker and targets.</param>
    public void Play(ISkillCast? cast = null)
    {
        Cast = cast ?? BattleFlow.Current.SkillCast;
        Run(Staged());
    }

    /// <summary>The variant's phases, in their order.</summary>
    protected abstract Routine Perform();

    protected async Routine Charge()
    {
        if (Cast.GetAtkerControl() is not { } attacker)
        {
            Log.Warning($"{Node.Name} has no attacker to charge at");
            return;
        }
        PlayOn(psXL!, attacker, PointOf(attacker, posXL) + (attacker.left ? Behind : -Behind));
        ChooseSound(SkillPhase.XL);
        await psXL!.Stopped();
    }

    protected Wait Attack()
    {
        Cast.PlayAtkAnim(null);
        if (rush && Cast.GetTargetsControl() is [var target, ..])
            Cast.GetAtkerControl()?.body.Rush(target.Node.Position, WindUpSeconds);
        return Wait.Seconds(WindUpSeconds);
    }

    protected Routine Shoot() =>
        Cast.GetAtkerControl() is { } attacker
            ? AtEachTarget(psDD!, SkillPhase.DD, (shot, target) => Launch(shot, PointOf(attacker, posDD), target))
            : Routine.Done;

    protected Routine Hit()
    {
        if (Cast.GetTargetsControl().Count is > 1 and var count)
            Log.Info($"****全体技能特效经过这里：{Node.Name} len:{count}");
        return AtEachTarget(psSJ!, SkillPhase.SJ, (hit, view) => PlayOn(hit, view, PointOf(view, posSJ) + Behind));
    }

    protected async Routine CountHits()
    {
        for (; curHitTimes < maxHitTime; curHitTimes++)
        {
            onHitTarget?.Invoke();
            await Wait.Seconds(HitInterval);
        }
    }

    static Vector3 PointOf(BattleMonstersControl view, ElvesPos point) =>
        point switch
        {
            ElvesPos.top => view.GetMonstersTopPos(),
            ElvesPos.mid => view.GetMonstersPos(),
            _ => view.GetMonBottomPos(),
        };

    SkillFxAnim With(Action setting)
    {
        setting();
        return this;
    }

    async Routine Staged()
    {
        var camera = FightCameraCtrl.Instance;
        if (dusk is { } color)
        {
            camera.maskColor = color;
            camera.ToSkillBG(DimSeconds, null);
        }
        await Perform();
        if (dusk is not null)
            camera.ToNormalBG(DimSeconds, null);

        // It comes to rest first, because the battle may use the same skill again from inside the callback.
        (var finished, onFinished, curHitTimes) = (onFinished, null, 0);
        onDelete?.Invoke(this);
        finished?.Invoke();
    }

    /// <summary>Plays the effect for the first target and a copy for each other one, until it has stopped.</summary>
    async Routine AtEachTarget(Effect effect, SkillPhase phase, Action<Effect, BattleMonstersControl> play)
    {
        var targets = Cast.GetTargetsControl();
        var copies = targets.Skip(1).Select(_ => effect.Node.Clone(Node).Require<Effect>()).ToList();
        foreach (var (each, target) in copies.Prepend(effect).Zip(targets))
            play(each, target);
        ChooseSound(phase);
        await effect.Stopped();
        copies.ForEach(copy => copy.Node.Destroy());
    }

    void PlayOn(Effect effect, BattleMonstersControl view, Vector3 point)
    {
        foreach (var cue in effect.Node.GetAllInChildren<StageCue>())
            cue.Subject = view;
        effect.Node.LocalScale = new(Facing, 1, 1);
        effect.PlayAt(point);
    }

    void Launch(Effect shot, Vector3 from, BattleMonstersControl target)
    {
        var stage = BattleScenes.Instance;
        var to = PointOf(target, posDDEnd) + (target.left ? -Behind : Behind);
        var seenAt = stage.mCamera.UIToWorld(stage.mCamera.WorldToUI(to), from.Z);
        shot.Node.Angle = float.RadiansToDegrees(stage.GetFightRadian(from, to));
        shot.Node.LocalScale = new(isDDMove ? 1 : Vector3.Distance(from, seenAt) / BeamLength, Facing, 1);
        shot.PlayAt(from);
        if (isDDMove)
            shot.Node.JumpTo(to, arc, 1, time).OnComplete(shot.Stop);
    }

    void ChooseSound(SkillPhase phase)
    {
        if (SkillTypeData.SoundOf(Node.Name, phase) is not ({ } sound, var channel))
            return;
        if (channel == SkillPhase.XL)
            AudioManager.Instance.SkillXLPlay(sound);
        else if (channel == SkillPhase.DD)
            AudioManager.Instance.SkillDDPlay(sound);
        else
            AudioManager.Instance.SkillSJPlay(sound);
    }
}
