using Ember.Client.Map;
using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>By the tower gate the doctor has one last word, then goes down the heights to his instruments.</summary>
sealed class Quest_M_2145 : QuestBase
{
    /// <summary>Begun by its tile alone: the actor who waits on the step only chats, since the walk is measured from the tile.</summary>
    public override bool BeginsOnTalkWith(NPCBase npc) => false;

    protected override async Routine Play()
    {
        BeginHere();
        var doctor = await Find(NPCNameKey.halenDoctor);

        await Mark(player);
        // From below him, a step aside first: he goes down his own column when he leaves.
        if (player.tX == doctor.tX)
            await Walk(player, Right(1));
        await Walk(player, Down(2));
        doctor.TowardToRole(player);
        await Dialog(0);
        await Mark(player);
        await Dialog(1);
        await Mark(player);
        await Dialog(2);
        await Walk(doctor, Down(6));
        Hide(doctor);
        await AwardQuest();
        await Finish();
    }
}
