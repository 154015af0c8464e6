/*
 * Levels the first member up to a choice of new skills, withdraws the offer on the server, and
 * checks that the client undoes the replacement, both at once and after a new login.
 */
using Ember.Client.Monster;
using Ember.Server.Core;
using Ember.Server.Monster;
using static Ember.Journeys.Monster.MonsterMoves;

namespace Ember.Journeys.Monster;

/// <summary>The server refuses a new skill taken in place of an old one, and the client puts the old one back.</summary>
sealed class RefusedSkillJourney : Journey
{
    protected internal override void Seed(Player player)
    {
        player.Role.FreeExp = 2500;
        player.Adopt("10004", 5);
    }

    protected internal override void Play()
    {
        Bot.EnterGame();
        Bot.OpenDetails(1);
        Bot.Tap("BtnShowAllotExp");
        Bot.Type("expAllotPanel/currentAllotExp", "690");
        Bot.Tap("applyAllotBtn");
        Bot.Tap(Bot.WaitFor("btn_Confirm"));
        // The first new skill is taken, the second declined, and the third asks for one to
        // replace.
        Bot.Tap("btn_OK");
        Bot.Tap("btn_Cancel");
        Bot.WaitFor("btn_Replace");
        Remember("skills", Skills);
        // With no offers left on the server, the replacement below is refused. The skills are
        // remembered and the refusal expected before the tap that causes it.
        Server.Arrange(player => player.Get<SkillOffers>().Skills.Clear());
        Expect("Refused (3, 0, 6)");
        Bot.Tap("Panel_GetNewSkills/skill[1]");
        Bot.Tap("btn_Replace");
        Bot.WaitUntilGone("Panel_GetNewSkills");
        Bot.WaitForServer();
        Check.Equal(Recall("skills"), Skills, "The skills, in their order, after the refusal");
        Restart(SameAfterLogin);
    }

    void SameAfterLogin()
    {
        Bot.EnterGame();
        Check.Equal(Recall("skills"), Skills, "The skills, in their order, after a login");
    }

    /// <summary>
    /// Joined in the dictionary's own order, so a skill put back in another place fails the
    /// comparison.
    /// </summary>
    static string Skills => string.Join(' ', Member(1).dic_skills.Select(skill => $"{skill.Key}:{skill.Value}"));
}
