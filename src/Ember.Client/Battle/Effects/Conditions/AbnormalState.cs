/*
 * Records the main condition reported for each unit and later plays it out as battle text, effects
 * and monster status. ParseData_state and NextRoundStateDataTurnOver fill the record, and
 * AbNormalStateHandler shows it for the current targets of UseSkillEffect. Secondary states go to
 * OtherStateMan, and ProtectStateMan gets the first look at a report. Cures and confusion are
 * split in two: one call parses the data, and clear_stateLog or ChaosLog says the line afterwards.
 */
using Ember.Client.BattleView;
using Ember.Client.Data;
using Ember.Engine.Routines;
using Ember.Protocol;
using Ember.Tables.Monster;

namespace Ember.Client.Battle;

/// <summary>Main conditions: what the server last reported for each unit, and how it is shown.</summary>
public sealed class AbnormalState : MonoSingleton<AbnormalState>
{
    const string ActsNormally = "0";

    /// <summary>A <see cref="MonState"/>, or the code of why none took.</summary>
    readonly Dictionary<PVETeam, int> dic_atk_state = [];
    /// <summary>
    /// Keeps the order in which cures arrived, and one cure for each unit: TryAdd ignores a second
    /// one until the log is emptied.
    /// </summary>
    readonly OrderedDictionary<PVETeam, MonState> clear_state_log = [];
    /// <summary>
    /// Hits on itself that ChaosStateData has announced and ChaosLog has not yet put into words.
    /// </summary>
    int chaos_atk_self;

    public void ParseData_state(List<PVETeam> targets, string data)
    {
        if (data == TurnMarks.NoCondition || ProtectStateMan.Instance.TakeReport(targets, data))
            return;
        // Targets and tokens are paired by position, and Zip stops at the shorter list, so surplus
        // entries on either side are ignored.
        foreach (var (target, token) in targets.Zip(data.Split(':')))
        {
            // A token may be a number or the name of a state; a number can also be a negative code
            // that says why nothing took.
            var value = int.TryParse(token, out var number) ? number : (int)EnumsParse.Get<MonState>(token);
            if (Conditions.IsSecondary((MonState)value))
                OtherStateMan.Instance.UpdateOtherState(target, (MonState)value);
            else if (value >= 0 || Conditions.NoEffectLines.ContainsKey(value))
                dic_atk_state[target] = value;
        }
    }

    /// <summary>Shows what is recorded for the current targets, and then everybody's secondary states.</summary>
    public Routine AbNormalStateHandler()
    {
        ProtectStateMan.Instance.ShowLog();
        foreach (var unit in UseSkillEffect.Instance.Targets)
        {
            if (unit.View is not null && dic_atk_state.TryGetValue(unit, out var value))
                Show(unit, value);
        }
        return OtherStateMan.Instance.OtherStateHandler();
    }

    public void ParseData_clear_stateA(PVETeam unit, MonState state)
    {
        if (!dic_atk_state.TryGetValue(unit, out var recorded))
            return;
        // The record goes only if it is the condition being cured, so a newer one survives; the
        // cure is logged either way.
        if (recorded == (int)state)
            ClearState(unit);
        clear_state_log.TryAdd(unit, state);
    }

    public void clear_stateLog()
    {
        foreach (var (unit, state) in clear_state_log.Drain())
        {
            unit.Say(Conditions.Of(state).Clear, unit.Name);
            Set(unit, MonState.None);
        }
    }

    /// <summary>Conditions that set in at the end of the turn. Nothing waits for their effects.</summary>
    public void NextRoundStateDataTurnOver(string data)
    {
        List<PVETeam> units = [];
        foreach (var pair in data.Entries('#', ':'))
        {
            units.Add(pair.Token<PVETeam>());
            dic_atk_state[units[^1]] = (int)pair.Token<MonState>();
        }
        // Replaces the current targets, because AbNormalStateHandler shows the units listed there.
        UseSkillEffect.Instance.Targets = units;
        Run(AbNormalStateHandler());
    }

    /// <summary>Shows the confusion of a unit that is about to act.</summary>
    /// <returns>Whether it hits itself in place of using its skill.</returns>
    public async Routine<bool> ChaosStateData(string data)
    {
        var fields = data.Pieces(':');
        var (unit, state) = (fields.Token<PVETeam>(), fields.Token<MonState>());
        // Confusion alone is not enough: the last field must also differ from "0".
        var hitsItself = state == MonState.Chaos && fields.Text() != ActsNormally;
        if (hitsItself)
            chaos_atk_self++;
        await PlayABnormalAnim(unit, state, log: true);
        return hitsItself;
    }

    public void ChaosLog(PVETeam unit)
    {
        // Each counted hit allows one line, so a call without a pending hit says nothing.
        if (chaos_atk_self < 1)
            return;
        chaos_atk_self--;
        unit.Say("k5084", unit.Name);
    }

    /// <summary>Plays the condition's effect at the unit's feet.</summary>
    public async Routine PlayABnormalAnim(PVETeam unit, MonState state, bool log)
    {
        var look = Conditions.Of(state);
        if (unit.View is null || look.Effect == "")
            return;
        if (log)
            unit.Say(look.Set, unit.Name);
        var effects = BattleSkillManager.Instance;
        // Waits for loading to finish, since the next step takes the effect by name and expects it
        // to be there.
        await Wait.For(done => effects.LoadSkill(look.Effect, done));
        await unit.Animate(
            (view, done) => effects.GetAbnormalStateFxAnim(look.Effect)!.Play(view.GetMonBottomPos(), done)
        );
    }

    /// <summary>The damage of a condition at the end of the turn.</summary>
    public Routine Suffer(PVETeam unit, MonState state, int hpLost)
    {
        // Started without being awaited, so the effect plays alongside the loss of HP, and the
        // caller waits only for Hurt.
        Run(PlayABnormalAnim(unit, state, log: false));
        unit.Say(Conditions.Of(state).Hurt, unit.Name, hpLost);
        return unit.Hurt(hpLost);
    }

    /// <summary>A monster brings its condition onto the field.</summary>
    public void AddStateByOnBattle(PVETeam unit)
    {
        if (!Conditions.IsSecondary(unit.Monster.m_status))
            dic_atk_state[unit] = (int)unit.Monster.m_status;
    }

    public void DeadOrChangeMon(PVETeam unit)
    {
        // A living monster whose status is secondary keeps its main record; a fainted one loses it
        // in any case.
        if (unit.Monster.IsFainted || !Conditions.IsSecondary(unit.Monster.m_status))
            ClearState(unit);
        OtherStateMan.Instance.ClearOtherState(unit);
    }

    public void ClearState(PVETeam unit) => dic_atk_state.Remove(unit);

    public void Clear() => chaos_atk_self = 0;

    static void Show(PVETeam unit, int value)
    {
        if (value < 0)
        {
            unit.Say(Conditions.NoEffectLines.GetValueOrDefault(value, "k5089"), unit.Name);
            return;
        }
        var state = (MonState)value;
        // The cure line is chosen by the status the monster still has, so it must be said before
        // Set overwrites it. Palsy is set without a line here.
        if (state == MonState.None)
            unit.Say(Conditions.Of(unit.Monster.m_status).Clear, unit.Name);
        else if (state != MonState.Palsy)
            unit.Say(Conditions.Of(state).Set, unit.Name);
        Set(unit, state);
    }

    static void Set(PVETeam unit, MonState state)
    {
        // Stored on the monster first, as the view is refreshed from that same monster.
        unit.Monster.m_status = state;
        unit.View?.RefreshAbNormal(unit.Monster, FDUtils.GetAbnormal(unit.Monster.hp, (int)state));
    }
}
