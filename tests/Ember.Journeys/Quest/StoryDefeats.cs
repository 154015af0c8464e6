using Ember.Client.Data;
using Ember.Client.Map;
using Ember.Journeys.Battle;
using Ember.Server.Battle;
using Ember.Server.Map;
using Ember.Tables.Quest;

namespace Ember.Journeys.Quest;

/// <summary>
/// Loses each story battle once before it is won. A loss leaves the story where it was, sends the player back to the
/// last town, and puts the step back on every tile that starts it, so that stepping there again plays the scene from
/// its start; only the battle that the story goes on from either way moves it on.
/// </summary>
sealed class StoryDefeats(Bot bot, Backstage server, Func<string, bool> mayLose)
{
    readonly HashSet<(string Step, string Opponent)> lost = [];

    /// <summary>The step of the battle just lost, until the player is free again.</summary>
    string? retreating;

    public int Count => lost.Count;

    /// <summary>The battles lost, as "step opponent", in order.</summary>
    public string Listed =>
        string.Join(", ", lost.Select(each => $"{each.Step} {each.Opponent}".Trim()).Order(StringComparer.Ordinal));

    /// <summary>Loses the battle that has begun, unless its opponent has already beaten the player in this step.</summary>
    /// <returns>Whether it was lost; if not, it is the caller's to win.</returns>
    public bool LoseFirst()
    {
        bot.WaitForBattle();
        var setup = server.Player.Battle!.Setup;
        if (!lost.Add((setup.Step, setup.Key)))
            return false;

        server.Arrange(player => player.OutclassInBattle());
        Check.That(!bot.Fight(), $"the battle of {setup.Step} is lost");
        bot.LeaveBattle();
        retreating = setup.Step;
        return true;
    }

    /// <summary>Once the player is free after a loss, checks where the loss has left the story and the player.</summary>
    public void Watch(string step, bool isFree)
    {
        if (retreating is not { } loss || !isFree)
            return;

        retreating = null;
        if (mayLose(loss))
        {
            Check.That(step != loss, $"the story goes on after losing {loss}");
            return;
        }

        Check.Equal(loss, step);
        Check.Equal(server.Player.Get<PlaceState>().RecentTown?.Area, MapPlayerDispatch.area_type);
        foreach (var (map, events) in StoryTiles.Build())
        foreach (var (tile, steps) in events.Where(each => each.Value.Contains(loss)))
            Check.That(
                FDQuestEventIds.dic_QuestEvIds[map][tile].Contains(loss),
                $"the tile {tile} of {map} starts {loss} again"
            );
    }
}
