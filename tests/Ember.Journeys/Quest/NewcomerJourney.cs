using Ember.Journeys.UI;
using Ember.Server.Role;

namespace Ember.Journeys.Quest;

/// <summary>
/// A new role from an empty data folder, played by taps and held directions alone as far as its resting step. Whoever
/// fights only what is on the way wins every battle that must be won.
/// </summary>
abstract class NewcomerJourney : StoryJourney
{
    readonly HashSet<string> pictured = [];
    readonly List<string> lessons = [];
    readonly List<string> badlyStaged = [];

    protected internal override NewRole? Role => null;

    /// <summary>The lesson's battle ends in a catch, not a win.</summary>
    protected override string? MayBeLost => "2004";

    /// <summary>Names its pictures, as in "story-2001-1".</summary>
    protected virtual string ShotPrefix => "story";

    protected internal override void Play()
    {
        // Creating the role ends with the first tutorial, and fails without it.
        Bot.CreateRole();
        PlayOn();
        Check.Equal(string.Join(" ", Lessons), string.Join(" ", lessons), "the lessons");
        Check.That(badlyStaged.Count == 0, string.Join("\n", badlyStaged));
        Bot.Shot($"{ShotPrefix}-end", after: 3);
    }

    /// <summary>The tutorials met on the way, in their order.</summary>
    protected virtual string[] Lessons => ["Panel_AddHP_tutorial", "Panel_CatchMonTutorial", "Panel_Allotexp_tutorial"];

    /// <summary>Whether a conversation is pictured and its staging checked.</summary>
    protected virtual bool Pictures(string conversation) => true;

    protected override void FollowTutorial()
    {
        // The angler's lesson hides between its two tips.
        if (lessons.LastOrDefault() != Bot.Tutorial)
            lessons.Add(Bot.Tutorial!);
        base.FollowTutorial();
    }

    protected override void ReadLine()
    {
        base.ReadLine();
        if (Bot.Conversation is { } id && pictured.Add(id) && Pictures(id))
        {
            Bot.Shot($"{ShotPrefix}-{id}");
            badlyStaged.AddRange(StagingCheck.Faults(id));
        }
    }
}
