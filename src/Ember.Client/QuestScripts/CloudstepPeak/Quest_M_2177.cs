/*
 * Plays one talk, after which the NPC walks off and is hidden before the step hands over to 2178.
 */
using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>Master Oak-Arm goes ahead to the terrace stair.</summary>
sealed class Quest_M_2177 : QuestBase
{
    protected override async Routine Play()
    {
        Begin();
        var fightMan = await Find(NPCNameKey.FightMan);

        Unsign(fightMan);
        FaceEachOther(fightMan, player);
        await Dialog(0);
        // With the player further right, say at 11 against his 10, he drops a row first so as not
        // to walk through the player.
        if (player.tX <= fightMan.tX)
            await Walk(fightMan, Right(8));
        else
            await Walk(fightMan, Down(1), Right(9));
        Hide(fightMan);
        await Finish(awaiting: "2178");
    }
}
