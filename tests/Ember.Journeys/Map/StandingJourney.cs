using Ember.Engine;
using Ember.Server.Core;
using Ember.Server.Map;
using Ember.Server.Quest;
using Ember.Tables.Map;

namespace Ember.Journeys.Map;

/// <summary>
/// Stands in the busiest town while its people walk their rounds and the latency probe goes to and fro: once all is
/// warm, a standing frame allocates nothing, so that it never wakes the collector.
/// </summary>
sealed class StandingJourney : Journey
{
    /// <summary>After the story, so that no scene plays.</summary>
    const string RestingStep = "2031";

    /// <summary>Long enough for each walker to have turned, and for the probe to have gone out more than once.</summary>
    const float WatchedSeconds = 12;

    protected internal override void Seed(Player player)
    {
        player.Place = new(160, 60, MapAreaType.TM_Wind, GameAreaType.Tw_WI_T3_Re);
        player.Get<StoryState>().Step = RestingStep;
    }

    protected internal override void Play()
    {
        Bot.EnterGame();
        Bot.Wait(WatchedSeconds);

        var ledger = new AllocationLedger();
        Runtime.Current.Ledger = ledger;
        try
        {
            Bot.Wait(WatchedSeconds);
        }
        finally
        {
            Runtime.Current.Ledger = null;
        }

        var charges = ledger.Charges.Select(charge =>
            $"{charge.Kind} {charge.Name} {charge.Bytes} bytes in frame {charge.Frame}"
        );
        Check.Equal([], charges.Distinct().ToList());
    }
}
