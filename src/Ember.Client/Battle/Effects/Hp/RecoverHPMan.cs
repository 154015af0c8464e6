/*
 * Reads either a mark of no effect or a recovery type with new HP values, which RecoverHPHandler
 * passes on to UseSkillEffect2. Playing leaves pending in place, so Clear must run before a later
 * skill that brings no recovery.
 */
using Ember.Client.BattleView;
using Ember.Engine.Routines;
using Ember.Protocol;

namespace Ember.Client.Battle;

/// <summary>A skill that heals, drains, or evens out HP.</summary>
public sealed class RecoverHPMan : MonoSingleton<RecoverHPMan>
{
    (RecoverType Type, List<int> NewHp)? pending;
    bool boss_no_effect;

    public void ParseData_RecoverHP(string data)
    {
        var fields = data.Pieces(';');
        // Otherwise a text such as 1;120:80 gives type 1 and the new HP values 120 and 80.
        if (data == $"{TurnMarks.NoEffect}")
            boss_no_effect = true;
        else
            pending = (fields.Token<RecoverType>(), fields.Split(':').Each(hp => hp.Int()));
    }

    public Routine RecoverHPHandler(KindUse use)
    {
        if (boss_no_effect)
            PVETeam.PVEen1.Say("k5081");
        boss_no_effect = false;
        return pending is var (type, newHp) ? UseSkillEffect2.SwithDiffHPHandler(type, newHp, use) : Routine.Done;
    }

    public void Clear() => pending = null;
}
