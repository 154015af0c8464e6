using Ember.Client.BattleView;
using Ember.Protocol;

namespace Ember.Client.Battle;

/// <summary>The turn record's last word: what every side does next.</summary>
/// <param name="Situation">What governs the player's next command.</param>
/// <param name="Changes">The other sides' new monsters, in the order of their entry.</param>
/// <param name="AllyFightsOn">The allied trainer has a monster for the next turn.</param>
internal sealed record TurnOver(
    MonContol Player,
    Situation_A Situation,
    List<(PVETeam Side, int Order)> Changes,
    bool AllyFightsOn
)
{
    public static TurnOver Read(string element)
    {
        var halves = element.Pieces('#');
        var controls = halves.Split('_');
        var situation = halves.HasMore ? halves.Token<Situation_A>() : Situation_A.Normal;
        var player = controls.Token<MonContol>();

        List<(PVETeam, int)> changes = [];
        var allyFightsOn = false;
        foreach (var entry in controls.TextOrEmpty().Entries('&', ';'))
        {
            var (side, control) = (entry.Token<PVETeam>(), entry.Split(':'));
            var next = control.Token<MonContol>();
            if (next == MonContol.ChangeMon)
                changes.Insert(0, (side, control.Int()));
            allyFightsOn |= side == PVETeam.PVEOur && next is MonContol.ChangeMon or MonContol.SelectSkill;
        }
        return new(player, situation, changes, allyFightsOn);
    }
}
