namespace Ember.Journeys.Quest;

/// <summary>Restarts in Cogmoor and Tockton.</summary>
sealed class TocktonRestartsJourney : RestartsJourney
{
    protected override string From => "2105";

    protected override string RestingStep => "2134";
}
