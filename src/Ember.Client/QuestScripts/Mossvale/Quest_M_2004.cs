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
        await Walk(player, WayBelow(assistant, rival));
        rival.SetDirection(RoleDir.right);
        assistant.TowardToRole(player);
        await Dialog(0);
        await Walk(player, Left(1), Up(0, stand: 0.18f));
        FaceEachOther(rival, player);
        if (!await BattleWith(rival, FightSceneType.Field))
            RestoreMonster();

        FaceEachOther(rival, assistant);
        await Dialog(1);
        await Walk(rival, WayOut(rival, assistant));
        await Walk(player, Right(1), Up(0));
        Hide(rival);
        await AwardQuest();
        move_status = false;
        await Finish(awaiting: "2005");
        ChainTo("2005");
    }

    static MoveCtrlData[] WayBelow(NPCBase assistant, NPCBase rival) =>
        assistant.tX == player.tX && assistant.tY > player.tY ? []
        : rival.tX > player.tX ? [Down(1), Right(2), Up(0)]
        : rival.tX == player.tX && player.tY > rival.tY ? [Right(2), Down(2), Left(1), Up(0)]
        : rival.tX == player.tX && rival.tY > player.tY ? [Right(1), Up(0)]
        : assistant.tX == player.tX && player.tY > assistant.tY ? [Right(1), Down(2), Left(1), Up(0)]
        : assistant.tX < player.tX && player.tY == assistant.tY ? [Down(1), Left(1), Up(0)]
        : [];

    static MoveCtrlData[] WayOut(NPCBase rival, NPCBase assistant)
    {
        if (rival.tX < assistant.tX)
            return player.tY < rival.tY ? [Left(1), Down(1), Left(7)] : [Down(1), Left(8)];
        return player.tX < rival.tX ? [Down(1), Left(9)] : [Left(9)];
    }
}
