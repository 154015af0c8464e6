/*
 * Puts item use from the bag through the interface: Seed leaves the first member fainted and the
 * second burnt with an empty skill, and Play hands out the remedies. SameAfterLogin reads the
 * results only after the restart, so they must outlast a new login.
 */
using Ember.Journeys.Items;
using Ember.Server.Core;
using Ember.Server.Items;
using Ember.Server.Monster;
using Ember.Tables.Monster;
using static Ember.Journeys.Items.BagMoves;
using static Ember.Journeys.Monster.MonsterMoves;

namespace Ember.Journeys.Monster;

/// <summary>From the bag, a member is revived, cured and given PP; a book replaces a skill, and stays when it is declined.</summary>
sealed class RemediesJourney : Journey
{
    const string Reviver = "6_11",
        PpTonic = "6_12",
        PoisonCure = "6_20",
        Book = "9_1008";

    protected internal override void Seed(Player player)
    {
        player.Grant([Reviver, PpTonic, PoisonCure, Cures.Universal, Book], [1, 1, 1, 1, 1]);
        player.Monsters.Team[0].Hp = 0;
        var veteran = player.Adopt("10002", 20);
        veteran.Condition = MonState.Burn;
        veteran.Skills.SetAt(0, 0);
    }

    protected internal override void Play()
    {
        Bot.EnterGame();
        // The second member is burnt, not poisoned, so the poison cure must change nothing and
        // stay in the bag, while the universal cure after it is used up.
        foreach (var (itemId, slot) in new[] { (Reviver, 1), (PoisonCure, 2), (Cures.Universal, 2), (PpTonic, 2) })
        {
            Bot.UseItem(itemId);
            Bot.PickMember(slot);
            Bot.Accept();
        }

        OpenTheBook();
        Bot.Tap("btn_Cancel");
        Check.Equal(1, Held(Book));
        OpenTheBook();
        Bot.Tap("Panel_GetNewSkills/skill[3]");
        Bot.Tap("btn_Replace");
        Bot.WaitForServer();
        Restart(SameAfterLogin);
    }

    void OpenTheBook()
    {
        Bot.UseItem(Book, "books");
        Bot.PickMember(2);
    }

    void SameAfterLogin()
    {
        Bot.EnterGame();
        Check.Equal(Member(1).max_hp() / 2, Member(1).hp);
        var skills = Member(2).dic_skills;
        Check.Equal((MonState.None, 5, "1008"), (Member(2).m_status, skills.GetAt(0).Value, skills.GetAt(3).Key));
        // Counts follow the order of the ids: only the poison cure is left, and the book is gone
        // because the second opening ended in a replacement, putting skill 1008 at index 3.
        Check.Equal([0, 0, 1, 0, 0], new[] { Reviver, PpTonic, PoisonCure, Cures.Universal, Book }.Select(Held));
    }
}
