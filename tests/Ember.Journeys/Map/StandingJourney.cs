using Ember.Client.Map;
using Ember.Engine;
using Ember.Engine.Platform;
using Ember.Server.Core;
using Ember.Server.Map;
using Ember.Server.Quest;
using Ember.Tables.Map;

namespace Ember.Journeys.Map;

/// <summary>
/// Stands in the busiest town while its people walk their rounds, the latency probe goes to and fro and the town's
/// music is fed to the sound device: once all is warm, a standing frame allocates nothing, so that it never wakes the
/// collector. The bot's own work between the frames is not counted.
/// </summary>
/// <remarks>
/// The frames run far faster than the null device plays, which is in real time: the watched seconds of game time pass
/// in about one second, while a chunk of music lasts a second, so no chunk is played through in that window. Of the
/// music, this proves only the feeding that every frame does (asking after the source, finding nothing to refill);
/// the refilling of played chunks and the going round a loop point are proved without allocating by the tests of the
/// speakers, which wait for the device.
/// </remarks>
sealed class StandingJourney : Journey
{
    /// <summary>After the story, so that no scene plays.</summary>
    const string RestingStep = "2031";

    /// <summary>Long enough for each walker to have turned, and for the probe to have gone out more than once.</summary>
    const float WatchedSeconds = 12;

    protected internal override bool PlaysThroughDevice => true;

    protected internal override void Seed(Player player)
    {
        player.Place = new(160, 60, MapAreaType.TM_Wind, GameAreaType.Tw_WI_T3_Re);
        player.Get<StoryState>().Step = RestingStep;
    }

    protected internal override void Play()
    {
        Check.That(Runtime.Current.Device.Audio is not SilentAudio, "the sound device is open");
        Bot.EnterGame();
        Bot.Wait(WatchedSeconds);

        // Nothing would be allocated by walkers that did not walk, so they are seen to.
        var walkers = RoleManager
            .Instance.rcCurrNPCs.Values.Where(npc => npc.defMoveNode?.moveDatas.Any(leg => leg.step != 0) == true)
            .ToList();
        Check.That(walkers.Count > 0);
        var spots = walkers.Select(walker => new HashSet<(int, int)>()).ToList();

        var ledger = new AllocationLedger();
        Runtime.Current.Ledger = ledger;
        try
        {
            for (var waited = 0f; waited < WatchedSeconds; waited += 0.25f)
            {
                Bot.Wait(0.25f);
                for (var i = 0; i < walkers.Count; i++)
                    spots[i].Add((walkers[i].tX, walkers[i].tY));
            }
        }
        finally
        {
            Runtime.Current.Ledger = null;
        }

        Check.Equal([], walkers.Where((walker, i) => spots[i].Count < 2).Select(walker => walker.nameKey).ToList());

        var charges = ledger.Charges.Select(charge =>
            $"{charge.Kind} {charge.Name} {charge.Bytes} bytes in frame {charge.Frame}"
        );
        Check.Equal([], charges.Distinct().ToList());
    }
}
