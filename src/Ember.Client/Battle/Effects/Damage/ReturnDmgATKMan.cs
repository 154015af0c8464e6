/*
 * Stores a recoil amount for each target until the base class plays it with a log line and a fall
 * in HP.
 */
using Ember.Client.BattleView;
using Ember.Protocol;

namespace Ember.Client.Battle;

/// <summary>A skill's recoil on its user.</summary>
public sealed class ReturnDmgATKMan : ReturnedDamage<ReturnDmgATKMan>
{
    public void ParseData_ReturnDmgATK(List<PVETeam> targets, string data) =>
        targets.ForEach(target => Amounts.TryAdd(target, data.Number()));

    /// <summary>
    /// The skill is looked up at play, so the unit's entry must still stand then.
    /// </summary>
    protected override void Announce(PVETeam unit, int amount) =>
        LogHurtBy(ActB_InProgress.Instance.dic_atk_skillId.GetValueOrDefault(unit), unit, amount);
}
