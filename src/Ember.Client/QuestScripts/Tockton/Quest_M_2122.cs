/*
 * Runs one story scene from first talk to battle, where only a win goes on to the award and the
 * finish.
 */
using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>Ada hears what happened at her Works and battles for the fifth badge.</summary>
sealed class Quest_M_2122 : QuestBase
{
    const string BadgeQuest = "1052";

    protected override async Routine Play()
    {
        LockControl();
        var kim = await Find(NPCNameKey.Kim);

        Unsign(kim);
        kim.TowardToRole(player);
        await Dialog(0);
        await Mark(player);
        await Dialog(1);
        // A loss ends the routine here after the retreat, so the award and the finish below are
        // not reached.
        if (!await BattleWith(kim, FightSceneType.Machine))
        {
            await Retreat();
            return;
        }

        await DialogWon();
        await AwardFixedQuest(BadgeQuest);
        await Finish();
    }
}
