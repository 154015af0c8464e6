using Ember.Journeys.Battle;
using Ember.Journeys.Map;
using Ember.Journeys.Quest;
using Ember.Journeys.UI;
using Ember.Server.Role;
using Ember.Tables.Map;

namespace Ember.Journeys.Quest;

/// <summary>
/// From an empty data folder to the first badge by taps and held directions alone. Whoever fights only what is on the
/// way wins every battle that must be won.
/// </summary>
sealed class FirstBadgeJourney : StoryJourney
{
    readonly HashSet<string> pictured = [];
    readonly List<string> lessons = [];
    readonly List<string> badlyStaged = [];

    protected internal override NewRole? Role => null;

    protected internal override void Play()
    {
        // Creating the role ends with the first tutorial, and fails without it.
        Bot.CreateRole();
        PlayOn();
        Check.Equal(["Panel_AddHP_tutorial", "Panel_CatchMonTutorial", "Panel_Allotexp_tutorial"], lessons);
        Check.That(badlyStaged.Count == 0, string.Join("\n", badlyStaged));
        Bot.Shot("story-end", after: 3);
    }

    protected override void FightStoryBattle()
    {
        var step = Step;
        Check.That(Bot.FightToTheEnd() || step == "2004", $"the battle of {step} is won");
    }

    protected override void FollowTutorial()
    {
        lessons.Add(Bot.Tutorial!);
        base.FollowTutorial();
    }

    protected override void ReadLine()
    {
        base.ReadLine();
        if (Bot.Conversation is { } id && pictured.Add(id))
        {
            Bot.Shot($"story-{id}");
            badlyStaged.AddRange(StagingCheck.Faults(id));
        }
    }
}
