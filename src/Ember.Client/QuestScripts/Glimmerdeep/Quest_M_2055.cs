using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>At the mouth of the Glimmerdeep Flit waits in the crystal light, and darts on ahead.</summary>
sealed class Quest_M_2055 : QuestBase
{
    protected override async Routine Play()
    {
        BeginHere();
        var fly209 = await Find(NPCNameKey.Fly209);

        fly209.SetDirection(RoleDir.up);
        Rotate(fly209);
        await Mark(player);
        await CameraTo(fly209);
        await Wait.Seconds(1.8f);
        TransitionPanel(true);
        await Transition(closes: true);
        var camera = CameraTo(player);
        Place(fly209, player.tX + 1, player.tY);
        await camera;
        await Transition(closes: false);
        // The wipe's panel goes once the screen is open, so that a later wipe without one is not seen.
        TransitionPanel(false);
        await Dialog(0);
        await Companion.Vanish(fly209);
        Hide(fly209);
        await Finish();
    }
}
