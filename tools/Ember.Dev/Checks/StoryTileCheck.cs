using Ember.Bake.Core;
using Ember.Bake.Maps;
using Ember.Tables;
using Ember.Tables.Map;
using Ember.Tables.Quest;

namespace Ember.Dev.Checks;

/// <summary>
/// No story tile can be walked round. A tile that starts a step's scene is laid across the way to what the next step
/// sends the player to; where that lies beyond the tile, no way from where the step begins may reach it without
/// stepping on the tile, or the player comes there with nothing to do and no hint why.
/// </summary>
public sealed class StoryTileCheck : IContentCheck
{
    /// <summary>
    /// How many steps longer the way over the tile may be than the way round it, for the tile still to lie on the way:
    /// a player walks a tile or two aside of the straight way, not back and forth.
    /// </summary>
    const int Aside = 2;

    /// <summary>Steps whose tile is known to be walked round, and why it is let be.</summary>
    static readonly Dictionary<string, string> MayBePassed = [];

    public IEnumerable<ContentException> Check(ContentTree content)
    {
        var here = Path.Combine(content.Root, "tools", "Ember.Dev", "Checks", "StoryTileCheck.cs");
        var story = new Story(new TableStore(content.Assets).Rows(GameTables.QuestMain));
        var found = WaysRound(World.Load(content), story, StoryTiles.Build()).ToList();
        var passed = found.Select(each => each.Step).ToHashSet();
        return found
            .Where(each => !MayBePassed.ContainsKey(each.Step))
            .Select(each => each.Fault)
            .Concat(
                from step in MayBePassed.Keys
                where !passed.Contains(step)
                select new ContentException(
                    here,
                    File.ReadLines(here).TakeWhile(line => !line.Contains($"[\"{step}\"]")).Count() + 1,
                    $"no way goes round the tile of step {step} now; take it off the list of tiles that may be passed"
                )
            );
    }

    /// <summary>Each way round a story tile to what the next step sends the player to, with the fault that it is.</summary>
    public static IEnumerable<(string Step, ContentException Fault)> WaysRound(
        World world,
        Story story,
        Dictionary<MapAreaType, Dictionary<int, List<string>>> tiles
    )
    {
        var stage = new StoryStage(world, story, tiles);
        var walker = new Walker(world);
        foreach (var (step, trigger) in stage.Tiles)
        {
            if (stage.Next(step, trigger) is not { } next)
                continue;
            var (starts, blocked) = (stage.Start(step).Select(spot => (spot, 0)).ToList(), stage.Blocked(step));
            var over = trigger.Cells.ToHashSet();
            // A step that begins on its own tile is carried on from the scene before.
            if (starts.Any(start => over.Contains((start.spot.Area, start.spot.Cell))))
                continue;
            bool Free(Spot spot) => !blocked.Contains((spot.Area, spot.Cell));
            // Whoever can get to the giver of the swimming gear by now may have it.
            var swims = Distances.From(walker, starts, Free, swims: false).Nearest(stage.SwimmingGift) is not null;
            var anyWay = Distances.From(walker, starts, Free, swims);
            var overTile = Distances.From(
                walker,
                anyWay
                    .Reached.Where(each => over.Contains((each.Key.Area, each.Key.Cell)))
                    .Select(each => (each.Key, each.Value)),
                Free,
                swims
            );
            var round = Distances.From(
                walker,
                starts,
                spot => Free(spot) && !over.Contains((spot.Area, spot.Cell)),
                swims
            );
            foreach (var target in next.Targets)
            {
                if (
                    round.Nearest(target.Cells) is not { } roundGoal
                    || overTile.Nearest(target.Cells) is not { } overGoal
                    || overTile.Reached[overGoal] > round.Reached[roundGoal] + Aside
                )
                    continue;
                var by = round
                    .WayTo(roundGoal)
                    .Where(spot => trigger.Cells.Any(cell => cell.Area == spot.Area))
                    .Select(spot => (Spot?)spot)
                    .MinBy(spot => trigger.Cells.Min(cell => Gap(cell, spot!.Value)));
                yield return (
                    step,
                    trigger.Entry.Wrong(
                        $"step {step} starts here, but {target.What} of step {next.Step} is reached round it"
                            + (by is { } near ? $", as by {near.Cell} in {near.Area.Id}" : "")
                    )
                );
            }
        }
    }

    static int Gap((Area Area, Cell Cell) tile, Spot spot) =>
        tile.Area == spot.Area
            ? Math.Abs(tile.Cell.X - spot.Cell.X) + Math.Abs(tile.Cell.Y - spot.Cell.Y)
            : int.MaxValue;
}
