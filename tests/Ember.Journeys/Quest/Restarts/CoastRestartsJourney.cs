namespace Ember.Journeys.Quest;

/// <summary>Restarts on the coast, as far as the way over the downs.</summary>
sealed class CoastRestartsJourney : RestartsJourney
{
    protected override string From => "2031";

    protected override string RestingStep => "2042";
}
