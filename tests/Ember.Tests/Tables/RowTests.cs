/*
 * Checks how table rows are read and what they compute: parsing of text cells, deep copies,
 * element factors, costs, and the joining and merging of rows. The tests share no state; Show
 * turns counts into text in the dictionary's order, so that a comparison covers order as well as
 * content.
 */
using Ember.Tables;
using Ember.Tables.Activities;
using Ember.Tables.Growth;
using Ember.Tables.Map;
using Ember.Tables.Monster;
using Ember.Tables.Quest;

namespace Ember.Tests.Tables;

public class RowTests
{
    [Fact]
    public void CountCellsKeepTheirOrderAndTheFirstOfARepeat()
    {
        var repeats = new List<string>();

        // The second 8_2 is dropped and reported to the callback. Below, NumberCounts takes 03 as
        // a repeat of 3, PackContents skips an entry without a colon, and Pair ignores a third
        // field.
        Assert.Equal("8_2=2 5_1=1", Show(Cells.Counts("8_2:2#8_2:7#5_1:1", '#', ':', repeats.Add)));
        Assert.Equal(["8_2"], repeats);
        Assert.Equal("3=1", Show(Cells.NumberCounts("3#1,03#4", ',', '#')));
        Assert.Equal("4_1=100 5_3=2", Show(Cells.PackContents("4_1:100#junk#5_3:2")));
        Assert.Equal(("6_2", 5), Cells.Pair("6_2#5#9"));
        Assert.Equal(["a", "", "b"], Cells.Texts("a##b"));
        Assert.Equal("7_1=2 3_4=6", Show(Cells.Materials(("7_1", 2), ("0", 0), ("3_4", 6))));
    }

    [Fact]
    public void MalformedCellsAreRefused()
    {
        // Readers differ in strictness: Counts refuses the junk that PackContents skips, and
        // PackContents refuses a repeated key, of which Counts keeps the first. 99999999999 does
        // not fit an int.
        Action[] readings =
        [
            () => Cells.Numbers("1#x"),
            () => Cells.Numbers(""),
            () => Cells.Number("99999999999"),
            () => Cells.Pair("6_2"),
            () => Cells.Counts("4_1:1#junk", '#', ':'),
            () => Cells.PackContents("4_1:1#4_1:2"),
            () => Cells.Tile("1;2"),
            () => Cells.Time("25:00"),
        ];

        Assert.All(readings, reading => Assert.Throws<FormatException>(reading));
    }

    [Fact]
    public void ACloneKeepsNestedRecordsAndSharesNothing()
    {
        var npc = new NPCCData
        {
            tX = -3,
            nameKey = "名",
            extendData = null,
            questActions = [new() { subAction = { _functions = [2, 14] } }],
        };

        var copy = TableAsset.Clone([npc])[0];

        Assert.Equivalent(npc, copy, strict: true);
        // Equal values would also pass if both held one array, so the innermost one is compared by
        // reference.
        Assert.NotSame(npc.questActions[0].subAction._functions, copy.questActions[0].subAction._functions);
    }

    [Fact]
    public void TheElementMatrixIsReadInElementOrderNotFieldOrder()
    {
        var matrix = new ElementMatrix();
        matrix.Load([new(), new() { Soil = 2, Machinery = 0.5f }]);

        Assert.Equal(2, matrix.Factor((int)M_Attribute.Water, (int)M_Attribute.Soil));
        Assert.Equal(0.5f, matrix.Factor((int)M_Attribute.Water, (int)M_Attribute.Machinery));
        Assert.Equal(1, matrix.Factor(0, 5));
        Assert.Equal(1, matrix.Factor(5, 0));
    }

    /// <summary>
    /// At level 4 the cost is 3 * 1.25 * 5 = 18.75, cut to 18; with two elements it is 28.125, cut
    /// to 28. Cutting before the last factor would give 18 * 1.5 = 27.
    /// </summary>
    [Theory]
    [InlineData(0, false, 3)]
    [InlineData(4, false, 18)]
    [InlineData(4, true, 28)]
    public void ADawnCostIsTruncatedLast(int level, bool twoElements, int expected)
    {
        var cost = new CF_DawnCostBean
        {
            class2_val = 3,
            elite_val = 1.25f,
            two_attri_val = 1.5f,
        };

        Assert.Equal(expected, cost.Cost(2, MonRare.Elite, level, twoElements));
    }

    [Fact]
    public void AQuestGetsTheStepsThatItListsAndThatExist()
    {
        var quests = new Dictionary<string, QuestData>();

        // The steps stand on both sides of their quest, so joining cannot depend on row order. s9
        // has no row and s3 is not listed, so both stay out, and the keys follow sub_questId.
        QuestData.Join(
            [
                new() { hashId = "s2", subType = 1 },
                new() { hashId = "q", sub_questId = "s1#s2#s9" },
                new() { hashId = "s1", subType = 1 },
                new() { hashId = "s3", subType = 1 },
            ],
            quests
        );

        Assert.Equal(["s1", "s2"], Assert.Single(quests).Value.dic_subData.Keys);
    }

    [Fact]
    public void FloorRewardsMergeById()
    {
        var rewards = new TGateRewardBean(new() { rewardIds = ["4_1", "5_35"], amount = [100, 2] });

        // 5_35 is in both, so its amounts add up to 2 + 3 = 5; 4_2 is new and goes to the end.
        rewards.Merge(new() { rewardIds = ["5_35", "4_2"], amount = [3, 10] });

        Assert.Equal([("4_1", 100), ("5_35", 5), ("4_2", 10)], rewards.rewardIds.Zip(rewards.amount));
    }

    [Theory]
    [InlineData(PlayStyle.Once, "up left")]
    [InlineData(PlayStyle.Loop, "up left up left up")]
    [InlineData(PlayStyle.PingPong, "up left right down up")]
    public void APathGoesOnByItsStyle(PlayStyle style, string expected)
    {
        var path = new MoveCtrlNode { playStyle = style, moveDatas = [new(RoleDir.up, 1, 0), new(RoleDir.left, 1, 0)] };
        path.Reset();

        // Five moves are asked for; OfType drops the nulls that Next returns once a path has
        // ended. PingPong walks back by undoing its moves from the last: left becomes right, then
        // up becomes down.
        var walked = Enumerable.Range(0, 5).Select(_ => path.Next()?.roleDir).OfType<RoleDir>();

        Assert.Equal(expected, string.Join(' ', walked));
    }

    static string Show<TKey>(Dictionary<TKey, int> counts)
        where TKey : notnull => string.Join(' ', counts.Select(pair => $"{pair.Key}={pair.Value}"));
}
