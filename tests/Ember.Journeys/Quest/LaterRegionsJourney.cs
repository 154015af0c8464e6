using Ember.Server.Core;
using Ember.Server.Map;
using Ember.Tables.Map;

namespace Ember.Journeys.Quest;

/// <summary>
/// The story beyond the river, from a save at the mouth of the Glimmerdeep, by taps and held directions alone, with
/// the team that a player has on crossing at Ferryman's Reach. Every story battle is won with what is met on the way.
/// Each region is one stage of <see cref="Travel"/>; a region built later is one more.
/// </summary>
class LaterRegionsJourney : RegionJourney
{
    /// <summary>Where the story stands once the last region of the journey is over.</summary>
    protected override string RestingStep => "2164";

    protected override int BadgesAtRest => 7;

    protected override string FirstStep => "2055";

    /// <summary>On the far bank of the Reach, a few steps from the mouth of the caves.</summary>
    protected override Place Arrival(Player player) =>
        new(33, 45, MapAreaType.TM_road107, GameAreaType.Ra_FR_F1_A1, RoleDir.up);

    protected override (string, int)[] Team => [("10001", 24), ("10043", 20), ("10033", 19)];

    protected override int Coins => 5_000;

    protected override (string, int)[] Bag =>
        [("5_6", 1), ("5_7", 1), ("5_8", 1), ("5_1", 1), ("6_6", 8), ("6_12", 3), ("6_2", 6)];

    protected override string ShotPrefix => "later";

    /// <summary>The friend's battle by Tockton's Hall goes on either way.</summary>
    protected override string? MayBeLost => "2123";

    // A lost battle sends the player back to the last town that they passed, which is Vanehill.
    protected override GameAreaType? LastTown => GameAreaType.Tw_WI_T3_Re;

    protected override void Travel()
    {
        Through("the Glimmerdeep", "2061");
        Through("the Cinder Slopes and Kilnside", "2105");
        Through("Cogmoor and Tockton", "2134");
        Through("Gullrest Isle and Pealing", "2146");
        Through("Hourglass Sands and Ochre Wells", "2164");
    }

    /// <summary>Asked between any two moves.</summary>
    protected virtual void Watch() { }

    /// <summary>Plays on until the story reaches a step, which the region ends with.</summary>
    void Through(string region, string endsWith)
    {
        PlayOn(() =>
        {
            Watch();
            return Step == endsWith && IsFree;
        });
        Check.That(Step == endsWith, $"the story has come through {region}");
    }
}
