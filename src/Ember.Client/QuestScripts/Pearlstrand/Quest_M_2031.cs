using Ember.Client.Data;
using Ember.Client.Monster;
using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>The friend is waiting outside the Hall for a battle; won or lost, the road leads on to the coast.</summary>
sealed class Quest_M_2031 : QuestBase
{
    const int Tile = 144;
    const float SecondsBeforeTravel = 2;

    protected override async Routine Play()
    {
        BeginHere();
        var rival = await Find(NPCNameKey.Rival);

        // He waits a row clear of the door, where the two are seen whole between the Hall's statues.
        await Mark(rival);
        rival.TowardToRole(player);
        await Dialog(0);
        if (await BattleWith(rival, FightSceneType.Field))
            await DialogWon();
        else
        {
            RestoreDispatch.Instance.ResetAllStatusRequest();
            FDQuestEventIds.RestoreStoryId(Tile);
            await DialogLost();
        }

        await Dialog(1);
        await Walk(rival, Down(1));
        await Mark(rival);
        await Walk(rival, Up(1));
        await Dialog(2);
        await Walk(rival, Right(1), Left(0));
        await AwardQuest();
        await Advance(awaiting: "2032");

        // The control stays locked: the travel gives it back on the coast.
        await Wait.Seconds(SecondsBeforeTravel);
        move_status = false;
        MainQuestDispatch.Instance.QuestFastTravel2(switchMap: true);
    }
}
