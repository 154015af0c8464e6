/*
 * Pairs units with the new HP values by position and lets them change together, with messages for
 * healing. The order of the units must therefore match that of the values.
 */
using Ember.Client.BattleView;
using Ember.Engine.Routines;
using Ember.Protocol;

namespace Ember.Client.Battle;

/// <summary>Sets HP to the values that the server names.</summary>
internal static class UseSkillEffect2
{
    public static Routine SwithDiffHPHandler(RecoverType recoverType, List<int> new_hp, KindUse use)
    {
        var playback = UseSkillEffect.Instance;
        // For EqualDistr the attacker comes first and is not repeated: attacker A with targets B
        // and A gives A, B. Other types keep the current targets.
        if (Heals(recoverType))
            playback.Targets = use.Targets;
        else if (recoverType == RecoverType.EqualDistr)
            playback.Targets = [.. use.Targets.Prepend(use.Attacker).Distinct()];
        return HPCommonHandler(playback.Targets, new_hp, recoverType);
    }

    /// <summary>All units change side by side. Those beyond the end of <paramref name="newHp"/> take its first value.</summary>
    public static Routine HPCommonHandler(IEnumerable<PVETeam> units, List<int> newHp, RecoverType recoverType) =>
        Wait.All([.. units.Select((unit, i) => Change(unit, newHp[i < newHp.Count ? i : 0], recoverType))]);

    static bool Heals(RecoverType recoverType) => recoverType is RecoverType.RevSelfHP or RecoverType.AtkRevHp;

    static Routine Change(PVETeam unit, int hp, RecoverType recoverType)
    {
        if (recoverType == RecoverType.EqualDistr && hp >= unit.Monster.max_hp())
            return Routine.Done;
        // The gain is taken from the HP before SetHp: from 40 to 55 the message says 15.
        if (Heals(recoverType) && hp > unit.Monster.hp)
            unit.Say("k5047", unit.Name, hp - unit.Monster.hp);
        return unit.SetHp(hp);
    }
}
