/*
 * Files the returned damage under whoever is the attacker when the data is read, and leaves the
 * playing to the base class.
 */
using Ember.Client.BattleView;
using Ember.Protocol;

namespace Ember.Client.Battle;

/// <summary>Damage that a defender turns back on whoever hits it.</summary>
public sealed class ReturnDmgDefMan : ReturnedDamage<ReturnDmgDefMan>
{
    string? log_skillId;

    public void RecordSkillId(string skillId) => log_skillId = skillId;

    public void ParseData_ReturnDmg(string data) => Amounts[UseSkillEffect.Instance.Atker] = data.Number();

    protected override void Announce(PVETeam unit, int amount)
    {
        // Without a recorded skill, the line names the one being played.
        LogHurtBy(log_skillId ?? UseSkillEffect.Instance.skillbean?.skillId, unit, amount);
        log_skillId = null;
    }
}
