/*
 * Brings two actors up to the player in step, lines one of them up with the player's column, and
 * sends them off one after the other.
 */
using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>The friend and the Warden come up the headland, tell whose light it was, and send the player north.</summary>
sealed class Quest_M_2041 : QuestBase
{
    protected override async Routine Play()
    {
        BeginHere();
        var rival = await Find(NPCNameKey.Rival);

        Show(rival);
        Place(rival, 166, 116);
        var miranda = await Find(NPCNameKey.Miranda);
        Show(miranda);
        await Mark(player);

        // Not awaited, so both climb together; the equal length lets Miranda's walk time both.
        _ = Walk(rival, Up(5));
        await Walk(miranda, Up(5));
        // A positive offset shifts both left until Miranda shares the player's column. With the
        // player further right, the rival's distance counts instead: from 166 to a player at 169,
        // both go right 3.
        var offset = miranda.tX - player.tX;
        if (offset >= 1)
        {
            _ = Walk(miranda, Left(offset));
            await Walk(rival, Left(offset));
        }
        else if (offset < 0 && player.tX - rival.tX >= 1)
        {
            var across = player.tX - rival.tX;
            _ = Walk(rival, Right(across));
            await Walk(miranda, Right(across));
        }

        miranda.SetDirection(RoleDir.up);
        rival.SetDirection(RoleDir.up);
        await Dialog(0);
        await Walk(rival, Down(6));
        await Dialog(1);
        await Walk(miranda, Down(6));
        Hide(miranda);
        Hide(rival);
        await AwardQuest();
        await Finish();
    }
}
