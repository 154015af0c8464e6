/*
 * Plays the units that ActA_Before has read, one after the other, each awaited to its end. A unit
 * first shows its situations, then its skill through PlaySkill or its failure through
 * ActB_InProgress2, and last FinishAction plays what the action brings back and clears the
 * managers. PlaySkill parses the data of the whole skill into the managers before it plays the
 * first kind. Attacker and targets are shared through UseSkillEffect, so the order of these steps
 * matters.
 */
using Ember.Client.BattleView;
using Ember.Engine;
using Ember.Engine.Routines;
using Ember.Protocol;

namespace Ember.Client.Battle;

/// <summary>The second step of a turn: plays each side's action, effect kind by effect kind.</summary>
public sealed class ActB_InProgress : MonoSingleton<ActB_InProgress>
{
    const float PauseAfterKind = 0.5f;
    const string ReachedNobody = "1";

    /// <summary>The skill that each side has used this turn.</summary>
    public Dictionary<PVETeam, string> dic_atk_skillId { get; } = [];

    public async Routine ActionB(List<UnitTurn> units)
    {
        foreach (var unit in units)
        {
            UseSkillEffect.Instance.Atker = unit.Side;
            await ShowSituations(unit);
            if (unit.Outcome is Situation_B.Normal or Situation_B.FlowATK)
                await PlaySkill(new(unit.Action), unit.FollowUp);
            else if (unit.Outcome is { } outcome)
            {
                await ActB_InProgress2.Play(outcome, unit.Action[0]);
                await KindOver();
            }
            await FinishAction();
        }
    }

    /// <summary>Hits that come without a skill's animation: a follow-up, or the extra attack at the turn's end.</summary>
    public async Routine Strike(string damage)
    {
        // Clears the data left by the skill's kinds before the new damage is parsed. The hits go
        // to the targets that UseSkillEffect holds at this moment, so they must be set before the
        // call.
        ResetData();
        DirDmgMan.Instance.ParseData_DirDmg(UseSkillEffect.Instance.Targets, damage);
        await DirDmgMan.Instance.PlayHits();
        await KindOver();
    }

    /// <summary>What a whole action brings back on its user or its targets.</summary>
    public async Routine FinishAction()
    {
        // Aftermath is asked anew after each effect, so one effect may give rise to another. The
        // loop ends only when the three NeedPlay calls are all false, so playing an effect has to
        // settle its own.
        while (Aftermath() is { } pending)
        {
            await pending;
            await KindOver();
        }
        ResetData();
    }

    /// <summary>
    /// ProgmInProcess calls this once a turn is over and the battle goes on; until then the skills
    /// stay readable for the steps at the turn's end.
    /// </summary>
    public void TurnOverResetData() => dic_atk_skillId.Clear();

    static Routine? Aftermath() =>
        ReturnDmgDefMan.Instance.NeedPlay() ? ReturnDmgDefMan.Instance.Play()
        : BlockDmgMan.Instance.NeedPlay() ? BlockDmgMan.Instance.Play()
        : ModifyRanksByDmg.Instance.NeedPlay() ? ModifyRanksByDmg.Instance.PlayAnim()
        : null;

    static void ResetData()
    {
        DirDmgMan.Instance.Clear();
        AbnormalState.Instance.Clear();
        ModifyRanks.Instance.Clear();
        RecoverHPMan.Instance.Clear();
        RevHPInHurtMan.Instance.Clear();
        SATKCusPowerMan.Instance.Clear();
    }

    static async Routine ShowSituations(UnitTurn unit)
    {
        // The condition is shown only if the monster still has it; one that has changed since the
        // record was read is passed over.
        if (Conditions.Disables(unit.StoppedBy) && unit.Side.Monster.m_status == unit.StoppedBy)
            await AbnormalState.Instance.PlayABnormalAnim(unit.Side, unit.StoppedBy, log: true);
        foreach (var situation in unit.Situations)
        {
            Log.Info($"Situation {situation}");
            if (situation == Situation_A.ClearState)
                AbnormalState.Instance.clear_stateLog();
            else if (situation == Situation_A.DontActBS)
                NTurnStopMan.Instance.ShowLog();
            else if (situation == Situation_A.DontUseSkillBS)
                CantUseSkillMan.Instance.ShowLog();
            else if (situation == Situation_A.ClearOtherState)
                OtherStateMan.Instance.clear_otherStateLog();
        }
    }

    static List<KindUse> ReadKinds(PayloadReader action, string skillId)
    {
        var (kinds, sides, data) = (action.Text().Tokens<ProgmType>('_'), action.Split('_'), action.Text());
        // Kinds and sides are matched by position: kinds "A_B" with sides "x:y_x:z#w" give A from
        // x on y, and B from x on z and w.
        var entries = kinds.ConvertAll(kind => KindUse.Read(kind, sides.Split(':')));
        foreach (var entry in entries.Where(entry => !entry.HasTargets))
            ReportNoEffect(entry.Attacker, skillId, kinds[0], data);

        // A kind that is named twice keeps the first targets that it was given.
        var uses = entries.ConvertAll(entry => entries.Find(use => use.Kind == entry.Kind && use.HasTargets) ?? entry);
        var pieces = data.Pieces('+');
        foreach (var use in uses.Where(use => use.HasTargets))
        {
            // Only uses with targets take a piece. If A reached nobody and B did, the first piece
            // of "p+q" goes to B. An empty piece is used up without being parsed, which keeps the
            // later ones in step.
            if (pieces.TextOrEmpty() is { Length: > 0 } piece)
                EffectKinds.Parse(use, piece);
        }
        return uses;
    }

    static void ReportNoEffect(PVETeam attacker, string skillId, ProgmType firstKind, string data)
    {
        // Empty data counts as a failed heal only when the skill's first kind is RecoverHP, and
        // then two messages are said; for another first kind it is passed over in silence.
        var healedNobody = data == "" && firstKind == ProgmType.RecoverHP;
        if (healedNobody)
            attacker.Say("k5083", attacker.Name, SkillNames.Of(skillId));
        if (healedNobody || data == ReachedNobody)
            PVETeam.Me.Say("k5081");
        else if (data == TurnMarks.SkillFailed)
            BattleLogMsg.Log(Localization.Format("k51380", SkillNames.Of(skillId)));
    }

    async Routine PlaySkill(PayloadReader action, string? followUp)
    {
        var (chaos, skillId) = (action.Text(), action.Text());
        // The skill is swapped before the kinds are read, so the messages, the recorded skill id
        // and the animation go by the self-hit skill too.
        if (chaos != "" && await AbnormalState.Instance.ChaosStateData(chaos))
            skillId = TurnMarks.SelfHitSkill;

        // The index counts uses without targets as well. If the first use has none, the later ones
        // still play as followers, without the skill's animation and without an entry in
        // dic_atk_skillId.
        foreach (var (index, use) in ReadKinds(action, skillId).Index())
        {
            if (!use.HasTargets)
                continue;
            Log.Info($"Effect {use.Kind}");
            if (index == 0)
                dic_atk_skillId[use.Attacker] = skillId;
            await (
                index == 0
                    ? UseSkillEffect.Instance.PlaySkillEffect(skillId, use)
                    : EffectKinds.Play(use, KindPlace.Follows)
            );
            await KindOver();

            // A follow-up attack takes the place of the kinds that are still to come.
            if (followUp is not null)
            {
                await Strike(followUp);
                return;
            }
        }
    }

    static async Routine KindOver()
    {
        await Wait.Seconds(PauseAfterKind);
        BlockToHPShieldMan.Instance.PlayHPShield();
    }
}
