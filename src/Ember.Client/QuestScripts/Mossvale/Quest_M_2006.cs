/*
 * Walks the player up to the assistant, runs the healing tutorial between two talks, and chains
 * into step 2007 after the award.
 */
using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>The lesson in healing.</summary>
sealed class Quest_M_2006 : QuestBase
{
    protected override async Routine Play()
    {
        BeginHere();
        var assistant = await Find(NPCNameKey.Betsy);

        await Mark(player);
        await Walk(player, Up(7));
        FaceEachOther(assistant, player);
        await Dialog(0);
        assistant.SetDirection(RoleDir.up);
        player.SetDirection(RoleDir.up);
        await Wait.Seconds(0.5f);
        // Awaited, so her closing words wait until the tutorial has ended.
        await AddHPTutorial.Play();

        FaceEachOther(assistant, player);
        await Dialog(1);
        await AwardQuest();
        await Advance(awaiting: "2007");
        ChainTo("2007");
    }
}
