using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>At the village gate the assistant shows the way to the healer.</summary>
sealed class Quest_M_2005a : QuestBase
{
    protected override async Routine Play()
    {
        BeginHere();
        var assistant = await Find(NPCNameKey.Betsy);

        assistant.TowardToRole(player);
        await Mark(player);
        // She waits at the Inglenook's door, so that the player is left below its sign, clear of the area's name.
        await WalkTo(player, assistant.tX - 1, assistant.tY);
        FaceEachOther(player, assistant);
        await Dialog(0);
        await CameraTo(assistant.tX, assistant.tY + 4, seconds: 1);
        await Wait.Seconds(1);
        await CameraTo(player, seconds: 0.5f);
        PointAt(assistant.tX, assistant.tY + 4);
        await Dialog(1);
        await Walk(assistant, Up(1));
        Hide(assistant);
        await Finish(awaiting: "2006");
    }
}
