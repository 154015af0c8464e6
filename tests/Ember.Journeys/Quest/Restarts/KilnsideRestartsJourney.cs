namespace Ember.Journeys.Quest;

/// <summary>Restarts on the Cinder Slopes and in Kilnside.</summary>
sealed class KilnsideRestartsJourney : RestartsJourney
{
    protected override string From => "2061";

    protected override string RestingStep => "2105";
}
