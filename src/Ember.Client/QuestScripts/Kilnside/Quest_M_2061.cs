/*
 * Brings the rival to the player's right for three dialogs, round to the left for a fourth, then
 * off and hidden before the award, with the meeting spots measured from the player's tile.
 */
using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;
using static Ember.Client.QuestScripts.Legs;

namespace Ember.Client.QuestScripts;

/// <summary>Out of the caves onto the Cinder Slopes: the friend points the way down to Kilnside and doubles back.</summary>
sealed class Quest_M_2061 : QuestBase
{
    protected override async Routine Play()
    {
        BeginHere();
        var rival = await Find(NPCNameKey.Rival);
        // Read before the first walk, which changes his row.
        var old_ty = rival.tY;

        await Mark(rival);
        await Walk(rival, Left(rival.tX - player.tX - 1), Rows(player.tY - rival.tY));
        FaceEachOther(player, rival);
        await Dialog(0);
        await Mark(rival);
        await Dialog(1);
        await Mark(rival);
        await Dialog(2);
        // He passes on another row, one down if he started level: with the player at column 10, he
        // goes from 11 to 8, then back to 9.
        await Walk(rival, old_ty == player.tY ? Down(1) : Rows(old_ty - player.tY), Left(3));
        await Mark(rival);
        var rec_node = await Walk(rival, Rows(player.tY - rival.tY), Right(1));
        player.SetDirection(RoleDir.left);
        await Dialog(3);
        await WalkBack(rival, rec_node);
        await Walk(rival, Left(7));
        Hide(rival);
        await AwardQuest();
        await Finish();
    }
}
