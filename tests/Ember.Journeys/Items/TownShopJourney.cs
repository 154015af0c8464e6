/*
 * Spends a fixed purse on tea until a book is out of reach, sells one tea from the backpack and
 * comes back for the book. Between sale and purchase the clerk's talk is also driven by keys, once
 * to leave it and once to enter the shop. The amounts form one chain from the seeded coins to the
 * zero checked after the new login.
 */
using Ember.Client.UI;
using Ember.Engine.Platform;
using Ember.Journeys.Map;
using Ember.Journeys.Quest;
using Ember.Journeys.UI;
using Ember.Server.Core;
using Ember.Server.Map;
using Ember.Tables.Map;
using static Ember.Journeys.Items.BagMoves;

namespace Ember.Journeys.Items;

/// <summary>Goods are bought from the clerk until the coins run out, and some are sold to afford one more.</summary>
sealed class TownShopJourney : Journey
{
    const string Tea = "6_6",
        Book = "9_1008";

    protected internal override void Seed(Player player)
    {
        // Chosen so that the book can be afforded only after a sale, and then leaves nothing.
        player.Role.Coins = 1100;
        player.Place = new(140, 42, MapAreaType.TM_Wood, GameAreaType.In_WO_T2_H1_L1);
    }

    protected internal override void Play()
    {
        Bot.EnterGame();
        AskTheClerk();
        Bot.Shot("shop");
        Choose(Tea);
        Bot.Shot("shop-offer");
        for (var tap = 0; tap < 3; tap++)
            Bot.Tap("Panel_Shop_MCenter/btnAccept");
        Check.Equal("3", Bot.TextOf("labNumHas"));
        Bot.Tap("Panel_Shop_MCenter/btnCancel");

        ChooseTheBook();
        Bot.Tap("Panel_Shop_MCenter/btnAccept");
        // The book is refused with a message, and neither coins nor bag may change.
        Bot.Accept("k900027");
        // Three teas cost 240, 80 each: 1100 - 240 = 860.
        Check.Equal((860, 0), (RoleDispatch.Coins, Held(Book)));
        Bot.Tap("Panel_Shop_MCenter/btnCancel");
        Bot.Tap("Panel_Shop_MCenter/btnBack");

        Bot.SelectItem(Tea);
        Bot.Tap("btnSell");
        Bot.Tap("btnSellConfirm");
        Bot.Tap("Panel_Backpack/btnBack");
        // Selecting the tea opened the menu, which is folded again before going back to the clerk.
        Bot.FoldMenu();

        DeclineTheClerk();
        AskTheClerkByKeys();
        ChooseTheBook();
        Bot.Shot("shop-book", after: 3);
        Bot.Tap("Panel_Shop_MCenter/btnAccept");
        Restart(Later);
    }

    void Later()
    {
        Bot.EnterGame();
        // Zero coins means the book cost 860 plus the price of the one tea sold.
        Check.Equal((0, 2, 1), (RoleDispatch.Coins, Held(Tea), Held(Book)));
    }

    void AskTheClerk()
    {
        Bot.UseFrom(142, 42, RoleDir.right);
        Bot.Tap("pnl_dialog/funcPrefab");
        Bot.WaitFor("Panel_Shop_MCenter");
    }

    /// <summary>The back key finishes the clerk's line, and then closes the talk without the shop or asking to leave.</summary>
    void DeclineTheClerk()
    {
        Bot.UseFrom(142, 42, RoleDir.right);
        Bot.WaitFor("pnl_dialog/funcPrefab");
        // Two presses at most, stopping early once the talk can no longer be advanced.
        for (var press = 0; press < 2 && Bot.CanTap(DialogMoves.Next); press++)
        {
            Bot.Press(Key.Back);
            Bot.Wait(0.5f);
        }
        // The pattern also holds when no confirmation box exists, so only an open one fails the
        // check.
        Check.That(
            !Bot.CanTap(DialogMoves.Next)
                && !Bot.Sees("Panel_Shop_MCenter")
                && UIConfirmationBox.Instance is not { opening: true },
            "the clerk's talk is closed by the back key alone"
        );
    }

    /// <summary>Enter finishes the clerk's line, and then takes the highlighted entry of the menu.</summary>
    void AskTheClerkByKeys()
    {
        Bot.UseFrom(142, 42, RoleDir.right);
        Bot.WaitFor("pnl_dialog/funcPrefab");
        // Stops as soon as the shop shows, so no further press reaches it.
        for (var press = 0; press < 2 && !Bot.Sees("Panel_Shop_MCenter"); press++)
        {
            Bot.Press(Key.Ok);
            Bot.Wait(0.5f);
        }
        Bot.WaitFor("Panel_Shop_MCenter");
    }

    /// <summary>
    /// The book is far down the second tab, hence the drags before it is chosen.
    /// </summary>
    void ChooseTheBook()
    {
        Bot.Tap("Panel_Shop_MCenter/btn2");
        for (var drag = 0; drag < 8; drag++)
            Bot.Drag("Panel_Shop_MCenter/scrollView", new(0, 200));
        Bot.Shot("shop-sundries", after: 2);
        Choose(Book);
    }

    void Choose(string itemId) => Bot.Tap($"Panel_Shop_MCenter/{itemId}/btnBuy");
}
