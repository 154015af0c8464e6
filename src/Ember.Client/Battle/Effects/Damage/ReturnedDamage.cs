using Ember.Client.BattleView;
using Ember.Engine.Routines;
using Ember.Protocol;

namespace Ember.Client.Battle;

/// <summary>Damage that comes back on a unit: a line, a flicker and a fall in HP, for all such units at once.</summary>
public abstract class ReturnedDamage<TSelf> : MonoSingleton<TSelf>
    where TSelf : ReturnedDamage<TSelf>
{
    /// <summary>The first amount for a unit holds until it is played.</summary>
    protected OrderedDictionary<PVETeam, int> Amounts { get; } = [];

    public bool NeedPlay() => Amounts.Count > 0;

    public Routine Play() => Wait.All([.. Amounts.Drain().Select(due => Strike(due.Key, due.Value))]);

    protected static void LogHurtBy(string? skillId, PVETeam unit, int amount) =>
        BattleLogMsg.Log(Localization.Format("k5049", unit.Name, SkillNames.Of(skillId), amount));

    protected abstract void Announce(PVETeam unit, int amount);

    Routine Strike(PVETeam unit, int amount)
    {
        Announce(unit, amount);
        return unit.Hurt(amount);
    }
}
