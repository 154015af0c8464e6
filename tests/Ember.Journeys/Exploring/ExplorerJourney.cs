using Ember.Journeys.Walking;
using Ember.Server.Core;
using Ember.Server.Monsters;
using Ember.Tables.Maps;

namespace Ember.Journeys.Exploring;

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
