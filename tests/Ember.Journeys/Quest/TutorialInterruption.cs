using Ember.Journeys.Map;

namespace Ember.Journeys.Quest;

/// <summary>A walk that runs into a tutorial sits through it.</summary>
sealed class TutorialInterruption : Interruption
{
    public override bool Handle(Bot bot)
    {
        if (!bot.IsInTutorial)
            return false;
        bot.FollowTutorial();
        return true;
    }
}
