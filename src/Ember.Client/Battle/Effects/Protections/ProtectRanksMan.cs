using Ember.Client.BattleView;
using Ember.Protocol;

namespace Ember.Client.Battle;

/// <summary>A protection kept a unit's stat stages as they were.</summary>
public sealed class ProtectRanksMan() : Protection<ProtectRanksMan>(TurnMarks.StagesProtected)
{
    protected override bool Held(string flag) => EnumsParse.Get<ClientRanks>(flag) == ClientRanks.PrectRanks;

    protected override void Announce(PVETeam unit, PayloadReader report) =>
        unit.Say("k50880", SkillNames.Of(report.Text()), unit.Name);
}
