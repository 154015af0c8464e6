/*
 * Leads the Warden and the player into the ring for the badge battle. A loss retreats and ends the
 * routine there; a win plays her farewell, advances the quest and then shows the awards in three
 * parts before the controls return.
 */
using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>The battle against the Warden, for the first badge.</summary>
sealed class Quest_M_2030 : QuestBase
{
    const string Quest = "1015";

    protected override async Routine Play()
    {
        BeginHere();
        var zoe = await Find(NPCNameKey.Zoe);

        zoe.RemoveTaskSign();
        zoe.TowardToRole(player);
        await Dialog(0);
        // Into the ring, a row beyond its lamps, which would stand before the two.
        await Walk(zoe, Up(2), Right(1), Left(0));
        // Started a row below her in her column, the player ends on her row, two columns to her
        // left, each facing the other.
        await WalkUp(player, Up(3), Left(1), Right(0));
        if (!await BattleWith(zoe, FightSceneType.Field))
        {
            await Retreat();
            return;
        }

        await Walk(zoe, Left(1));
        await DialogWon();
        await Mark(zoe);
        await Dialog(1);
        await Walk(zoe, Down(6));
        player.SetDirection(RoleDir.down);
        Hide(zoe);
        await Advance();

        move_status = false;
        // The ranges exclude their end: entries 0 to 2 come together, then 3 and 4 each in a panel
        // of its own.
        await AwardOf(Quest, 0..3);
        await AwardOf(Quest, 3..4, UIType.Panel);
        await AwardOf(Quest, 4..5, UIType.Panel);
        AllowControl();
    }
}
