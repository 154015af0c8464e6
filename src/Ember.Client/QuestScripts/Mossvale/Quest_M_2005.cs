/*
 * Moves the assistant to the player's right and back into talk, shows the bridge and then the dome
 * as she speaks of the way, and sends her off to the right.
 */
using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>The assistant points out the market village, and goes ahead.</summary>
sealed class Quest_M_2005 : QuestBase
{
    /// <summary>The Inglenook's dome, across the river.</summary>
    static readonly (int X, int Y) Dome = (95, 48);

    /// <summary>Where the lane crosses the river to the east.</summary>
    static readonly (int X, int Y) Bridge = (51, 40);

    protected override async Routine Play()
    {
        Begin();
        var assistant = await Find(NPCNameKey.Betsy);

        assistant.RemoveTaskSign();
        assistant.TowardToRole(player);
        await Dialog(0);
        // From the player's left she has to pass below: at 50 beside a player at 51 she reaches
        // 53, and the later Left(1) leaves her at 52. Already on the right, she steps out and back
        // to the same tile.
        await Walk(assistant, assistant.tX < player.tX ? [Down(1), Right(2), Up(1), Right(1)] : [Right(1)]);
        await Mark(assistant);
        await Walk(assistant, Left(1));
        FaceEachOther(assistant, player);
        PointAt(Bridge.X, Bridge.Y);
        await Dialog(1);

        // The view is back on the player, at its former zoom, before the talk goes on.
        await ZoomTo(21, seconds: 1);
        await CameraTo(Dome.X, Dome.Y, seconds: 2);
        await Wait.Seconds(1.2f);
        await CameraTo(player, seconds: 1.8f);
        await ZoomBack(seconds: 1);

        PointAt(Dome.X, Dome.Y);
        await Dialog(2);
        await Walk(assistant, Right(9));
        Hide(assistant);
        await Finish(awaiting: "2005a");
    }
}
