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
        await Walk(player, Right(1), assistant.tY < player.tY ? Down(1) : null, Right(2));
        await Dialog(0);
        await CameraTo(assistant.tX + 2, assistant.tY + 5, seconds: 1);
        await Wait.Seconds(1);
        await CameraTo(player, seconds: 0.5f);
        PointAt(assistant.tX + 2, assistant.tY + 5);
        await Dialog(1);
        await Walk(assistant, Right(2), Up(2));
        Hide(assistant);
        await Finish(awaiting: "2006");
    }
}
