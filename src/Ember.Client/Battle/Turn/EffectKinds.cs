/*
 * Maps each effect kind to the manager that parses its data and the one that plays it, so that the
 * turn code needs no switch over kinds. ActB_InProgress calls Parse for a skill's kinds first,
 * which leaves the data in the managers, and Play comes afterwards. The leading kind is played
 * from UseSkillEffect with a place that depends on the skill's damage type, the others from
 * ActB_InProgress as followers. A kind is shown only if its entry lists that place.
 */
using Ember.Engine.Routines;
using Ember.Protocol;

namespace Ember.Client.Battle;

/// <summary>
/// Who reads and who plays each effect kind of a skill. The kinds that are missing have nothing of their own to show:
/// the server applies them, or reports them within another kind or at either end of the turn.
/// </summary>
internal static class EffectKinds
{
    /// <summary>
    /// An entry without places is played anywhere. DirDmg has only LeadsAttack: as the second kind
    /// of a skill, or as the first of a Buff skill, it is parsed but not played here. ModHpRanks
    /// shows only when it leads a Buff skill. The managers are reached inside lambdas, so building
    /// the table does not touch their instances.
    /// </summary>
    static readonly Dictionary<ProgmType, Handling> Table = new()
    {
        [ProgmType.DirDmg] = new(
            (use, data) => DirDmgMan.Instance.ParseData_DirDmg(use.Targets, data),
            _ => DirDmgMan.Instance.PlayHits(),
            KindPlace.LeadsAttack
        ),
        [ProgmType.ModRank] = new(
            (use, data) => ModifyRanks.Instance.ParseData_ModRank(use.Targets, data),
            Aimed(() => ModifyRanks.Instance.ModifyRanksHandler()),
            KindPlace.LeadsBuff | KindPlace.Follows
        ),
        [ProgmType.Status] = new(
            (use, data) => AbnormalState.Instance.ParseData_state(use.Targets, data),
            Aimed(() => AbnormalState.Instance.AbNormalStateHandler()),
            KindPlace.LeadsBuff | KindPlace.Follows
        ),
        [ProgmType.RecoverHP] = new(
            (_, data) => RecoverHPMan.Instance.ParseData_RecoverHP(data),
            use => RecoverHPMan.Instance.RecoverHPHandler(use)
        ),
        [ProgmType.ModHPEveTurn] = new(
            (use, data) => ModHPEveTrunMan.Instance.ParseData_ModHPEveTurn(use.Targets, data),
            AtOnce(() => ModHPEveTrunMan.Instance.PlayEffectLog())
        ),
        [ProgmType.ModPower] = new(
            (use, data) => ModifySkillPowerMan.Instance.ParseData_ModPower(use.Targets, data),
            AtOnce(() => ModifySkillPowerMan.Instance.ShowLog()),
            KindPlace.LeadsBuff | KindPlace.Follows
        ),
        [ProgmType.CantLeave] = new((use, data) => CantLeaveMan.Instance.ParseData_CantLeave(use.Targets, data)),
        [ProgmType.ClearModRank] = new(
            (use, data) => ModifyRanks.Instance.ParseData_ClearModRank(use.Targets, data),
            Aimed(() => ModifyRanks.Instance.ClearModifyRanksHandler()),
            KindPlace.LeadsBuff | KindPlace.Follows
        ),
        [ProgmType.ForceSwitchMon] = new(
            (use, data) => ForceSwitchMonMan.Instance.ParseData_ForceSwitch(use.Targets, data),
            _ => ForceSwitchMonMan.Instance.PlayForceSwitchEffect()
        ),
        [ProgmType.ModHpRanks] = new(
            (use, data) => ModHpRanksMan.Instance.ParseData_ModHpRanks(use.Targets, data),
            _ => ModHpRanksMan.Instance.PlayModHpRanks(),
            KindPlace.LeadsBuff
        ),
        [ProgmType.ModTarAttr] = new(
            (_, data) => ModSkillAttr.Instance.ParseData_ModTarAttr(data),
            AtOnce(() => ModSkillAttr.Instance.ShowLog()),
            KindPlace.LeadsBuff
        ),
        [ProgmType.ReturnDmgATK] = new(
            (use, data) => ReturnDmgATKMan.Instance.ParseData_ReturnDmgATK(use.Targets, data),
            _ => ReturnDmgATKMan.Instance.Play(),
            KindPlace.LeadsBuff | KindPlace.Follows
        ),
        [ProgmType.ReturnDmgDef] = new((_, data) => ReturnDmgDefMan.Instance.RecordSkillId(data)),
        [ProgmType.BlockDmg] = new((use, data) => BlockDmgMan.Instance.ParseData_RecordSkill(use.Targets, data)),
        [ProgmType.ExtraAtk] = new((_, data) => ExtraAttackMan.Instance.RecordLogSkillId(data)),
        [ProgmType.ImmunityDmg] = new(null, AtOnce(ImmunityDmgMan.ImmunityDmgLog)),
        [ProgmType.RevInHurt] = new(
            (_, data) => RevHPInHurtMan.Instance.ParseData_RevInHurt(data),
            use => RevHPInHurtMan.Instance.PlayRevInHurt(use)
        ),
        [ProgmType.SATKCusPower] = new(
            (_, data) => SATKCusPowerMan.Instance.ParseData_SATKCusPower(data),
            use => SATKCusPowerMan.Instance.SATKCusPowerHanler(use)
        ),
    };

    /// <summary>
    /// A kind that is not in the table, or has no parser, drops its data without an error; the
    /// piece still counts as used by the caller.
    /// </summary>
    public static void Parse(KindUse use, string data) => Table.GetValueOrDefault(use.Kind)?.Parse?.Invoke(use, data);

    /// <summary>
    /// The caller passes a single place, never a combination, because HasFlag would then ask for
    /// all of them. A kind with nothing to play yields a finished routine, so the result can be
    /// awaited without a check.
    /// </summary>
    public static Routine Play(KindUse use, KindPlace place) =>
        Table.GetValueOrDefault(use.Kind) is { Play: { } play } kind && kind.Places.HasFlag(place)
            ? play(use)
            : Routine.Done;

    /// <summary>Makes the kind's own targets the current ones first.</summary>
    static Func<KindUse, Routine> Aimed(Func<Routine> play) =>
        use =>
        {
            // The handler takes no argument, so the shared targets are how it learns whom to show.
            // They stay set afterwards, and a follow-up Strike hits them.
            UseSkillEffect.Instance.Targets = use.Targets;
            return play();
        };

    /// <summary>
    /// Fits a display that does not wait, such as a log line, to the routine form that Play
    /// returns. The pause after it comes from the caller.
    /// </summary>
    static Func<KindUse, Routine> AtOnce(Action show) =>
        _ =>
        {
            show();
            return Routine.Done;
        };

    /// <summary>
    /// A null Parse means that the kind's data is ignored, and a null Play that it is only
    /// recorded; Places matters only when there is a Play.
    /// </summary>
    sealed record Handling(
        Action<KindUse, string>? Parse,
        Func<KindUse, Routine>? Play = null,
        KindPlace Places = KindPlace.Anywhere
    );
}
