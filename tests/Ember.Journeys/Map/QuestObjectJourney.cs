using Ember.Client.Data;
using Ember.Client.Map;
using Ember.Journeys.Map;
using Ember.Server.Core;
using Ember.Server.Quest;
using Ember.Tables.Map;

namespace Ember.Journeys.Map;

/// <summary>Takes the objects of the present main and side steps, and finds that key doors only stand in the way.</summary>
sealed class QuestObjectJourney() : TravellerJourney(new(24, 51, MapAreaType.TM_shsh, GameAreaType.In_WI_T2_H1_L1))
{
    protected internal override void Seed(Player player)
    {
        base.Seed(player);
        player.Get<BranchState>().Running.Add(new() { Quest = "3001", Step = "4001" });
    }

    protected internal override void Play()
    {
        Bot.EnterGame();
        Bot.Shot("quest_object");
        Bot.Use(21, 53);
        Bot.WaitForText(FixedDataItem.Instance.GetBean("6_6")!.getName());
        Bot.WaitUntilCleared(21, 53);

        foreach (var x in (int[])[19, 21, 27])
        {
            Bot.UseFrom(x, 55, RoleDir.up);
            Check.That(!Bot.TakeStep(RoleDir.up));
        }

        // No side quest has an object yet, so the same record stands in for one.
        var record = FDMapItems.Instance.GetCurObjBases()!.Find(each => each.mType == MutObjType.Task)!;
        foreach (var (step, stands) in ((string, bool)[])[("4002", false), ("4001", true)])
        {
            (record.mType, record.taskID, record.subQuestId) = (MutObjType.BQuest, "3001", step);
            Bot.GoTo(GameAreaType.Tw_WI_T2_Re);
            Bot.GoTo(GameAreaType.In_WI_T2_H1_L1);
            Check.Equal(stands, ExploringMoves.IsBlockedByObject(21, 53), $"the object of step {step}");
        }

        Bot.Use(21, 53);
        Bot.WaitUntilCleared(21, 53);
    }
}
