using Ember.Journeys.Quest;

namespace Ember.Journeys.Faults;

/// <summary>
/// The whole story from an empty data folder, as far as <see cref="WholeStoryJourney"/> plays it, with twenty cuts
/// spread over its steps.
/// </summary>
[OnlyByName]
sealed class LongBadNetworkJourney : BadNetworkJourney
{
    protected override string RestingStep => WholeStoryJourney.ClosingStep;

    protected override int Cuts => 20;

    protected override bool PlaysToRest => true;
}
