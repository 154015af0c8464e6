namespace Ember.Journeys.Quest;

/// <summary>
/// Restarts on Gullrest Isle and in Pealing, and on to where the whole story rests, so that a region added beyond is
/// covered until it has a journey of its own.
/// </summary>
sealed class IsleRestartsJourney : RestartsJourney
{
    protected override string From => "2134";

    protected override string RestingStep => WholeStoryJourney.ClosingStep;
}
