using Ember.Client.Map;
using Ember.Journeys.Map;
using Ember.Server.Core;
using Ember.Server.Map;
using Ember.Server.Monster;
using Ember.Tables.Map;

namespace Ember.Journeys.Quest;

/// <summary>
/// From the orchard gate of Pippin Green over Kite Downs and up Vanehill's tower by its floor game to Gale's badge,
/// Granny Vane's kettle and the ferry, and the friend's warm-up battle at Ferryman's Reach, by taps and held directions
/// alone, with the team that a player has on coming up from the coast. Every story battle is won with what is met on
/// the way.
/// </summary>
sealed class WindRegionJourney : RegionJourney
{
    /// <summary>The first step beyond the river: the downs are over once it is current.</summary>
    protected override string RestingStep => "2055";

    protected override int BadgesAtRest => 3;

    protected override string FirstStep => "2042";

    protected override Place Arrival(Player player) => player.Geography.TownIn(GameAreaType.Tw_WI_T1_Re)!;

    protected override (string, int)[] Team => [("10001", 21), ("10043", 17), ("10033", 16)];

    protected override int Coins => 4_000;

    protected override (string, int)[] Bag => [("5_6", 1), ("5_7", 1), ("5_1", 1), ("6_6", 6), ("6_2", 5)];

    protected override string ShotPrefix => "downs";

    /// <summary>The friend's warm-up at the ferry goes on either way.</summary>
    protected override string? MayBeLost => "2054";

    protected override void Travel()
    {
        PlayOn(WatchTheFerryWalk);
        PlayOn();
    }

    /// <summary>While the skipper leads the player to the gate, the walk is the scene's and the controls stay hidden.</summary>
    bool WatchTheFerryWalk()
    {
        if (Step != "2053" || MapPlayerDispatch.area_type != GameAreaType.Tw_WI_T3_Re)
            return false;
        Check.That(!Bot.CanWalk, "the controls are hidden while the skipper leads the way");
        return true;
    }
}
