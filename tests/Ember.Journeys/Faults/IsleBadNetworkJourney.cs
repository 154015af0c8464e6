using Ember.Journeys.Quest;
using Ember.Server.Core;

namespace Ember.Journeys.Faults;

/// <summary>A few cuts on the way from Tockton's quay over the sea to Gullrest Isle, from the isle journey's save.</summary>
sealed class IsleBadNetworkJourney : BadNetworkJourney
{
    protected override Action<Player> Save => new IsleAndHeightsJourney().Seed;

    protected override int Cuts => 3;
}
