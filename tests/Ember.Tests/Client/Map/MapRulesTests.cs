using Ember.Client.Map;
using Ember.Tables.Map;

namespace Ember.Tests.Client.Map;

public sealed class MapRulesTests
{
    [Theory]
    [InlineData("RSM", "..y")]
    [InlineData("RMRSM", ".n..y")]
    [InlineData("RSMR", "..yn")]
    public void A_lock_answers_each_part(string parts, string answers)
    {
        var door = new CodeLock("RSM");

        var given = parts.Select(part =>
            door.Enter($"{part}") switch
            {
                true => 'y',
                false => 'n',
                null => '.',
            }
        );

        Assert.Equal(answers, string.Concat(given));
    }

    [Fact]
    public void Wild_lists_deal_in_turn_give_each_monster_once_and_keep_two_areas()
    {
        const TerrainType grass = TerrainType.Grass;
        var (lists, lane, wood) = (new WildLists(), GameAreaType.Ra_WO_F1_A1, GameAreaType.Ra_WO_F2_A1);
        lists.Store(lane, new() { [grass] = ["a", "b"] });

        Assert.Equal("aba", lists.Next(lane, grass) + lists.Next(lane, grass) + lists.Next(lane, grass));
        Assert.True(lists.Take(lane, grass, "a"));
        Assert.False(lists.Take(lane, grass, "a"));

        lists.Store(wood, new() { [grass] = ["c"] });
        Assert.Equal("b", lists.Next(lane, grass));
        lists.Store(GameAreaType.Ra_WO_F3_A1, []);
        Assert.Null(lists.Next(lane, grass));
        Assert.Equal("c", lists.Next(wood, grass));
    }

    [Fact]
    public void A_handler_that_is_removed_during_a_raise_still_hears_that_raise()
    {
        var (key, heard) = (new object(), 0);
        EventHandler<InfoEventArgs> second = (_, _) => heard++;
        EventManager.AddEventListener(key, (_, _) => EventManager.RemoveEventListener(key, second));
        EventManager.AddEventListener(key, second);

        EventManager.TriggerEvent(key, null);
        EventManager.TriggerEvent(key, null);

        Assert.Equal(1, heard);
    }
}
