using Ember.Client.Map;
using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>The first battle, against the friend. Won or lost, the story goes on.</summary>
sealed class Quest_M_2004 : QuestBase
{
    protected override async Routine Play()
    {
        Begin();
        var rival = await Find(NPCNameKey.Rival);
        var assistant = await Find(NPCNameKey.Betsy);

        assistant.RemoveTaskSign();
        // To her side, a row lower, beside the friend: in the lane the three stand in a slant, where each is seen.
        await WalkTo(player, assistant.tX - 1, assistant.tY - 1);
        rival.SetDirection(RoleDir.right);
        assistant.TowardToRole(player);
        await Dialog(0);
        // The friend stands beside the player already: a turn faces him.
        await Walk(player, Left(0), Up(0, stand: 0.18f), Left(0));
        FaceEachOther(rival, player);
        if (!await BattleWith(rival, FightSceneType.Field))
            RestoreMonster();

        FaceEachOther(rival, assistant);
        await Dialog(1);
        await Walk(rival, WayOut(rival, assistant));
        await Walk(player, Up(0));
        Hide(rival);
        await AwardQuest();
        move_status = false;
        await Finish(awaiting: "2005");
        ChainTo("2005");
    }

    static MoveCtrlData[] WayOut(NPCBase rival, NPCBase assistant)
    {
        if (rival.tX < assistant.tX)
            return player.tY < rival.tY ? [Left(1), Down(1), Left(7)] : [Left(7)];
        return player.tX < rival.tX ? [Down(1), Left(9)] : [Left(9)];
    }
}
