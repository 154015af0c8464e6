namespace Ember.Journeys.Faults;

/// <summary>At least 100,000 frames of the monkey.</summary>
[OnlyByName]
sealed class LongMonkeyJourney : MonkeyJourney
{
    protected override int FramesPerSave => 100_000 / Saves.All.Length;
}
