/*
 * Buys at the wayfarer's three counters, then at the fruit stall and the rod seller, and checks
 * after a restart that the goods are still held. Play runs Travel and Fruit, then hands Later to
 * Restart. The order matters, because the coin checks carry on from one purchase to the next:
 * 30000 from Seed, then 17000, then 12200. Ask opens each seller's panel, and each panel is closed
 * again before the next Ask.
 */
using Ember.Client.UI;
using Ember.Journeys.Exploring;
using Ember.Journeys.Roster;
using Ember.Journeys.Walking;
using Ember.Server.Core;
using Ember.Server.Items;
using Ember.Server.Map;
using Ember.Tables.Maps;
using static Ember.Journeys.Items.BagMoves;

namespace Ember.Journeys.Shops;

/// <summary>Buys from every seller of Mossvale beside the town shop, with the refusals first, and finds it all kept.</summary>
sealed class ShopsJourney : Journey
{
    const string Treat = "8_11",
        Book = "9_1052",
        Rod = "5_2",
        TrailBike = "5_5",
        Ticket = "6_31",
        Orb = "6_3";

    protected internal override void Seed(Player player)
    {
        (player.Role.Coins, player.Role.Diamonds) = (30000, 200);
        player.Bag.Add("5_39", 4);
        // Travel asks the wayfarer without going anywhere first, so the player has to start in the
        // wayfarer's own area.
        player.Place = new(142, 45, MapAreaType.TM_Wood, GameAreaType.In_WO_T2_H1_L1);
    }

    protected internal override void Play()
    {
        Bot.EnterGame();
        Travel();
        Fruit();
        Restart(Later);
    }

    void Later()
    {
        Bot.EnterGame();
        // The orbs are reduced to 1 or 0, since three or more will do, while the other three
        // counts must match exactly.
        Check.Equal((1, 10, 1, 1), (Held(Rod), Held(Ticket), Held(TrailBike), Held(Orb) >= 3 ? 1 : 0));
        Check.Equal(1, Held(Treat));
    }

    /// <summary>Bicycles, airship tickets and the prize counter, all from the wayfarer.</summary>
    void Travel()
    {
        Ask(144, 47, RoleDir.right, "fn_bikes", "Panel_BikeShop");
        Bot.Tap("Panel_BikeShop/btn_item2");
        Bot.Shot("shops-bikes");
        Bot.Tap("Panel_BikeShop/btn_buy");
        Check.Equal(17000, RoleDispatch.Coins);
        // A second bicycle is refused: the box k8378 comes up, and both the 17000 coins and the
        // single bicycle stay as they were.
        Bot.Tap("Panel_BikeShop/btn_buy");
        Bot.Accept("k8378");
        Check.Equal((17000, 1), (RoleDispatch.Coins, Held(TrailBike)));
        Bot.Tap("Panel_BikeShop/btn_close");

        Ask(144, 47, RoleDir.right, "fn_tickets", "Panel_BuyTickets");
        Bot.Shot("shops-tickets", after: 4);
        Bot.Tap("Panel_BuyTickets/btnBuy");
        // Ten tickets come from one tap and cost 4800 together: 17000 - 12200.
        Check.Equal((12200, 10), (RoleDispatch.Coins, Held(Ticket)));
        Bot.Tap("Panel_BuyTickets/btnClose");

        Ask(144, 47, RoleDir.right, "k213", "Panel_ExchCommon");
        Bot.Shot("shops-prizes", after: 4);
        // This prize is refused with a tip, so the orb below is the first to be handed over.
        Bot.Tap("Panel_ExchCommon/10001/btnBuy");
        Bot.WaitForTip("k4007");
        Bot.Tap($"Panel_ExchCommon/{Orb}/btnBuy");
        // The coins still stand at 12200, so prizes are not paid for in coins; the panel's own
        // count reads 2 afterwards.
        Check.Equal(("[b]2[/b]", 12200), (Bot.TextOf("Panel_ExchCommon/labNum"), RoleDispatch.Coins));
        Bot.Tap("Panel_ExchCommon/btnBack");
    }

    /// <summary>The fruit stall and the angler in the mayor's house, and the researcher's skill books.</summary>
    void Fruit()
    {
        Bot.GoTo(GameAreaType.In_WO_T2_H3_L1);
        Ask(217, 42, RoleDir.right, "fn_fruit", "Panel_Shop_Fruit");
        Bot.Tap($"Panel_Shop_Fruit/{Treat}/btnBuy");
        Bot.Shot("shops-fruit-offer");
        Bot.Tap("Panel_Shop_Fruit/btnAccept");
        Bot.Tap("Panel_Shop_Fruit/btnCancel");
        Bot.Tap("Panel_Shop_Fruit/btn2");
        Bot.Shot("shops-fruit");
        Bot.Tap("Panel_Shop_Fruit/btnBack");

        Ask(221, 42, RoleDir.right, "k2170", "Panel_FishRodShop");
        Bot.Shot("shops-rods");
        Bot.Tap("Panel_FishRodShop/btn_buy");
        Check.Equal(1, Held(Rod));
        Bot.Tap("Panel_FishRodShop/btn_close");
    }

    /// <summary>
    /// Returns only once the panel is there, so callers can tap its buttons straight away.
    /// </summary>
    void Ask(int x, int y, RoleDir facing, string function, string panel)
    {
        Bot.UseFrom(x, y, facing);
        Bot.ChooseFunction(function);
        Bot.WaitFor(panel);
    }
}
