using Ember.Server.Quest;

namespace Ember.Journeys.Quest;

/// <summary>
/// Restarts at every step of the story, from the first to where the whole story rests, in one journey; the region
/// journeys play the same ground side by side.
/// </summary>
[OnlyByName]
sealed class StoryRestartsJourney : RestartsJourney
{
    protected override string From => Server.Player.Quests.Story[0].Id;

    protected override string RestingStep => WholeStoryJourney.ClosingStep;
}
