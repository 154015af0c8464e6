using Ember.Journeys.Quest;
using Ember.Server.Core;

namespace Ember.Journeys.Faults;

/// <summary>Fifty kills over the whole story, as far as <see cref="WholeStoryJourney"/> plays it, from a new role.</summary>
[OnlyByName]
sealed class LongStoryKillsJourney : StoryKillsJourney
{
    protected override Action<Player>? Save => null;

    protected override int Kills => 50;

    protected override string RestingStep => WholeStoryJourney.ClosingStep;
}
