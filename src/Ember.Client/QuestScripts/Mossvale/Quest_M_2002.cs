using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>The player finds the professor's assistant in the lane.</summary>
sealed class Quest_M_2002 : QuestBase
{
    protected override async Routine Play()
    {
        BeginHere();
        var assistant = await Find(NPCNameKey.Betsy);

        assistant.SetDirection(RoleDir.left);
        await Walk(player, Up(1), Right(5));
        await Mark(player);
        // To her side, a row lower: in the lane the three stand in a slant, where each is seen.
        await Walk(player, Right(assistant.tX - player.tX - 1));
        FaceEachOther(player, assistant);
        await DialogIfListed(0);
        await AwardQuest();
        move_status = false;
        await Finish(awaiting: "2003");
        ChainTo("2003");
    }
}
