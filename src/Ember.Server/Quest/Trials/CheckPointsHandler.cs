/*
 * Runs the floor game and records passed trials. OpenBox deals a grid into TrialState for the
 * player's present floor, and Choose then reads cells from that saved grid: a way up or down
 * travels and discards it, while other cells leave it open. FloorOf turns the player's place into
 * a floor index, which both need. Reaching the top floor raises TrialTopReached, on which
 * StoryHandler ends the step. Pass stands apart and writes to RecordState.
 */
using Ember.Protocol;
using Ember.Server.Core;
using Ember.Server.Items;
using Ember.Server.Map;
using Ember.Server.Role;
using Ember.Tables;
using Ember.Tables.Items;
using Ember.Tables.Map;
using static Ember.Protocol.CheckPointsProtocol;

namespace Ember.Server.Quest;

/// <summary>The gym trials: the floor game of the wind gym, and the passes of the puzzles.</summary>
sealed class CheckPointsHandler() : Handler(ServerProtocol.Sence, SenceType.CheckPoints)
{
    /// <summary>The step of the story during which the floor game is open.</summary>
    public const string FloorGameStep = "2071";

    public const int QuickPassPrice = 10;

    public override IEnumerable<Route> Routes =>
        [
            On(Area_LoadRandItemRequest, OpenBox, LoadRandItem_InvalidMessage),
            On(Area_SelectRandItemRequest, Choose, SelectRandItem_InvalidMessage),
            On(Area_GYMPassRequest, Pass, GYMPass_InvalidMessage),
        ];

    static void OpenBox(Request request)
    {
        var player = request.Player;
        Rule.Require(player.StoryStep.Id == FloorGameStep, rule: "the floor game's step");
        var (floor, floors) = FloorOf(player);
        var trial = player.Get<TrialState>();
        // Paid holds cell indexes of the old grid; left in place, they would withhold the pay of
        // the same cells in the new one.
        trial.Grid.Clear();
        trial.Paid.Clear();
        trial.Grid.AddRange(FloorGame.Deal(floor, floors.Count, player.Random));
        request.Reply(LoadRandItem_Succeed, trial.Grid);
    }

    static void Choose(Request request)
    {
        var (player, trial) = (request.Player, request.Player.Get<TrialState>());
        // The grid is empty until a box is opened and again after a change of floor, so this also
        // guards the index below.
        Rule.Require(trial.Grid.Count == FloorGame.CellCount, rule: "an opened box");
        var cell = request.Payload.Int(0, FloorGame.CellCount - 1);
        var code = trial.Grid[cell];
        var (floor, floors) = FloorOf(player);

        // On floor 3 of 5, counted from 0, a way up gives 4, which is the last index and so also
        // raises the event.
        if (FloorGame.FloorAfter(code, floor, floors.Count) is { } next)
        {
            // The cells were dealt for the floor being left, so the next floor needs a box of its
            // own.
            trial.Grid.Clear();
            request.Travel(Place.Of(floors[next]) with { State = player.Place.State }, SelectRandItem_Succeed);
            if (next == floors.Count - 1)
                player.Raise(new TrialTopReached());
            return;
        }

        // A cell that is empty or already paid still gets the plain success reply below, without a
        // grant.
        if (FloorGame.Pays(code, cell, trial.Paid))
        {
            trial.Paid.Add(cell);
            player.Grant(
                code == FloorGame.Coins ? ItemIds.Coins : ItemIds.FreeExp,
                code == FloorGame.Coins ? FloorGame.CoinAmount : FloorGame.ExperienceAmount
            );
        }
        request.Reply(SelectRandItem_Succeed);
    }

    static void Pass(Request request)
    {
        var (player, reader) = (request.Player, request.Payload);
        var trial = reader.Enum<CPointsList>();
        var isQuick = reader.Bool();
        Rule.Require(trial != CPointsList.None);
        // The quick pass is charged in diamonds before the pass is noted; the ordinary one costs
        // nothing.
        if (isQuick)
            player.Pay(PayType.Diamond, QuickPassPrice);

        var passed = player.Get<RecordState>().CheckPoints;
        // Passing a trial again adds no second entry, but is still answered with success.
        if (!passed.Contains((int)trial))
            passed.Add((int)trial);
        request.Reply(GYMPass_Succeed, (int)trial, isQuick ? 1 : 0);
    }

    /// <summary>The floors of the trial on the player's map, from the ground up, and the one the player is on.</summary>
    static (int Floor, List<MapPlace> Floors) FloorOf(Player player)
    {
        var here = player.Place;
        List<MapPlace> floors =
        [
            .. player
                .Tables.Rows(GameTables.MapPlaces)
                .Where(row => row.kind == PlaceKind.Trial && row.mapArea == here.Map)
                .OrderBy(row => row.gameArea),
        ];
        // Floors are sorted by gameArea, so the index is the floor number with 0 as the ground. A
        // place that is no trial floor of this map gives -1 and fails the rule.
        var floor = floors.FindIndex(row => row.gameArea == here.Area);
        Rule.Require(floor >= 0, rule: "a floor of a trial");
        return (floor, floors);
    }
}

/// <summary>The player has come up to the top floor of a trial.</summary>
public sealed record TrialTopReached;
