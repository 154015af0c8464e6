using Ember.Journeys.Map;
using Ember.Server.Core;
using Ember.Server.Monster;
using Ember.Tables.Map;

namespace Ember.Journeys.Map;

/// <summary>A traveller whose starter wins every battle on the way.</summary>
abstract class ExplorerJourney(Place start) : TravellerJourney(start)
{
    const int StarterLevel = 30;

    protected internal override void Seed(Player player)
    {
        base.Seed(player);
        player.Monsters.Team[0].Level = StarterLevel;
        player.HealTeam();
    }
}
