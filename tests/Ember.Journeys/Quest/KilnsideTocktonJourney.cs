using Ember.Server.Core;
using Ember.Server.Map;
using Ember.Tables.Map;

namespace Ember.Journeys.Quest;

/// <summary>
/// Out of the Cinder Tunnel over the Cinder Slopes to Kilnside's badge, across Cogmoor to Tockton, its Works and its
/// badge, and the friend's battle by the Hall, by taps and held directions alone, with the team that a player has on
/// leaving the Glimmerdeep. Every story battle is won with what is met on the way.
/// </summary>
class KilnsideTocktonJourney : RegionJourney
{
    /// <summary>The first step beyond Tockton: the quay is as far as the story goes here.</summary>
    protected override string RestingStep => "2134";

    protected override int BadgesAtRest => 5;

    protected override string FirstStep => "2061";

    /// <summary>Just out of the tunnel, at the top of the slopes.</summary>
    protected override Place Arrival(Player player) =>
        new(21, 30, MapAreaType.TM_Fire, GameAreaType.Ra_FI_F1_A1_Re, RoleDir.right);

    protected override (string, int)[] Team => [("10001", 25), ("10031", 23), ("10043", 22), ("10033", 22)];

    protected override int Coins => 6_000;

    protected override (string, int)[] Bag =>
        [("5_6", 1), ("5_7", 1), ("5_8", 1), ("5_1", 1), ("6_6", 8), ("6_12", 3), ("6_2", 6)];

    protected override string ShotPrefix => "kiln";

    protected internal override void Seed(Player player)
    {
        base.Seed(player);
        // A battle lost before Kilnside sends the player back to the last town that they passed, which is Vanehill.
        player.Get<PlaceState>().RecentTown = player.Geography.TownIn(GameAreaType.Tw_WI_T3_Re);
    }

    /// <summary>The friend's battle by the Hall goes on either way.</summary>
    protected override string? MayBeLost => "2123";
}
