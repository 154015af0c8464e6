/*
 * Loads the experience tutorial directly and taps through its eight steps, then confirms the
 * level-up and compares the first team member's level and experience with fixed results.
 */
using Ember.Client.Monster;
using Ember.Client.Quest;
using Ember.Server.Core;

namespace Ember.Journeys.Monster;

/// <summary>The tutorial leaves one control in reach at each step, and ends in a level-up.</summary>
sealed class AllotTutorialJourney : Journey
{
    protected internal override void Seed(Player player) => player.Role.FreeExp = 80;

    protected internal override void Play()
    {
        Bot.EnterGame();
        UICore.Instance.LoadUI<UIAllotExpTutorial>(
            GameUIType.Panel_Allotexp_tutorial,
            tutorial => tutorial.PlayIt(() => UICore.Instance.DeletePanel(tutorial.Node))
        );

        // Listed in tapping order. The container stands twice because two steps in a row are
        // passed by tapping it.
        string[] steps =
        [
            "container",
            "container",
            "btnShow",
            "btnTeam",
            "slot",
            "BtnShowAllotExp",
            "maxExpBtn",
            "applyAllotBtn",
        ];
        foreach (var (step, control) in steps.Index())
        {
            Bot.Shot($"roster-tutorial-{step}", after: 1);
            // The whole list of reachable controls is compared, so a second one in reach fails the
            // step just as a missing one does.
            Check.Equal([control], Sight.Controls().Select(box => box.Node.Name));
            Bot.Tap(control);
        }

        Bot.Tap("Panel_LevelUp/btn_Confirm");
        Check.That(!Bot.Sees("Panel_Allotexp_tutorial"));
        Check.Equal((6, 15), (MonsterMoves.Member(1).lv, MonsterMoves.Member(1).exp));
    }
}
