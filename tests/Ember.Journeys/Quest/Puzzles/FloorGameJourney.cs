using Ember.Client.Map;
using Ember.Client.Quest;
using Ember.Client.UI;
using Ember.Engine.Platform;
using Ember.Journeys.Harness;
using Ember.Journeys.Map;
using Ember.Server.Core;
using Ember.Server.Items;
using Ember.Server.Map;
using Ember.Server.Monster;
using Ember.Server.Quest;
using Ember.Tables.Items;
using Ember.Tables.Map;
using static Ember.Journeys.Quest.FloorGameMoves;

namespace Ember.Journeys.Quest;

/// <summary>
/// The floor game of Vanehill's tower, from the Hall's wind rose once the Warden has gone up: the pupil at the stairs
/// sends the player back, the box is left once by
/// its back button, a purse pays only the first time it is turned, and the vanes carry the player up, down again
/// (the game lost once) and up to the top, where the Warden waits and the story goes on; the stairs then lead back
/// down to a rose that stays shut. New logins between find the same floor and step.
/// </summary>
sealed class FloorGameJourney : Journey
{
    const string Step = "2071";

    /// <summary>This player turns the cells of a box from the last to the first, and later, in a hurry, the other way.</summary>
    static readonly int[] Backwards = [8, 7, 6, 5, 4, 3, 2, 1, 0];

    static readonly int[] Forwards = [0, 1, 2, 3, 4, 5, 6, 7, 8];

    int boxes;
    int pursesChecked;
    int coinsAtTheBox;

    protected internal override void Seed(Player player)
    {
        player.Get<StoryState>().Step = Step;
        player.Place = new(326, 12, MapAreaType.TM_Wind, Floors[0], RoleDir.up) { State = player.DefaultState };
        player.Monsters.Team.Clear();
        player.Adopt("10001", 22);
        player.Role.Coins = 500;
    }

    protected internal override void Play()
    {
        Bot.EnterGame();

        // The stairs to the top are not a way round the game.
        Bot.WalkTo(331, 19);
        Bot.TakeStep(RoleDir.up);
        Bot.WaitUntil(() => Bot.CanTap(DialogMoves.Next), what: "the pupil at the stairs");
        Bot.Shot("tower-stairs", after: 4);
        Bot.ReadDialog();
        Bot.RegainControl();
        Check.Equal(
            (Floors[0], 331, 19),
            (MapPlayerDispatch.area_type, PlayerControl.Instance.tX, PlayerControl.Instance.tY),
            "where the pupil at the stairs sends the player"
        );

        Bot.StepOntoBox();
        Bot.Shot("tower-box");

        // Leaving by the back button steps the player off the rose, and the story waits.
        Bot.Tap($"{Panel}/btn_Back");
        Bot.WaitUntilGone(Panel);
        Bot.RegainControl();
        Check.Equal((322, 12), (PlayerControl.Instance.tX, PlayerControl.Instance.tY), "one step off the rose");

        Bot.StepOntoBox();
        coinsAtTheBox = Server.Player.Held(ItemIds.Coins);
        Bot.OpenBox();
        Bot.Shot("tower-grid");
        // The rules say that most tiles are empty; the back key puts them away again.
        Bot.Tap($"{Panel}/btnRule");
        Bot.Shot("tower-rules", after: 0.5f);
        Bot.Press(Key.Back);
        Bot.WaitUntilGone($"{Panel}/RuleTips");
        Check.That(Bot.Sees(Panel), "the grid after the rules");
        // The purse is turned first, wherever the deal put it, so that its payment is seen whatever else the dice did.
        Bot.WaitForServer();
        var purse = Server.Player.Get<TrialState>().Grid.IndexOf(FloorGame.Coins);
        Check.Equal(
            UpKey,
            Climb([purse, .. Backwards.Where(cell => cell != purse)], CheckThePurse),
            "the only way off the ground floor"
        );
        Check.Equal(1, pursesChecked, "purses turned on the way");
        Check.Equal((Floors[1], Step), (MapPlayerDispatch.area_type, MainQuestDispatch.QuestMain.sub_id));
        Bot.CheckTheRoseInSight();
        Bot.Shot("tower-vane-floor");
        Restart(LoseAFloor);
    }

    /// <summary>On the middle floor the vanes may lead either way; this player's first way is down.</summary>
    void LoseAFloor()
    {
        Bot.EnterGame();
        Check.Equal(Floors[1], MapPlayerDispatch.area_type, "the floor after a new login");
        Bot.StepOntoBox();
        Check.Equal("2", Bot.TextOf($"{Panel}/lab_CurFloor"), "the floor shown");
        Bot.OpenBox();
        Check.Equal(DownKey, Climb(Backwards), "the first way off the middle floor");
        Check.Equal((Floors[0], Step), (MapPlayerDispatch.area_type, MainQuestDispatch.QuestMain.sub_id));
        Bot.CheckTheRoseInSight();
        Restart(ClimbToTheTop);
    }

    void ClimbToTheTop()
    {
        Bot.EnterGame();
        for (var floor = 0; floor < Floors.Length - 1; floor = Array.IndexOf(Floors, MapPlayerDispatch.area_type))
        {
            Check.That(++boxes < 8, "the top is reached");
            Bot.StepOntoBox();
            Bot.OpenBox();
            Climb(Forwards);
        }

        Bot.WaitForServer();
        Check.Equal("2046", MainQuestDispatch.QuestMain.sub_id, "the step after the top is reached");
        Bot.Meet(NPCNameKey.Muhang);
        Bot.Shot("tower-top");
        Restart(Return);
    }

    /// <summary>Once the top is reached, the stairs lead down to the Hall, and its rose is only a rose.</summary>
    void Return()
    {
        Bot.EnterGame();
        Check.Equal((Floors[^1], "2046"), (MapPlayerDispatch.area_type, MainQuestDispatch.QuestMain.sub_id));
        Bot.WalkTo(322, 13, Floors[0]);
        Bot.Wait(1);
        Check.That(!Bot.Sees(Panel) && Bot.CanWalk, "the rose stays shut after the top is reached");
    }

    /// <summary>The purse pays once a grid: turning it again shows it and pays nothing more.</summary>
    void CheckThePurse(int cell)
    {
        if (Face(cell) != GoldIcon)
            return;

        Bot.WaitForServer();
        var coins = Server.Player.Held(ItemIds.Coins);
        Check.Equal((coinsAtTheBox + 100, coins), (coins, RoleDispatch.Coins), "the coins after the purse");
        Bot.Tap(Cell(cell));
        Bot.WaitForServer();
        Check.Equal((coins, coins), (Server.Player.Held(ItemIds.Coins), RoleDispatch.Coins), "the purse turned again");
        pursesChecked++;
        Bot.Shot("tower-purse");
    }

    string Climb(int[] order, Action<int>? turned = null) => Bot.TakeFirstWay(order, turned);
}
