/*
 * Holds a new HP value and plays it as an AtkRevHp recovery; being nullable, it can tell an HP of
 * 0 from no data. Playing keeps the value until Clear.
 */
using Ember.Client.BattleView;
using Ember.Engine.Routines;
using Ember.Protocol;

namespace Ember.Client.Battle;

/// <summary>A unit wins back HP that it lost.</summary>
public sealed class RevHPInHurtMan : MonoSingleton<RevHPInHurtMan>
{
    int? newHp;

    public void ParseData_RevInHurt(string data) => newHp = data.Number();

    public Routine PlayRevInHurt(KindUse use) =>
        newHp is { } hp ? UseSkillEffect2.SwithDiffHPHandler(RecoverType.AtkRevHp, [hp], use) : Routine.Done;

    public void Clear() => newHp = null;
}
