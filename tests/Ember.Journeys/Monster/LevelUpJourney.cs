using Ember.Client.Data;
using Ember.Client.Monster;
using Ember.Client.UI;
using Ember.Engine.Platform;
using Ember.Engine.Scenes;
using Ember.Engine.Widgets;
using Ember.Server.Core;
using Ember.Server.Monster;
using static Ember.Journeys.Monster.MonsterMoves;

namespace Ember.Journeys.Monster;

/// <summary>Free experience raises the starter, which learns, declines and replaces skills and buys one back.</summary>
sealed class LevelUpJourney : Journey
{
    const string Field = "expAllotPanel/currentAllotExp";

    static readonly string[] FinalSkills = ["1014", "1007", "1030", "1027"];

    protected internal override void Seed(Player player)
    {
        (player.Role.FreeExp, player.Role.Diamonds) = (2500, 15);
        // A skill used in battle, so the rows that offer it up must show what is left of it.
        player.Adopt("10004", 5);
        var first = player.Monsters.Team[0].Skills;
        first.SetAt(0, first.GetAt(0).Value - 3);
    }

    protected internal override void Play()
    {
        Bot.EnterGame();
        Bot.OpenDetails(1);
        Bot.Tap("BtnReturnStore");
        Bot.Cancel("k6160");
        ChooseAmounts();
        Give(10);
        Bot.WaitForServer();
        Check.Equal((5, 10), (Member(1).lv, Member(1).exp));

        // From level 5 to 11, which brings three skills to a monster with room for one.
        Bot.Tap("BtnShowAllotExp");
        Give(690);
        Bot.WaitFor("Panel_LevelUp");
        Bot.Shot("roster-level-up", after: 0.7f);
        Check.Equal(11, Member(1).lv);
        Bot.Press(Key.Back);
        DecideOnSkills();

        Bot.Tap("BtnShowAllotExp");
        Give(1);
        Bot.WaitForTip("k1996");
        BuyBack();
        Restart(SameAfterLogin);
    }

    void ChooseAmounts()
    {
        Bot.Tap("BtnShowAllotExp");
        Bot.Shot("roster-allot");
        Check.Equal("65", Bot.TextOf(Field));
        Bot.Hold("addExpBtn", 1);
        Check.Equal("2500", Bot.TextOf(Field));
        Bot.Tap("cutExpBtn");
        Check.Equal("1500", Bot.TextOf(Field));
        foreach (var (amount, tip) in new[] { (0, "k1924"), (2501, "k1925"), (1234567, "k1926") })
        {
            Give(amount);
            Bot.WaitForTip(tip);
            Check.Equal("1", Bot.TextOf(Field));
        }
        Bot.Wait(3);
    }

    void DecideOnSkills()
    {
        Bot.WaitFor("btn_OK");
        Bot.Shot("roster-new-skill", after: 1);
        // The back key takes the panel's only way on when there is room, and declines when there is not; it never asks to quit.
        Bot.Press(Key.Back);
        Bot.WaitFor("btn_Cancel");
        Bot.Press(Key.Back);
        Check.That(UIConfirmationBox.Instance is not { opening: true }, "no quit box over the new skill");
        var (used, left) = Member(1).dic_skills.GetAt(0);
        var full = FixedDataSkills.Instance.dic_skillInfoBean[used].ppMax;
        Check.Equal($"{full - 3}/{full}", $"{left}/{full}");
        Check.Equal(
            $"{left}/{full}",
            Bot.WaitFor("Panel_GetNewSkills/skill[0]").FindDeep("skillPP")!.Get<Label>()!.Text
        );
        Bot.Tap("Panel_GetNewSkills/skill[2]");
        Bot.Shot("roster-new-skill-full", after: 1);
        Bot.Tap("btn_Replace");
        Bot.WaitUntilGone("Panel_GetNewSkills");
        Check.Equal(["1014", "1025", "1030", "1027"], Member(1).dic_skills.Keys.ToArray());
    }

    void BuyBack()
    {
        Bot.Wait(3);
        Bot.Tap("Panel_MDetails/skill[1]");
        Bot.Shot("roster-skill-info");
        Bot.Tap("btn_rev_skill");
        Bot.Tap("btnReplace");
        Bot.WaitForTip("k151017");
        Bot.Wait(3);
        Swap();
        Check.Equal(5, RoleDispatch.Diamonds);

        Swap();
        Bot.WaitForTip("k8229");
        Check.Equal(FinalSkills, Member(1).dic_skills.Keys.ToArray());
        Bot.Tap("Panel_RecoverSkill/btnBack");
        Bot.WaitFor("Panel_MDetails");
    }

    void Swap()
    {
        Bot.Tap("left/skill[1]");
        Bot.Tap("right/skill[0]");
        if (RoleDispatch.Diamonds > 5)
            Bot.Shot("roster-recall");
        Bot.Tap("btnReplace");
        Bot.Accept();
    }

    void SameAfterLogin()
    {
        Bot.EnterGame();
        Check.Equal(FinalSkills, Member(1).dic_skills.Keys.ToArray());
        Check.Equal((11, 1800), (Member(1).lv, GlobleInfoDispatch.Instance.globleInfoBean!.allot_exp));

        // As on a slow link, where the player has paged on by the time the reply comes.
        Bot.OpenDetails(1);
        AllotExpDispatch.Instance.ExpAllotRequest(Member(2), 20);
        Bot.WaitForServer();
        Check.Equal(20, Member(2).exp);
    }

    void Give(int amount)
    {
        Bot.Type(Field, $"{amount}");
        Bot.Tap("applyAllotBtn");
    }
}
