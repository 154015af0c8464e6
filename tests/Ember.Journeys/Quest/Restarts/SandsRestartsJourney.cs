namespace Ember.Journeys.Quest;

/// <summary>Restarts on Hourglass Sands, in Ochre Wells and its dark Hall, and at the old diggings.</summary>
sealed class SandsRestartsJourney : RestartsJourney
{
    protected override string From => "2146";

    protected override string RestingStep => "2164";
}
