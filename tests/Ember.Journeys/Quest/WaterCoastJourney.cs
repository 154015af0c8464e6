using Ember.Journeys.Map;
using Ember.Server.Core;
using Ember.Server.Map;
using Ember.Server.Monster;
using Ember.Tables.Map;

namespace Ember.Journeys.Quest;

/// <summary>
/// From the ferry at Bobbin Quay, after the angler's lesson, to the top of Gull Point: the Warden's pupils and her
/// badge, the winged shadow and the Snuffers' jar, by taps and held directions alone.
/// </summary>
sealed class WaterCoastJourney : RegionJourney
{
    /// <summary>The first step of Kite Downs: the coast is over once it is current.</summary>
    protected override string RestingStep => "2042";

    protected override int BadgesAtRest => 2;

    protected override string FirstStep => "2033";

    protected override Place Arrival(Player player) => player.Geography.TownIn(GameAreaType.Tw_WA_T1_Re)!;

    protected override (string, int)[] Team => [("10001", 16), ("10043", 13)];

    protected override int Coins => 3_000;

    protected override (string, int)[] Bag => [("5_6", 1), ("5_1", 1), ("6_6", 4), ("6_2", 5)];

    protected override string ShotPrefix => "coast";
}
