using Ember.Journeys.Map;
using Ember.Server.Core;
using Ember.Server.Map;
using Ember.Server.Monster;
using Ember.Tables.Map;

namespace Ember.Journeys.Quest;

/// <summary>
/// From the gardeners of Bramblegate's Hall to the cracked jar on Gull Point, by taps and held directions alone, with
/// the team that a player has on reaching the gardeners. Every story battle is won with what is met on the way.
/// </summary>
sealed class WaterRegionJourney : RegionJourney
{
    protected override string RestingStep => "2032b";

    protected override int BadgesAtRest => 1;

    protected override string FirstStep => "2029";

    protected override Place Arrival(Player player) => player.Geography.Links.Into(GameAreaType.In_WO_GYM_L1_Re)!;

    protected override (string, int)[] Team => [("10001", 14), ("10043", 12)];

    protected override int Coins => 2_400;

    protected override int FreeExp => 400;

    protected override (string, int)[] Bag => [("6_6", 4), ("6_2", 6)];

    protected override string ShotPrefix => "coast";

    protected override string EndShot => "coast-rest";

    /// <summary>The friend's battle at the Hall's door goes on either way.</summary>
    protected override string? MayBeLost => "2031";

    /// <summary>The first region's scenes are pictured by the first badge's journey.</summary>
    protected override bool Pictures(string conversation) => !IsBefore(conversation.Split('-')[0], "2031");
}
