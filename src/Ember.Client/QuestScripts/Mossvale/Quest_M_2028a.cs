/*
 * Plays the guide's short talk, taking down the sign 2028 gave her, and then frees the way.
 */
using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>The guide steps aside from the Hall's door.</summary>
sealed class Quest_M_2028a : QuestBase
{
    protected override async Routine Play()
    {
        BeginHere();
        var colline = await Find(NPCNameKey.Colline);

        colline.RemoveTaskSign();
        colline.TowardToRole(player);
        await Mark(colline);
        await Dialog(0);
        // One column aside is enough to clear the door; Down(0) turns her without a step.
        await Walk(colline, Left(1), Down(0));
        await Finish();
    }
}
