/*
 * Opens three popups in one session and then logs in again to compare coins, diamonds and counts
 * with what the purchases should have left. The rod popup and the reward tips are opened directly
 * through the client's UI classes, while buying more starts from a backpack cell. The steps share
 * one seeded bag, so a change to its counts also changes the totals expected in BuyMore and Later.
 */
using Ember.Client.Items;
using Ember.Client.UI;
using Ember.Journeys.Monster;
using Ember.Server.Core;
using Ember.Server.Items;
using static Ember.Journeys.Items.BagMoves;

namespace Ember.Journeys.Items;

/// <summary>The small popups: the choice of an item on the map, what a reward is, and more of an item from the backpack.</summary>
sealed class ItemPopupsJourney : Journey
{
    const string Orb = "6_2",
        Reviver = "6_11";

    protected internal override void Seed(Player player)
    {
        (player.Role.Coins, player.Role.Diamonds) = (200, 12);
        player.Grant([Orb, Reviver, "5_3", "5_2"], [1, 1, 1, 1]);
    }

    protected internal override void Play()
    {
        Bot.EnterGame();
        ChooseARod();
        AskAboutRewards();
        BuyMore();
        Restart(Later);
    }

    void ChooseARod()
    {
        string? used = null;
        // This handler only records the chosen id, so the choice can be checked without starting
        // to fish.
        Panel_UseItemPopup.Uses[Panel_UseItemPopup.OptCmd.FishingRod] = id => used = id;
        UICore.Instance.LoadUI<Panel_UseItemPopup>(
            GameUIType.Panel_UseItemPopup,
            popup => popup.ShowItems([], Panel_UseItemPopup.OptCmd.FishingRod)
        );
        Bot.WaitFor("Panel_UseItemPopup/5_2");
        Bot.Shot("bag-rods");
        // Rods 5_2 and 5_3 were granted and 5_1 was not, so only the first two may show.
        Check.That(!Bot.Sees("Panel_UseItemPopup/5_1"));
        Bot.Tap("Panel_UseItemPopup/5_3");
        Bot.WaitUntilGone("Panel_UseItemPopup");
        Check.Equal("5_3", used);
    }

    void AskAboutRewards()
    {
        foreach (
            var (rewardId, isCounted) in new[] { (Orb, true), ("4_1", false), ("11_10043", false), ("10043", false) }
        )
        {
            GloblePopupTips.Instance!.OpenItemTips(rewardId);
            Bot.WaitFor("Panel_ItemsTips/lab_name");
            Bot.Shot($"bag-tips-{rewardId}");
            // Of the four ids, only the item's tip may carry a count.
            Check.Equal(isCounted, Bot.Sees("Panel_ItemsTips/lab_count"));
            Bot.Tap("Panel_ItemsTips/shadow_obj");
            Bot.WaitUntilGone("Panel_ItemsTips");
        }
    }

    void BuyMore()
    {
        Bot.SelectItem(Orb);
        Bot.Tap("btnMore");
        Bot.Shot("bag-buy-more");
        Bot.Tap("Panel_QuickBuyCommon/offer[0]");
        Bot.Tap("Panel_QuickBuyCommon/offer[1]");
        Bot.Tap("Panel_QuickBuyCommon/btnClose");
        // One orb was seeded, so the two offers together add 11.
        Check.Equal("12", Bot.TextOf("itemNumber"));

        Bot.SelectItem(Reviver);
        Bot.Tap("btnMore");
        Bot.Shot("bag-buy-one", after: 4);
        Bot.Tap("Panel_QuickBuyCommon/single");
        Bot.WaitForTip("k8229");
    }

    void Later()
    {
        Bot.EnterGame();
        // The reviver stays at 1, as its purchase ended in the tip k8229.
        Check.Equal((100, 2, 12, 1), (RoleDispatch.Coins, RoleDispatch.Diamonds, Held(Orb), Held(Reviver)));
    }
}
