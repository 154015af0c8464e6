using Ember.Client.BattleView;
using Ember.Engine.Routines;
using Ember.Protocol;

namespace Ember.Client.Battle;

/// <summary>An attack that costs its user all its HP.</summary>
public sealed class SATKCusPowerMan : MonoSingleton<SATKCusPowerMan>
{
    /// <summary>The HP that the targets are left with.</summary>
    int reduce_hp;

    public void ParseData_SATKCusPower(string data) => reduce_hp = data.Number();

    public async Routine SATKCusPowerHanler(KindUse use)
    {
        var playback = UseSkillEffect.Instance;
        await Wait.All([.. playback.Targets.Select(target => target.Flicker())]);
        await UseSkillEffect2.HPCommonHandler(playback.Targets, [reduce_hp], RecoverType.None);
        playback.Targets = [use.Attacker];
        await use.Attacker.SetHp(0);
        use.Attacker.Say("k5112", use.Attacker.Name);
    }

    public void Clear() => reduce_hp = 0;
}
