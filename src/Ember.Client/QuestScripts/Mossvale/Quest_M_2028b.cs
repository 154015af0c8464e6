/*
 * Brings the doorkeeper to the player for one talk and sends him back to his post.
 */
using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>The doorkeeper explains the Hall's rules.</summary>
sealed class Quest_M_2028b : QuestBase
{
    protected override async Routine Play()
    {
        BeginHere();
        var hans = await Find(NPCNameKey.Hans);

        await Mark(hans);
        // The path returned is kept so that WalkBack can retrace it, whatever way he took.
        var path = await WalkUp(hans, Left(1), Down(2));
        await Dialog(0);
        await WalkBack(hans, path);
        hans.SetDirection(RoleDir.left);
        await Finish();
    }
}
