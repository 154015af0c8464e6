using Ember.Client.Data;
using Ember.Engine;

namespace Ember.Client.Activities;

/// <summary>The way into a mythical monster's challenge.</summary>
public static class MythChallenges
{
    extension(FDUtils)
    {
        public static void OpenMythChallengeUI(int mythsId) =>
            Log.Warning($"The challenge of {mythsId} has no panel yet");
    }
}
