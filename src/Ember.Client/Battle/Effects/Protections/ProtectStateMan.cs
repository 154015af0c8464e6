/*
 * Gives Protection its mark, flag and line for conditions; TakeReport stores the reports and
 * ShowLog has them announced.
 */
using Ember.Client.BattleView;
using Ember.Protocol;
using Ember.Tables.Monster;

namespace Ember.Client.Battle;

/// <summary>A protection kept a condition off a unit.</summary>
public sealed class ProtectStateMan() : Protection<ProtectStateMan>(TurnMarks.ConditionProtected)
{
    protected override bool Held(string flag) => EnumsParse.Get<ClientState>(flag) == ClientState.PrectState;

    /// <summary>
    /// Both reads advance one reader, skill before condition, so their order matters.
    /// </summary>
    protected override void Announce(PVETeam unit, PayloadReader report) =>
        unit.Say("k5088", SkillNames.Of(report.Text()), unit.Name, Conditions.NameOf(report.Token<MonState>()));
}
