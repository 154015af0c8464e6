namespace Ember.Journeys.Faults;

/// <summary>From an empty data folder to the first badge, with twenty cuts on the way.</summary>
[OnlyByName]
sealed class LongBadNetworkJourney : BadNetworkJourney
{
    protected override int Cuts => 20;

    protected override bool PlaysToRest => true;
}
