/*
 * Walks the player to the table, runs the talks with Granny and the friend in turn, and sends the
 * friend off before her last words and the award.
 */
using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>Over tea Granny Vane tells where the Snuffers went; the friend runs on ahead.</summary>
sealed class Quest_M_2050 : QuestBase
{
    protected override async Routine Play()
    {
        BeginHere();
        var rival = await Find(NPCNameKey.Rival);
        var granSalen = await Find(NPCNameKey.GranSalen);

        await Mark(player);
        // Ends in Granny's column whatever the starting one: from column 4 with her at 7,
        // Right(3).
        await Walk(player, Up(2), Right(granSalen.tX - player.tX));
        FaceEachOther(granSalen, player);
        await Dialog(0);
        await Mark(player);
        await Dialog(1);
        await Walk(rival, Down(1), Right(0));
        FaceEachOther(rival, player);
        await Dialog(2);
        await Walk(rival, Left(2), Down(2));
        // Hidden only once his walk out has ended.
        Hide(rival);
        FaceEachOther(granSalen, player);
        await Dialog(3);
        await AwardQuest();
        await Finish();
    }
}
