namespace Ember.Journeys.Quest;

/// <summary>Restarts on Gullrest Isle and in Pealing.</summary>
sealed class IsleRestartsJourney : RestartsJourney
{
    protected override string From => "2134";

    protected override string RestingStep => "2146";
}
