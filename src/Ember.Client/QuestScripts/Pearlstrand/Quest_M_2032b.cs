using Ember.Client.Map;
using Ember.Client.Quest;
using Ember.Engine.Routines;
using Ember.Engine.Scenes;
using Ember.Tables.Map;
using static Ember.Client.Quest.Screenplay;
using static Ember.Client.Quest.Stagecraft;

namespace Ember.Client.QuestScripts;

/// <summary>
/// Old Cork sends the player to the edge of the quay with the rod and watches the first catch. The player is free while
/// fishing, and a battle with the catch that is lost carries the team off to the last town, so the angler is looked for
/// again afterwards, where the player comes out: whoever is no longer beside him hears his word wherever they are.
/// </summary>
sealed class Quest_M_2032b : QuestBase
{
    protected override async Routine Play()
    {
        if (!AnglerPlays.IsTheAngler(TalkedTo))
            return;

        LockControl();
        var rook = await FindNPCInCurrArea(NPCNameKey.Rook);
        var buddeGrandpa = await Find(NPCNameKey.BuddeGrandpa);

        var lesson = Wait.For<Node>(done => UICore.Instance.LoadUI(GameUIType.Panel_fish_tutorial, true, done));
        buddeGrandpa.RemoveTaskSign();
        buddeGrandpa.TowardToRole(player);
        var briefing = Dialog(0);
        var panel = await lesson;
        panel.Active = false;
        var caught = Wait.For(done => panel.Require<UIFishTutorial>().tutorialEnd = done);
        await briefing;

        // The edge of the quay is two rows below him; from his own column the player goes round him, by the right.
        var edge = (X: player.tX == buddeGrandpa.tX ? player.tX + 1 : player.tX, Y: buddeGrandpa.tY - 2);
        _ = WalkToTheEdge(edge);

        await caught;
        UICore.Instance.DeletePanel(panel);
        // The battle's own ending, such as the travel after a loss, starts once the lesson has heard of it.
        await Wait.Frame;
        await Wait.Until(() => !UICore.Instance.IsScreenCovered);
        LockControl();
        if (await FindNPCInCurrArea(NPCNameKey.BuddeGrandpa) is { } angler)
        {
            var side = Math.Sign(player.tX - angler.tX);
            if (!player.IsInPoint(angler.tX, angler.tY - 1) && !player.IsInPoint(angler.tX + side, angler.tY - 1))
                await Walk(angler, Down(1), IfAny(Right(side)));
            FaceEachOther(angler, player);
        }

        await Dialog(1);
        AllowControl();
        (await FindNPCInCurrArea(NPCNameKey.Rook) ?? rook)?.SetTaskSign(TaskSignType.AcceptM);
        await AwardQuest();
        await Finish(awaiting: "2033");
    }

    /// <summary>
    /// There the player faces the water, where the rod is offered. One who comes along the edge, as after a restart,
    /// turns to the water on arriving: the server hears of the turn, which it checks the cast against, and the rod
    /// that was offered on the way and taken back on the next tile is offered anew.
    /// </summary>
    static async Routine WalkToTheEdge((int X, int Y) edge)
    {
        await WalkTo(player, edge.X, edge.Y);
        if (player.roleDir == RoleDir.down)
            return;

        await Walk(player, Down(0));
        PlayerMoveQueue.Instance.InputDirCommand(RoleDir.down);
        player.ShowFishRod();
    }
}
