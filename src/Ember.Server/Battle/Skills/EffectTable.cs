/*
 * Ties effect kinds to the ProgmType under which they are reported and to the function that
 * carries them out. SkillUse.Apply calls Find first and skips the effect on null, or when the
 * record already holds a report of that type. It then filters the targets and asks FallsBackOnUser
 * whether the rule may run with none left. The functions come from the sibling effect classes, or
 * from Lasts where casting only leaves the effect on its targets. No battle state is held here; a
 * rule gets it all through its Cast.
 */
using Ember.Protocol;
using Ember.Tables.Monster;

namespace Ember.Server.Battle;

/// <summary>For each effect, the kind under which the client hears of it and the rule, which returns null if nothing came of it.</summary>
static class EffectTable
{
    /// <summary>
    /// Kinds that share a ProgmType compete for one place in the record: if a skill has Heal and
    /// then Drain, a report from Heal means that Drain is not run at all, while a null from Heal
    /// leaves the place free. FollowUp has no entry because SkillUse.Play looks for it directly.
    /// </summary>
    static readonly Dictionary<EffectKind, (ProgmType, Func<Cast, Report?>)> Rules = new()
    {
        [EffectKind.Stage] = (ProgmType.ModRank, StageEffects.Change),
        [EffectKind.Pay] = (ProgmType.ModHpRanks, StageEffects.Pay),
        [EffectKind.ClearRaised] = (ProgmType.ClearModRank, cast => StageEffects.Clear(cast, CleModRankType.CleAdd)),
        [EffectKind.ClearLowered] = (ProgmType.ClearModRank, cast => StageEffects.Clear(cast, CleModRankType.CleCut)),
        [EffectKind.Bristle] = (ProgmType.ModRankByDmg, Lasts()),
        [EffectKind.GuardStages] = (ProgmType.PrectRank, Lasts()),

        [EffectKind.Inflict] = (ProgmType.Status, ConditionEffects.Inflict),
        [EffectKind.Cure] = (ProgmType.Status, ConditionEffects.Cure),
        [EffectKind.Drowse] = (ProgmType.Status, ConditionEffects.Drowse),
        [EffectKind.GuardCondition] = (ProgmType.PrectState, Lasts()),

        [EffectKind.Heal] = (ProgmType.RecoverHP, HpEffects.Heal),
        [EffectKind.Drain] = (ProgmType.RecoverHP, HpEffects.Drain),
        [EffectKind.Share] = (ProgmType.RecoverHP, HpEffects.Share),
        [EffectKind.Level] = (ProgmType.RecoverHP, HpEffects.Level),
        [EffectKind.Rewind] = (ProgmType.RevInHurt, HpEffects.Rewind),
        [EffectKind.Recoil] = (ProgmType.ReturnDmgATK, HpEffects.Recoil),
        [EffectKind.Sacrifice] = (ProgmType.SATKCusPower, HpEffects.Sacrifice),
        [EffectKind.Scorch] = (ProgmType.ModHPEveTurn, HpEffects.EachTurn),
        [EffectKind.Leech] = (ProgmType.ModHPEveTurn, HpEffects.EachTurn),
        [EffectKind.Regrow] = (ProgmType.ModHPEveTurn, HpEffects.EachTurn),

        [EffectKind.Echo] = (ProgmType.ExtraAtk, TacticEffects.Echo),
        [EffectKind.Block] = (ProgmType.BlockDmg, TacticEffects.Block),
        [EffectKind.Dodge] = (ProgmType.ImmunityDmg, TacticEffects.Dodge),
        [EffectKind.Shield] = (ProgmType.BlockToHPShield, TacticEffects.Shield),
        [EffectKind.Empower] = (ProgmType.ModPower, TacticEffects.Empower),
        [EffectKind.Dye] = (ProgmType.ModTarAttr, TacticEffects.Dye),
        [EffectKind.Trap] = (ProgmType.CantLeave, TacticEffects.Trap),
        [EffectKind.Banish] = (ProgmType.ForceSwitchMon, TacticEffects.Banish),
        [EffectKind.Rampage] = (ProgmType.KeeponAtk, TacticEffects.Rampage),
        [EffectKind.Thorns] = (ProgmType.ReturnDmgDef, cast => cast.Linger() ? cast.Report(cast.SkillId) : null),
        [EffectKind.Bide] = (ProgmType.DontActRetunDmg, Lasts(turns: 1)),
        [EffectKind.Stop] = (ProgmType.NTrunStop, Lasts(turns: 2)),
        [EffectKind.Hush] = (ProgmType.CantUseSkill, Lasts()),
    };

    /// <summary>Null for the effects that only shape the hits.</summary>
    public static (ProgmType ShownAs, Func<Cast, Report?> Apply)? Find(EffectKind kind) =>
        Rules.TryGetValue(kind, out var rule) ? rule : null;

    /// <summary>These happen to the attacker, even when its target has fallen.</summary>
    public static bool FallsBackOnUser(EffectKind kind) =>
        kind is EffectKind.Drain or EffectKind.Rewind or EffectKind.Recoil or EffectKind.Rampage;

    /// <summary>
    /// Without a number, Linger takes the effect's own turns, and if those are not positive the
    /// effect has no countdown. One turn ends with the current turn; two last through the next one.
    /// </summary>
    static Func<Cast, Report?> Lasts(int? turns = null) => cast => cast.Linger(turns) ? cast.Report() : null;
}
