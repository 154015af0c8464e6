using Ember.Client.BattleView;
using Ember.Protocol;

namespace Ember.Client.Battle;

/// <summary>A skill holds units back this turn. All their lines are written when the first of them would act.</summary>
public abstract class Restriction<TSelf>(string lineKey) : MonoSingleton<TSelf>
    where TSelf : Restriction<TSelf>
{
    readonly OrderedDictionary<PVETeam, string> skills = [];

    public void Record(PVETeam unit, string skillId) => skills.TryAdd(unit, skillId);

    public void ShowLog()
    {
        foreach (var (unit, skillId) in skills.Drain())
            unit.Say(lineKey, unit.Name, SkillNames.Of(skillId));
    }
}
