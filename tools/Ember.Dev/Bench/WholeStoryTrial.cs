using Ember.Journeys.Harness;
using Ember.Journeys.Quest;

namespace Ember.Dev.Bench;

/// <summary>The whole story, from a new role to where it rests, without a window.</summary>
sealed class WholeStoryTrial : StoryTrial
{
    protected override Journey Journey => new WholeStoryJourney();
}
