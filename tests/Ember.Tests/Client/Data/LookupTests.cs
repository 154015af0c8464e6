/*
 * Checks the client's lookups over game tables: daily time windows, items, story tiles, links
 * between areas and the handling of repeated keys. Some tests use the real tables that WithTables
 * provides, others load a few encoded rows through a TableStore that returns them for any path.
 * The story tile tests share static state: the current map and step decide what a tile answers,
 * and reading a tile can use it up.
 */
using Ember.Client.Data;
using Ember.Client.Map;
using Ember.Client.Quest;
using Ember.Tables;
using Ember.Tables.Items;
using Ember.Tables.Map;
using Ember.Tables.Monster;
using Ember.Tables.Quest;

namespace Ember.Tests.Client.Data;

public class LookupTests : WithTables
{
    /// <summary>
    /// Null means that the window is open now. Otherwise the result is its next start: today at
    /// 11:59, but the next day from 14:00 on, which on 31 December also moves the year.
    /// </summary>
    [Theory]
    [InlineData("2024-03-05 11:59:00", "2024-03-05 12:00:00")]
    [InlineData("2024-03-05 12:00:00", null)]
    [InlineData("2024-03-05 13:59:59", null)]
    [InlineData("2024-12-31 14:00:00", "2025-01-01 12:00:00")]
    public void ADailyWindowIncludesItsStartAndNotItsEnd(string now, string? next) =>
        Assert.Equal(next, FDUtils.GetOverTime(now, ["12:00", "14:00"]));

    [Fact]
    public void ItemsAreFoundBySectionAndTheStonesStandInElementOrder()
    {
        var items = FixedDataItem.Instance;

        // None of these may throw: they cover a missing id, one without a section, an unknown
        // number in a known section, an unknown section and one that is not a number.
        Assert.All([null, "", "62", "6_999", "99_1", "x_1"], id => Assert.Null(items.GetBean(id)));
        Assert.Equal("Dawn Stone Fragment", items.GetBean("7_65")!.getName());
        Assert.Equal(
            Enum.GetNames<M_Attribute>()[1..^1].Select(element => "icon_evo_" + element.ToLowerInvariant()),
            items.GetListBeans(ItemType.Equip7, ConSubType.EvoStone)!.Select(stone => stone.icon)
        );
    }

    [Fact]
    public void AStoryTileFiresOnceUnlessItsScriptTakesItOff()
    {
        MapPlayerDispatch.map_type = MapAreaType.TM_Wood;
        MainQuestDispatch.QuestMain.sub_id = "2001";
        // Only the tile that lists the current step answers. On 125 the first read takes the step
        // off, so the second gives null until RestoreStoryId puts it back.
        Assert.Null(FDQuestEventIds.getSubQuestId(126));
        Assert.Equal("2001", FDQuestEventIds.getSubQuestId(125));
        Assert.Null(FDQuestEventIds.getSubQuestId(125));
        FDQuestEventIds.RestoreStoryId(125);
        Assert.Equal("2001", FDQuestEventIds.getSubQuestId(125));

        MainQuestDispatch.QuestMain.sub_id = "2010";
        Assert.Equal("2010", FDQuestEventIds.getSubQuestId(131));
        // True shows that the read of 131 left its step in place, unlike 125, and that only this
        // call removes it.
        Assert.True(FDQuestEventIds.deleteStoryKeyManaul(131));
        Assert.Null(FDQuestEventIds.getSubQuestId(131));
    }

    /// <summary>The gap below Clinker's Watch keeps its step until the scene takes it; Gullrest's tile serves three.</summary>
    [Theory]
    [InlineData(MapAreaType.TM_weizi, 129, "2059", true)]
    [InlineData(MapAreaType.TM_weizi, 130, "2060", false)]
    [InlineData(MapAreaType.TM_Pasai, 127, "2138", false)]
    public void ALaterStoryTileStartsOnlyTheCurrentStep(MapAreaType map, int tile, string step, bool keepsIt)
    {
        // Tiles used up by another test would otherwise still be missing their steps.
        FDQuestEventIds.Rearm();
        MapPlayerDispatch.map_type = map;
        MainQuestDispatch.QuestMain.sub_id = "2055";
        // A read during another step gives nothing and must not use the tile up, or the next read
        // would fail.
        Assert.Null(FDQuestEventIds.getSubQuestId(tile));

        MainQuestDispatch.QuestMain.sub_id = step;
        Assert.Equal(step, FDQuestEventIds.getSubQuestId(tile));
        Assert.Equal(keepsIt ? step : null, FDQuestEventIds.getSubQuestId(tile));
        // Returns whether there was still a step to remove, so it is false for tiles that the
        // first read had emptied.
        Assert.Equal(keepsIt, FDQuestEventIds.deleteStoryKeyManaul(tile));
        Assert.Null(FDQuestEventIds.getSubQuestId(tile));

        // Whatever else the tile lists is still there for its own step.
        var others = StoryTiles.Build()[map][tile].Where(other => other != step).ToList();
        Assert.Equal(others, FDQuestEventIds.dic_QuestEvIds[map][tile]);
    }

    [Fact]
    public void ALinkIsFoundFromEitherSideOnlyInItsLeaveDirection()
    {
        var outside = new TPData { points = [new() { x = 3, y = 4 }], mLeaveDir = RoleDir.up };
        var inside = new TPData
        {
            gameArea = GameAreaType.In_WO_T1_H1_L1,
            points = [new() { x = 9, y = 1 }],
            mLeaveDir = RoleDir.down,
        };
        var links = new FDTPoints();

        links.Load(new(_ => TableAsset.Encode([new TPTwain { tpd1 = outside, tpd2 = inside }])));

        // The end that matches the position is where the player stands, and the other end is what
        // comes back. The loaded ends are decoded from bytes, so they are compared by their
        // contents and not as the same object.
        Assert.Equivalent(inside, links.GetTPData(default, outside.gameArea, 3, 4, RoleDir.up));
        Assert.Equivalent(outside, links.GetTPData(default, inside.gameArea, 9, 1, RoleDir.down));
        Assert.Null(links.GetTPData(default, outside.gameArea, 3, 4, RoleDir.left));
    }

    [Fact]
    public void ARepeatedKeyIsLoggedOrEndsTheLoadByTheTablesRule()
    {
        var strengths = new FDSpeciesStrength();
        strengths.Load(
            new(_ =>
                TableAsset.Encode<SpecStrengthBean>([new() { monId = "1", hp = 5 }, new() { monId = "1", hp = 9 }])
            )
        );
        // This table keeps the first of two rows, with hp 5, logs the repeat and goes on loading.
        Assert.Equal(5, strengths.Total("1"));
        Assert.Equal(["MonSpeciesStrength 重复ID1"], Host.TakeErrors());

        var skills = new FixedDataSkills();
        var repeated = TableAsset.Encode("1 1 2".Split().Select(id => new SkillInfoBean { skillId = id }));
        // The skills table throws at the second "1" instead. The row read before it stays in the
        // dictionary, and "2" is never reached.
        Assert.Throws<ArgumentException>(() => skills.Load(new(_ => repeated)));
        Assert.Equal(["1"], skills.dic_skillInfoBean.Keys);
    }
}
