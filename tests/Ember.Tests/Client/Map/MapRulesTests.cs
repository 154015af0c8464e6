/*
 * Checks three separate pieces of map logic that need no tables: the code lock, the dealing of
 * wild monsters and the raising of events. Each keeps state between calls, so the order of the
 * calls within a test is part of what it checks.
 */
using Ember.Client.Map;
using Ember.Tables.Map;

namespace Ember.Tests.Client.Map;

public sealed class MapRulesTests
{
    /// <summary>
    /// A dot means the code is still incomplete. In RMRSM the wrong M is answered with n and clears
    /// the attempt, so the next R starts afresh; in RSMR the part after the solved code gets n.
    /// </summary>
    [Theory]
    [InlineData("RSM", "..y")]
    [InlineData("RMRSM", ".n..y")]
    [InlineData("RSMR", "..yn")]
    public void ALockAnswersEachPart(string parts, string answers)
    {
        var door = new CodeLock("RSM");

        // Select is lazy: the parts are entered while string.Concat reads the answers. Reading
        // given a second time would enter them again.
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
    public void WildListsDealInTurnGiveEachMonsterOnceAndKeepTwoAreas()
    {
        const TerrainType grass = TerrainType.Grass;
        var (lists, lane, wood) = (new WildLists(), GameAreaType.Ra_WO_F1_A1, GameAreaType.Ra_WO_F2_A1);
        lists.Store(lane, new() { [grass] = ["a", "b"] });

        // Two monsters and three calls: the dealing wraps round to a.
        Assert.Equal("aba", lists.Next(lane, grass) + lists.Next(lane, grass) + lists.Next(lane, grass));
        Assert.True(lists.Take(lane, grass, "a"));
        Assert.False(lists.Take(lane, grass, "a"));

        lists.Store(wood, new() { [grass] = ["c"] });
        Assert.Equal("b", lists.Next(lane, grass));
        // A third area pushes out the one stored first. The lane goes although it was read more
        // recently than the wood, so storing counts and reading does not.
        lists.Store(GameAreaType.Ra_WO_F3_A1, []);
        Assert.Null(lists.Next(lane, grass));
        Assert.Equal("c", lists.Next(wood, grass));
    }

    [Fact]
    public void AHandlerThatIsRemovedDuringARaiseStillHearsThatRaise()
    {
        // The listeners are static, so a fresh object as key keeps this test apart from others.
        var (key, heard) = (new object(), 0);
        EventHandler<InfoEventArgs> second = (_, _) => heard++;
        // The remover is registered first and so runs before second. The first raise must still
        // reach second, and the next one must not, which leaves heard at 1.
        EventManager.AddEventListener(key, (_, _) => EventManager.RemoveEventListener(key, second));
        EventManager.AddEventListener(key, second);

        EventManager.TriggerEvent(key, null);
        EventManager.TriggerEvent(key, null);

        Assert.Equal(1, heard);
    }
}
