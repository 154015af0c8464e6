namespace Ember.Journeys.Faults;

/// <summary>A hundred thousand bad messages for the client.</summary>
[OnlyByName]
sealed class LongGarbledRepliesJourney : GarbledRepliesJourney
{
    protected override int Messages => 100_000;
}
