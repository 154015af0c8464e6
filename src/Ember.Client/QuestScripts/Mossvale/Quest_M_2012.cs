/*
 * Plays one short talk with the sister, who loses her task sign and turns to the player first,
 * then finishes the step so that 2013 is awaited.
 */
using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>The sister sends the player next door.</summary>
sealed class Quest_M_2012 : QuestBase
{
    protected override async Routine Play()
    {
        Begin();
        var sister = await Find(NPCNameKey.Sister);

        sister.RemoveTaskSign();
        sister.TowardToRole(player);
        await Dialog(0);
        await Finish(awaiting: "2013");
    }
}
