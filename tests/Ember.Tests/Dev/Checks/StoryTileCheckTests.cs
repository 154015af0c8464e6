using Ember.Bake.Maps;
using Ember.Dev.Checks;
using Ember.Tables.Map;
using Ember.Tables.Quest;

namespace Ember.Tests.Dev.Checks;

public class StoryTileCheckTests
{
    const string KitSource = """
        events: { water: { SwitchSwim: 26 } }
        terrains: { grass: { color: 00ff00 }, water: { color: 0000ff, events: [water] }, woods: { color: 004400, blocks: true } }
        legend: { "#": { terrain: woods }, "~": { terrain: water } }
        """;

    /// <summary>
    /// The story carries the player to the foot of a lane; step 2's tile lies across the lane, and the one who starts
    /// step 3 stands beyond it. The edges of the tile's row are the case.
    /// </summary>
    const string Lane = """
        ground: grass
        surround: "#"
        origin: 0 0
        grid: |
          #######
          #.....#
          #.....#
          #<...>#
          #.....#
          #.....#
          #######
        places: [{ kind: Quest, step: 2, at: 3 1 }]
        story: { 125: [2..4 3] }
        npcs:
          - { key: friend, look: Rival, at: 3 5, says: 1, steps: [{ step: 3 }] }
        """;

    const string Fault = "125: step 2 starts here, but Rival at 3 5 in Tw_WO_T1_Re of step 3 is reached round it";
    const string Lido = "{ key: lido, look: Swimmer, at: 1 1, says: 1, gift: { reward: 5_18#1, says: 1 } }";
    const string Guard =
        "{ key: guard, look: Hiker, at: 1 5, faces: down, says: 1, blockade: { watches: down, reach: 2, back: up, until: 3 } }";

    [Theory]
    [InlineData("#", "#", "", "")]
    [InlineData(".", "#", "", Fault + ", as by 1 3 in Tw_WO_T1_Re")]
    [InlineData(".", ".", "", Fault)]
    [InlineData("~", "~", "", "")]
    [InlineData("~", "~", Lido, Fault)]
    [InlineData(".", "#", Guard, "")]
    public void AWayRoundTheTileToWhatComesNextIsAFault(string left, string right, string other, string expected)
    {
        var lane = Lane.Replace("<", left).Replace(">", right) + (other.Length > 0 ? $"\n  - {other}" : "");

        Assert.StartsWith(expected, Found(lane).FirstOrDefault() ?? "");
        Assert.Equal(expected.Length > 0 ? 1 : 0, Found(lane).Count());
    }

    /// <summary>Each lane has a gap beside the tile, which is no fault where the tile is not on the way to the next step.</summary>
    [Theory]
    [InlineData("at: 3 5, says", "at: 5 1, says")] // the one who starts the next step stands behind the player
    [InlineData("places: [", "places: [{ kind: Quest, step: 3, at: 3 4 }, ")] // the story carries the player on
    [InlineData("step: 2, at: 3 1", "step: 2, at: 3 3")] // the step begins on its own tile, as the scene before goes on
    [InlineData("steps: [{ step: 3 }]", "steps: [{ step: 2 }, { step: 3 }]")] // who is met next already stands there
    public void AGapBesideTheTileIsNoFaultOffTheWayToTheNextStep(string written, string changed) =>
        Assert.Empty(Found(Lane.Replace("<", ".").Replace(">", ".").Replace(written, changed)));

    static IEnumerable<string> Found(string lane)
    {
        var kit = new Kit(Entry.Parse(KitSource, "kit"), new HashSet<string>());
        var world = new World(kit, [new(MapAreaType.TM_Wood, Entry.Parse(lane, "Tw_WO_T1_Re"), kit)]);
        var story = new Story([
            new() { hashId = "1", sub_questId = "2#3" },
            new()
            {
                hashId = "2",
                subType = 1,
                q_order = 1,
            },
            new()
            {
                hashId = "3",
                subType = 1,
                q_order = 2,
            },
        ]);
        var tiles = new Dictionary<MapAreaType, Dictionary<int, List<string>>>
        {
            [MapAreaType.TM_Wood] = new() { [125] = ["2"] },
        };
        return StoryTileCheck.WaysRound(world, story, tiles).Select(each => each.Fault.What);
    }
}
