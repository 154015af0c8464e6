/*
 * Reads the counter-blows as unit, skill and amount, and leaves the playing to the base class,
 * which calls Announce before the HP falls.
 */
using Ember.Client.BattleView;
using Ember.Protocol;

namespace Ember.Client.Battle;

/// <summary>A counter-blow that lands at the end of the turn.</summary>
public sealed class DontActRetunDmg : ReturnedDamage<DontActRetunDmg>
{
    const string NoBlow = "0";

    readonly Dictionary<PVETeam, string> skills = [];

    public void ReturnDmg(string data)
    {
        foreach (var entry in data == NoBlow ? [] : data.Entries('#', ':'))
        {
            var (unit, skillId) = (entry.Token<PVETeam>(), entry.Text());
            // The skill is stored only with an accepted amount, so the line names the skill whose
            // damage is played.
            if (Amounts.TryAdd(unit, entry.Int()))
                skills[unit] = skillId;
        }
    }

    protected override void Announce(PVETeam unit, int amount) =>
        unit.Say("k900017", SkillNames.Of(skills[unit]), unit.Name, amount);
}
