/*
 * Gives an action without effect its short display, chosen by outcome from the single data string
 * that ActB_InProgress passes on. Each display ends with a pause or an awaited animation, so the
 * caller can simply await it before the next step.
 */
using Ember.Client.BattleView;
using Ember.Engine.Routines;
using Ember.Protocol;
using Ember.Tables.Monster;

namespace Ember.Client.Battle;

/// <summary>Plays the actions that come to nothing: stopped by a condition, missed, or failed.</summary>
internal static class ActB_InProgress2
{
    const float Beat = 0.4f;
    const float MissSeconds = 1.2f;

    /// <summary>
    /// Normal and FlowATK are played as skills by the caller and do not belong here; an outcome
    /// without a display raises an exception.
    /// </summary>
    public static Routine Play(Situation_B outcome, string data) =>
        outcome switch
        {
            Situation_B.UseFailedState => data == "" ? Routine.Done : Stopped(data.Pieces(':')),
            Situation_B.Miss => Miss(KindUse.Read(ProgmType.DirDmg, data.Pieces(':'))),
            Situation_B.UseFailedSkill => Failed(EnumsParse.Get<PVETeam>(data)),
            _ => throw new PayloadException($"an action cannot go as {outcome}"),
        };

    static async Routine Stopped(PayloadReader data)
    {
        var (side, state) = (data.Token<PVETeam>(), data.Token<MonState>());
        UseSkillEffect.Instance.Atker = side;
        // A disabling condition has its own animation, so the message and the pause below are
        // skipped.
        if (Conditions.Disables(state))
        {
            await AbnormalState.Instance.PlayABnormalAnim(side, state, log: state == MonState.Palsy);
            return;
        }
        if (state == MonState.Afraid)
            side.Say("k5071", side.Name);
        await Wait.Seconds(Beat);
    }

    static async Routine Miss(KindUse attack)
    {
        // Both the lunge and GetTargetsControl read these shared values, so they must be set
        // first.
        var playback = UseSkillEffect.Instance;
        (playback.Atker, playback.Targets) = (attack.Attacker, attack.Targets);
        playback.PlayAtkAnim(null);
        await Wait.Seconds(Beat);
        attack.Attacker.Say("battle_missed", attack.Attacker.Name);
        foreach (var view in playback.GetTargetsControl())
            RiseTextMar.Instance.PlayRiseText(view.GetMonstersPos(), RisingWords.Miss);
        await Wait.Seconds(MissSeconds);
    }

    static async Routine Failed(PVETeam side)
    {
        // The record does not name the skill, so only the player's own choice is known.
        var skill = side == PVETeam.Me ? SkillAction.Instance.sel_skillBean : null;
        // For another side the id is null, and SkillNames.Of falls back to a general wording.
        BattleLogMsg.Log(Localization.Format("k9000861", side.Name, SkillNames.Of(skill?.skillId)));
        await Wait.Seconds(Beat);
    }
}
