namespace Ember.Journeys.Quest;

/// <summary>Restarts on Kite Downs, as far as Ferryman's Reach.</summary>
sealed class DownsRestartsJourney : RestartsJourney
{
    protected override string From => "2042";

    protected override string RestingStep => "2055";
}
