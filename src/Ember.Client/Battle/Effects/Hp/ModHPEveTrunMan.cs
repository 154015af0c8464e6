using Ember.Client.BattleView;
using Ember.Protocol;

namespace Ember.Client.Battle;

/// <summary>Tells when a skill that would change HP every turn did not take. The changes themselves come at each turn's end.</summary>
public sealed class ModHPEveTrunMan : MonoSingleton<ModHPEveTrunMan>
{
    PVETeam? no_effect_target;

    public void ParseData_ModHPEveTurn(List<PVETeam> targets, string data)
    {
        if (data == $"{TurnMarks.NoEffect}")
            no_effect_target ??= targets[0];
    }

    public void PlayEffectLog()
    {
        no_effect_target?.Say("k5081");
        no_effect_target = null;
    }
}
