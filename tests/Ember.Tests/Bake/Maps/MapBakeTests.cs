/*
 * Checks the map bake from short area sources held in strings: that faults in them are refused at
 * the right source line, and that good ones give the expected terrain events, quest step rows and
 * chest rows. WorldOf parses a town, a fixed house and any extra areas against one shared kit, and
 * each test reads one product of that world, such as Reach.Problems, EventRows, StepPlacement or
 * ObjectRows. Most cases alter Town by replacing a piece of its text, so its wording, line order
 * and coordinates are all part of the expectations below.
 */
using Ember.Bake.Core;
using Ember.Bake.Maps;
using Ember.Tables.Map;
using Ember.Tables.Quest;

namespace Ember.Tests.Bake.Maps;

public class MapBakeTests
{
    /// <summary>
    /// The tests assert some of these numbers directly: 201 is what a walkable meadow cell must
    /// report on the Wild layer. Grids also use ".", which has no legend entry and leaves the
    /// area's ground bare, while another unlisted sign such as "?" is refused.
    /// </summary>
    const string KitSource = """
        events: { wildGrass: { Wild: 201 }, solid: { Ground: 4 }, water: { SwitchSwim: 26 }, ledge: { Ground: 52 }, west: { Ground: 20, Above: 20 }, east: { Ground: 21, Above: 21 }, talkRight: { Ask: 62 } }
        terrains: { grass: { color: 00ff00 }, water: { color: 0000ff, events: [water] }, woods: { color: 004400, blocks: true }, meadow: { color: 22cc22, events: [wildGrass] } }
        props: { rock: {}, tuft: { stance: Soft }, ledge: { stance: Flat, events: [ledge] }, bridge: { stance: Deck }, side: { events: [talkRight] } }
        legend:
          "#": { terrain: woods }
          "~": { terrain: water }
          "=": { terrain: water, props: [bridge] }
          "(": { events: [west] }
          ")": { events: [east] }
          "_": { props: [ledge] }
          ",": { terrain: meadow }
          "o": { terrain: meadow, props: [rock] }
          "v": { terrain: meadow, props: [tuft] }
        """;

    const string Town = """
        ground: grass
        surround: "#"
        origin: 0 0
        grid: |
          #########
          #.#~~##.#
          #.(==)._#
          #.#~~.#.#
          #.#######
        links: [{ to: In_WO_T1_H1_L1, at: 1 0, leave: down }]
        places: [{ kind: Start, at: 1 3 }]
        chests: [{ id: 1, at: 6 2, reward: 4_1#5 }]
        npcs:
          - { key: a, look: Rival, at: 1 1, says: 1, steps: [{ step: 2, sign: AcceptM, stays: true, staysAt: 1 2 }] }
          - { key: b, look: Sister, at: 5 1, faces: up, says: 1, steps: [{ step: 2, hidden: true, stays: true }] }
        """;

    /// <summary>
    /// The other end of Town's link: Town leaves down at 1 0 and this leaves up at 21 1, the one
    /// open cell. Without it the unchanged Town would itself be refused for a link that has no link
    /// back.
    /// </summary>
    const string House = """
        ground: grass
        surround: "#"
        origin: 20 0
        grid: |
          #.#
          ###
        links: [{ to: Tw_WO_T1_Re, at: 21 1, leave: up }]
        """;

    /// <summary>
    /// Each case swaps one piece of Town that occurs only once in it, so a single fault is
    /// expected. The first case also changes the grid, opening 5 3, but does no harm and shows that
    /// the rest of Town passes. In the "at: 7 1" case the cell is open ground, yet woods close it
    /// on three sides and the ledge at 7 2 on the fourth, which does not count as a way in.
    /// </summary>
    [Theory]
    [InlineData("#.#~~##.#", "#.#~~.#.#", "")]
    [InlineData("#.#~~##.#", "..#~~##.#", "6: grid: 0 3 is open to the left side, where the area ends")]
    [InlineData("#.#~~##.#", "#.#~~#?.#", "6: grid: '?' is not in the legend")]
    [InlineData("to: In_WO_T1_H1_L1", "to: Ra_WO_F1_A1", "10: links: Ra_WO_F1_A1 has no link back")]
    [InlineData("at: 6 2", "at: 7 1", "12: chests: 7 1 cannot be reached")]
    [InlineData("at: 5 1", "at: 6 1", "15: npcs: 6 1 cannot be reached")]
    [InlineData("at: 1 0,", "at: 2 0,", "10: links: nobody can stand on 2 0")]
    public void AFaultIsRefusedAtItsLine(string written, string changed, string expected)
    {
        // A fault either stops the building of the world as an exception or comes back in the list
        // from Reach.Problems. Both end up here, so a case need not say which way its fault is
        // reported.
        List<ContentException> problems = [];
        try
        {
            problems.AddRange(Reach.Problems(WorldOf(Town.Replace(written, changed))));
        }
        catch (ContentException problem)
        {
            problems.Add(problem);
        }

        Assert.Equal(expected, string.Join('\n', problems.Select(each => $"{each.Line}: {each.What}")));
    }

    /// <summary>
    /// The three side props at x 22 form the counter, with its middle at 22 12. The clerk one cell
    /// to the right must share that row, so y 12 passes and both y 11 and y 13 are refused.
    /// </summary>
    [Theory]
    [InlineData("at: 23 12", "")]
    [InlineData("at: 23 11", "11: npcs: 23 11 stands behind an end of the counter, not its middle")]
    [InlineData("at: 23 13", "11: npcs: 23 13 stands behind an end of the counter, not its middle")]
    public void AClerkStandsBehindTheCounterMiddle(string at, string expected)
    {
        const string shop = """
            ground: grass
            surround: "#"
            origin: 20 10
            grid: |
              #####
              #...#
              #...#
              #...#
              #####
            props: { side: [22 11, 22 12, 22 13] }
            npcs: [{ key: clerk, at: 23 12, says: 1, offers: [1] }]
            """;
        // The shop has no link to the town, which can bring complaints of its own, so only those
        // that mention the counter are compared.
        var problems = Reach
            .Problems(WorldOf(Town, ("In_WO_T1_H2_L1", shop.Replace("at: 23 12", at))))
            .Where(each => each.What.Contains("counter"));
        Assert.Equal(expected, string.Join('\n', problems.Select(each => $"{each.Line}: {each.What}")));
    }

    /// <summary>
    /// The added floor has no links, so only its Trial place can tie it to the rest. With a second
    /// Trial place in Town at 1 2 it counts as reached. The other case replaces the Start place
    /// with itself, which leaves Town as it was and the floor cut off.
    /// </summary>
    [Theory]
    [InlineData("{ kind: Start, at: 1 3 }, { kind: Trial, at: 1 2 }", "")]
    [InlineData("{ kind: Start, at: 1 3 }", "In_WO_T1_H1_L2: cannot be reached from the start")]
    public void AFloorWithoutAWayInIsReachedOnlyFromAnotherFloorOfItsTrial(string places, string expected)
    {
        const string Floor = """
            ground: grass
            surround: "#"
            origin: 40 0
            grid: |
              ###
              #.#
              ###
            places: [{ kind: Trial, at: 41 1 }]
            """;
        var world = WorldOf(Town.Replace("{ kind: Start, at: 1 3 }", places), ("In_WO_T1_H1_L2", Floor));

        Assert.Equal(expected, string.Join('\n', Reach.Problems(world).Select(each => each.What)));
    }

    [Fact]
    public void ShoresAndRailingsFollowFromTheGrid()
    {
        var events = new TerrainEvents();
        events.Load(WorldOf(Town).Maps[MapAreaType.TM_Wood].EventRows);

        // 5 1 is dry ground beside the water at 4 1. The kit gives only 26, for the water itself,
        // so the 25 on the shore has to be derived from the neighbouring cells.
        Assert.Equal(25, events.At(5, 1, TerrainLayer.SwitchSwim));
        // The cell entered comes first and the cell left second: this is the step up from the
        // bridge at 3 2 into the water at 3 3, which the railing stops. The next call walks off
        // the bridge's end from 4 2 to 5 2, and the last passes from the water at 3 1 to the
        // bridge cell on layer 9, where the railing does not count.
        Assert.False(events.CanEnter(3, 3, 3, 2, RoleDir.up, moveLayer: 12));
        Assert.True(events.CanEnter(5, 2, 4, 2, RoleDir.right, moveLayer: 12));
        Assert.True(events.CanEnter(3, 2, 3, 1, RoleDir.up, moveLayer: 9));
    }

    [Fact]
    public void AWildSpotIsLeftOnlyWhereTheGrassCanBeWalked()
    {
        const string meadow = """
            ground: grass
            surround: "#"
            origin: 0 10
            grid: |
              #####
              #,ov#
              #,,,#
              #####
            events: { solid: [2 11] }
            """;
        var events = new TerrainEvents();
        events.Load(WorldOf(Town, ("Tw_WO_T2_Re", meadow)).Maps[MapAreaType.TM_Wood].EventRows);

        // The bottom grid row is y 10, so "#,ov#" is y 12. The rock at 2 12 takes the wild spot
        // away, but the tuft at 3 12, whose stance is Soft, keeps it. 2 11 is plain meadow and
        // loses its spot only through the solid event listed under the grid.
        Assert.Equal(201, events.At(1, 12, TerrainLayer.Wild));
        Assert.Equal(PassEvent.None, events.At(2, 12, TerrainLayer.Wild));
        Assert.Equal(201, events.At(3, 12, TerrainLayer.Wild));
        Assert.Equal(PassEvent.None, events.At(2, 11, TerrainLayer.Wild));
        Assert.Equal(201, events.At(3, 11, TerrainLayer.Wild));
    }

    [Fact]
    public void AStepListsItsCastAndThoseWhoStayInReverse()
    {
        var step = new CF_QuestDataBean { hashId = "2", subType = 1 };

        StepPlacement.Apply(WorldOf(Town).Areas, new([new() { hashId = "1", sub_questId = "2" }, step]));

        // The cast of the step stands where it was before, a at 1.1, while the list of those who
        // stay has a at 1.2, from its staysAt. The hidden b has 0 after its key here and 1 in the
        // second list, where the order is turned round.
        Assert.Equal("0:a_1_2.1.1_1,b_0_1.5.1_0", step.npc_data);
        Assert.Equal("0:b_1_1.5.1,a_1_2.1.2", step.npc_data2);
    }

    [Theory]
    [InlineData("", "")]
    [InlineData(", lock: animals", "animals")]
    [InlineData(", lock: \"2468\"", "2468")]
    [InlineData(", lock: \"1023\"", "12: lock: a puzzle is arrows, animals, or up to 8 digits from 1 to 9")]
    [InlineData(", lock: \"123456789\"", "12: lock: a puzzle is arrows, animals, or up to 8 digits from 1 to 9")]
    [InlineData(", lock: dragons", "12: lock: a puzzle is arrows, animals, or up to 8 digits from 1 to 9")]
    public void ALockedChestNamesItsPuzzleOrDigitsThatTheKeypadHas(string written, string expected)
    {
        // This stands outside the try on purpose of the check: a bad lock must get through parsing
        // and be refused by ObjectRows.Of, and an exception thrown here would fail the test.
        var town = WorldOf(Town.Replace("reward: 4_1#5", "reward: 4_1#5" + written)).Areas[0];
        string found;
        try
        {
            found = ObjectRows.Of(town, new Story([new() { hashId = "1", sub_questId = "2" }])).mutObjList[0].puzzle;
        }
        catch (ContentException problem)
        {
            found = $"{problem.Line}: {problem.What}";
        }

        Assert.Equal(expected, found);
    }

    /// <summary>
    /// The town comes first because a test takes it as Areas[0], and the house is put in each world
    /// to answer the town's link. The areas share one kit and one map, so their cells must not
    /// overlap; the sources keep apart by their origins.
    /// </summary>
    static World WorldOf(string town, params (string Name, string Source)[] more)
    {
        var kit = new Kit(
            Entry.Parse(KitSource, "kit"),
            new HashSet<string> { "ledge", "bridge", "side", "rock", "tuft" }
        );
        return new(
            kit,
            [
                new(MapAreaType.TM_Wood, Entry.Parse(town, "Tw_WO_T1_Re"), kit),
                new(MapAreaType.TM_Wood, Entry.Parse(House, "In_WO_T1_H1_L1"), kit),
                .. more.Select(area => new Area(MapAreaType.TM_Wood, Entry.Parse(area.Source, area.Name), kit)),
            ]
        );
    }
}
