/*
 * Lines the player up beside Mark, then has Muhang come up, talk and go in ahead before the award.
 * A flag lets the scene start once until it is forgotten, and the walks are worked out from where
 * the figures stand.
 */
using Ember.Client.Quest;
using Ember.Engine;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>Fletcher at the Hall's door, and the Warden, who was the stranger on the downs, going in ahead.</summary>
sealed class Quest_M_2045 : QuestBase
{
    /// <summary>
    /// Set before the first await, so a second trigger during the scene returns at once.
    /// </summary>
    bool already_entry;

    // A scene that was abandoned may be played again.
    protected override void OnForgotten() => already_entry = false;

    protected override async Routine Play()
    {
        Log.Info(nameof(Quest_M_2045));
        if (already_entry)
            return;
        already_entry = true;

        BeginHere();
        var muhang_shengmi = await FindNPCInCurrArea(NPCNameKey.MysteryMen);
        var mark = await Find(NPCNameKey.Mark);
        var muhang = await Find(NPCNameKey.Muhang);

        if (muhang_shengmi is not null)
            Hide(muhang_shengmi);
        await Mark(player);
        // The aim is the tile to Mark's left. With Mark at column 10, a player at 11 in his row
        // passes below him to 9; one directly below steps left and up; one at 6 walks Right(3). At
        // 9 already, no walk is needed.
        if (mark.tY == player.tY && mark.tX < player.tX)
            await Walk(player, Down(1), Left(2), Up(1));
        else if (mark.tX == player.tX && mark.tY > player.tY)
            await Walk(player, Left(1), Up(1));
        else if (mark.tX - player.tX - 1 >= 1)
            await Walk(player, Right(mark.tX - player.tX - 1));

        FaceEachOther(mark, player);
        await Dialog(0);
        mark.SetDirection(RoleDir.down);
        player.SetDirection(RoleDir.down);
        // Left unawaited so that both marks play together.
        _ = Mark(player);
        await Mark(mark);
        Show(muhang);
        // Stops one row below the player: from row 50 to a player at 56, Up(5) ends at 55.
        await Walk(muhang, Up(player.tY - muhang.tY - 1));
        await Dialog(1);
        await Walk(mark, Down(1));
        FaceEachOther(mark, muhang);
        await Dialog(2);
        await Walk(muhang, Left(1), Up(3));
        Hide(muhang);
        await Walk(mark, Up(1));
        FaceEachOther(mark, player);
        await Dialog(3);
        await AwardQuest();
        await Finish();
    }
}
