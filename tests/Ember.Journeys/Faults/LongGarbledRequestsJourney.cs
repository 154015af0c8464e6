namespace Ember.Journeys.Faults;

/// <summary>A hundred thousand bad messages for the server.</summary>
[OnlyByName]
sealed class LongGarbledRequestsJourney : GarbledRequestsJourney
{
    protected override int Messages => 100_000;
}
