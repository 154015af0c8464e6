/*
 * Plays a single talk with Loam, who then climbs away and is hidden before the award and finish.
 */
using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>Loam's last word before he climbs back to his Hall.</summary>
sealed class Quest_M_2161 : QuestBase
{
    protected override async Routine Play()
    {
        Begin();
        var houtu = await Find(NPCNameKey.Houtu);

        Unsign(houtu);
        // A player above him would block the later Up(5); from one tile directly above, these legs
        // end beside him, facing right.
        if (player.tY - houtu.tY >= 1)
            await Walk(player, Left(1), Down(1), Right(0));
        FaceEachOther(player, houtu);
        await Dialog(0);
        await Walk(houtu, Up(5));
        Hide(houtu);
        await AwardQuest();
        await Finish(awaiting: "2164");
    }
}
