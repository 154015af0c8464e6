using Ember.Client.Data;
using Ember.Client.Map;

namespace Ember.Client.Activities;

/// <summary>The way into a mythical monster's challenge.</summary>
public static class MythChallenges
{
    extension(FDUtils)
    {
        public static void OpenMythChallengeUI(int mythsId) => MapActivities.OpenMythChallenge(mythsId);
    }
}
