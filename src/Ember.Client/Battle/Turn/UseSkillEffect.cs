using Ember.Client.BattleView;
using Ember.Client.Data;
using Ember.Client.Monster;
using Ember.Engine.Routines;
using Ember.Protocol;
using Ember.Tables.Monster;

namespace Ember.Client.Battle;

/// <summary>The skill being played: who uses it on whom. The stage's effect players ask here.</summary>
public sealed class UseSkillEffect : MonoSingleton<UseSkillEffect>, ISkillCast
{
    public PVETeam Atker { get; set; }

    /// <summary>They stay those of the last kind that set them.</summary>
    public IReadOnlyList<PVETeam> Targets { get; set; } = [];
    public SkillInfoBean? skillbean { get; private set; }

    public string getKey(PVETeam pVETeam) => pVETeam.Key;

    public MonsterInfo getTargetOnBattle(PVETeam target) => target.Monster;

    public BattleMonstersControl? GetAtkerControl() => Atker.View;

    /// <summary>A target that has left the stage is left out.</summary>
    public List<BattleMonstersControl> GetTargetsControl() =>
        [.. Targets.Select(target => target.View).OfType<BattleMonstersControl>()];

    /// <summary>The attacker's lunge, unless it aims at itself.</summary>
    public void PlayAtkAnim(Action? action)
    {
        if (!Targets.Contains(Atker) && Atker.View is { } view)
            view.PlayAtkAnim(view, action);
    }

    /// <summary>The skill's animation, and then its first kind.</summary>
    public async Routine PlaySkillEffect(string atk_skillId, KindUse first)
    {
        var skill =
            FixedDataSkills.Instance.GetBean(atk_skillId)
            ?? throw new PayloadException($"there is no skill {atk_skillId}");
        (Atker, Targets, skillbean) = (first.Attacker, first.Targets, skill);
        await SkillAction.SkillAttackAnim(Atker, Atker.Name, skill);
        await EffectKinds.Play(
            first,
            skill.damageType == DamageType.Buff ? KindPlace.LeadsBuff : KindPlace.LeadsAttack
        );
    }
}
