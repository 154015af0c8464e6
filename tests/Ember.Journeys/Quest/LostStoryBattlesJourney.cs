using Ember.Client.Data;
using Ember.Client.Map;
using Ember.Journeys.Battle;
using Ember.Server.Battle;
using Ember.Tables;
using Ember.Tables.Map;
using Ember.Tables.Quest;

namespace Ember.Journeys.Quest;

/// <summary>
/// The later regions again, losing every story battle once before winning it. A loss leaves the story where it was,
/// sends the player back to the last town, and puts the step back on the tile that started it, so that stepping
/// there again plays the scene from its start.
/// </summary>
sealed class LostStoryBattlesJourney : LaterRegionsJourney
{
    readonly HashSet<(string Step, string Opponent)> lost = [];

    /// <summary>The step of the battle just lost, until the player is free again.</summary>
    string? retreating;

    protected override string ShotPrefix => "lost";

    protected override bool Pictures(string conversation) => conversation.EndsWith("-lost", StringComparison.Ordinal);

    protected internal override void Play()
    {
        base.Play();
        var battles = Server.Player.Tables.Rows(GameTables.StoryBattles).Count(row => IsBefore(row.step, RestingStep));
        var before = Server.Player.Tables.Rows(GameTables.StoryBattles).Count(row => IsBefore(row.step, FirstStep));
        Check.Equal(battles - before, lost.Count);
    }

    protected override void FightStoryBattle()
    {
        Bot.WaitForBattle();
        var setup = Server.Player.Battle!.Setup;
        if (!lost.Add((setup.Step, setup.Key)))
        {
            base.FightStoryBattle();
            return;
        }

        Server.Arrange(player => player.OutclassInBattle());
        Check.That(!Bot.Fight(), $"the battle of {setup.Step} is lost");
        Bot.LeaveBattle();
        retreating = setup.Step;
    }

    protected override void Watch()
    {
        if (retreating is not { } step || !IsFree)
            return;

        retreating = null;
        Check.Equal(step, Step);
        Check.Equal(GameAreaType.Tw_WI_T3_Re, MapPlayerDispatch.area_type);
        var tile = StoryTiles.Build()[MapAreaType.TM_weizi].Single(each => each.Value.Contains(step)).Key;
        Check.That(
            FDQuestEventIds.dic_QuestEvIds[MapAreaType.TM_weizi][tile].Contains(step),
            $"the tile {tile} starts {step} again"
        );
    }
}
