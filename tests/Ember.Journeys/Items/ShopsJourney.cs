/*
 * Visits the sellers in a fixed order, each step spending from the same seeded purse and bag, so
 * the amounts checked in one step depend on those before it. Several steps also provoke a refusal:
 * Server.Arrange takes coins or items away on the server alone, the client still offers the deal,
 * and the journey checks that the client undoes it. What was taken is then given back so that the
 * real purchase can follow. The last login is timed just before a restock, to check the saved
 * items and the live change of goods.
 */
using System.Globalization;
using Ember.Client.UI;
using Ember.Engine;
using Ember.Journeys.Map;
using Ember.Journeys.Monster;
using Ember.Journeys.UI;
using Ember.Server.Core;
using Ember.Server.Items;
using Ember.Server.Map;
using Ember.Server.Role;
using Ember.Tables.Items;
using Ember.Tables.Map;
using static Ember.Journeys.Items.BagMoves;

namespace Ember.Journeys.Items;

/// <summary>Buys from every seller of Mossvale beside the town shop, with the refusals first, and finds it all kept.</summary>
sealed class ShopsJourney : Journey
{
    const string Treat = "8_11",
        Book = "9_1052",
        Rod = "5_2",
        TrailBike = "5_5",
        Ticket = "6_31",
        Orb = "6_3",
        Fragment = "7_65",
        DawnStone = "7_64";

    static readonly string[] Materials = ["7_51", "7_52", "7_53", "7_59", "7_60"];

    protected internal override void Seed(Player player)
    {
        (player.Role.Coins, player.Role.Diamonds) = (30000, 200);
        player.Bag.Add("5_39", 4);
        // Two of each pay for exactly two mixes, and the third attempt is meant to fail.
        foreach (var material in Materials)
            player.Bag.Add(material, 2);
        // One combination uses five, so 7 - 5 = 2 are left, too few for a second.
        player.Bag.Add(Fragment, 7);
        player.Bag.Add(ItemIds.Nut, 20);
        // Enough for VIP 2, which the server grants on entering the game.
        player.Get<RecordState>().PurchasedDiamonds = 300;
        player.Place = new(142, 45, MapAreaType.TM_Wood, GameAreaType.In_WO_T2_H1_L1);
    }

    protected internal override void Play()
    {
        Bot.EnterGame();
        Travel();
        Fruit();
        Books();
        Mix();
        Combine();
        Special();
        // The number of stones is read rather than predicted, so it is carried over the restart as
        // text for Later to compare.
        Remember(DawnStone, Held(DawnStone).ToString(CultureInfo.InvariantCulture));
        // The next login comes shortly before the evening restock of the rotating tabs.
        Restart(Later, after: BeforeRestock - Runtime.Current.Device.Clock.GetUtcNow());
    }

    /// <summary>
    /// Thirty seconds before 21:00 UTC, so the countdown begins with 00:00: and, once the goods
    /// have changed, with 11:59:. The game clock must still be earlier than this when Play ends, as
    /// the wait is the difference between the two.
    /// </summary>
    static readonly DateTimeOffset BeforeRestock = new(2030, 6, 5, 20, 59, 30, TimeSpan.Zero);

    void Later()
    {
        Bot.EnterGame();
        // Orbs need only number at least 3, so the test is folded into 1 or 0 to sit beside the
        // exact counts: 5 gives 1, 2 gives 0.
        Check.Equal((1, 10, 1, 1), (Held(Rod), Held(Ticket), Held(TrailBike), Held(Orb) >= 3 ? 1 : 0));
        Check.Equal((1, 1), (Held(Treat), Held(Book)));
        Check.Equal((2, Recall(DawnStone)), (Held(Fragment), Held(DawnStone).ToString(CultureInfo.InvariantCulture)));

        // Left open over the restock, the special shop counts down to it, takes the new goods and counts anew.
        Bot.OpenFromMenu("btnShop");
        Bot.WaitFor("Panel_Shop_SCenter");
        Bot.Tap("Panel_Shop_SCenter/TabsList/vip");
        // Taken before the restock, as the old goods cannot be read afterwards.
        var before = VipGoods();
        var countdown = "Panel_Shop_SCenter/pnl_vip/lab_cd_timer";
        Check.That(Bot.TextOf(countdown).StartsWith("00:00:", StringComparison.Ordinal), Bot.TextOf(countdown));
        Bot.WaitUntil(
            () => Bot.TextOf(countdown).StartsWith("11:59:", StringComparison.Ordinal),
            90,
            "the next countdown"
        );
        Check.That(VipGoods() != before, "the goods are new");
        Bot.Tap("Panel_Shop_SCenter/btnBack");
    }

    static string VipGoods() => Goods(ShopType.VIP);

    static string NutGoods() => Goods(ShopType.Nut);

    /// <summary>
    /// Lists the ids without their counts, so buying some of an item does not look like a new set
    /// of goods.
    /// </summary>
    static string Goods(ShopType tab) =>
        string.Join(' ', GlobleInfo2Dispatch.Instance.GInfo2Bean.Shops[tab].Goods.Keys);

    /// <summary>Bicycles, airship tickets and the prize counter, all from the wayfarer.</summary>
    void Travel()
    {
        Ask(144, 47, RoleDir.right, "fn_bikes", "Panel_BikeShop");
        Bot.Tap("Panel_BikeShop/btn_item2");
        Bot.Shot("shops-bikes", after: 4);
        Bot.Tap("Panel_BikeShop/btn_buy");
        // 30000 - 13000 for the bicycle.
        Check.Equal(17000, RoleDispatch.Coins);
        // Buying the same bicycle again must end in a message, with neither the coins nor the
        // count changed.
        Bot.Tap("Panel_BikeShop/btn_buy");
        Bot.Accept("k8378");
        Check.Equal((17000, 1), (RoleDispatch.Coins, Held(TrailBike)));
        Bot.Tap("Panel_BikeShop/btn_close");

        Ask(144, 47, RoleDir.right, "fn_tickets", "Panel_BuyTickets");
        Bot.Shot("shops-tickets", after: 4);
        Bot.Tap("Panel_BuyTickets/btnBuy");
        // One tap buys ten tickets for 4800: 17000 - 4800 = 12200.
        Check.Equal((12200, 10), (RoleDispatch.Coins, Held(Ticket)));
        Bot.Tap("Panel_BuyTickets/btnClose");

        Ask(144, 47, RoleDir.right, "k213", "Panel_ExchCommon");
        Bot.Shot("shops-prizes", after: 4);
        Bot.Tap("Panel_ExchCommon/10001/btnBuy");
        Bot.WaitForTip("k4007");
        Bot.Tap($"Panel_ExchCommon/{Orb}/btnBuy");
        // The coins stay at 12200, so the prize was not paid for with them.
        Check.Equal(("[b]2[/b]", 12200), (Bot.TextOf("Panel_ExchCommon/labNum"), RoleDispatch.Coins));
        Bot.Tap("Panel_ExchCommon/btnBack");
    }

    /// <summary>The fruit stall and the angler in the mayor's house, and the researcher's skill books.</summary>
    void Fruit()
    {
        Bot.GoTo(GameAreaType.In_WO_T2_H3_L1);
        Ask(217, 42, RoleDir.right, "fn_fruit", "Panel_Shop_Fruit");
        Bot.Tap($"Panel_Shop_Fruit/{Treat}/btnBuy");
        Bot.Shot("shops-fruit-offer", after: 4);

        Bot.Tap("Panel_Shop_Fruit/btnAccept");
        Bot.Tap("Panel_Shop_Fruit/btnCancel");
        Bot.Tap("Panel_Shop_Fruit/btn2");
        Bot.Shot("shops-fruit", after: 3);

        // Refused by the server: the coins come back and the fruit goes.
        var coins = RoleDispatch.Coins;
        // Leaves the server with exactly 2 coins: with 12000, it takes 11998. The client still
        // shows the full sum and lets the purchase go ahead.
        Server.Arrange(player => player.Role.Coins -= coins - 2);
        // Both messages are announced before the tap that causes them.
        Expect("Refused (1, 4, 16)");
        Expect("FruitBuyItemsFailed");
        Bot.Tap("Panel_Shop_Fruit/7_54/btnBuy");
        Bot.Tap("Panel_Shop_Fruit/btnAccept");
        Bot.WaitForTip("items_refused");
        Check.Equal((coins, 0), (RoleDispatch.Coins, Held("7_54")));
        // Gives back the same amount, as coins has not been reassigned; without this the server
        // would have only 2 coins for the later purchases.
        Server.Arrange(player => player.Role.Coins += coins - 2);
        Bot.Tap("Panel_Shop_Fruit/btnCancel");
        Bot.Tap("Panel_Shop_Fruit/btnBack");

        Ask(221, 42, RoleDir.right, "k2170", "Panel_FishRodShop");
        Bot.Shot("shops-rods", after: 4);
        Bot.Tap("Panel_FishRodShop/btn_buy");
        Check.Equal(1, Held(Rod));
        Bot.Tap("Panel_FishRodShop/btn_close");
    }

    /// <summary>The researcher's books, then his recipes: one learnt for coins, two mixed, one short of materials.</summary>
    void Books()
    {
        Bot.GoTo(GameAreaType.In_WO_T2_H2_L1);
        Ask(182, 42, RoleDir.right, "fn_skill_books", "Panel_ShopSkillBook");
        Bot.Shot("shops-books", after: 4);
        Bot.Tap($"Panel_ShopSkillBook/{Book}/btnBuy");
        Bot.Shot("shops-books-offer", after: 4);
        Bot.Tap("Panel_ShopSkillBook/btnAccept");
        Bot.Tap("Panel_ShopSkillBook/btnCancel");
        Bot.Tap("Panel_ShopSkillBook/btnBack");
    }

    /// <summary>
    /// Learns the dawn stone's recipe and mixes it until the materials run out. Both the learning
    /// and the mixing are refused once first, so each button is tapped again after the server's
    /// state is restored.
    /// </summary>
    void Mix()
    {
        Ask(182, 42, RoleDir.right, "fn_mixing", "Panel_Tiaohe");
        Bot.Tap("Panel_Tiaohe/materials");
        Bot.Tap($"Panel_Tiaohe/{DawnStone}");
        Bot.Shot("shops-recipes", after: 4);

        // Refused by the server: the price comes back, and the recipe is still to be learnt.
        var coins = RoleDispatch.Coins;
        // Takes more than the 12200 coins that were left after the tickets, so the server cannot
        // accept the price.
        Server.Arrange(player => player.Role.Coins -= 20000);
        Expect("Refused (1, 9, 2)");
        Bot.Tap("Panel_Tiaohe/btnEnableMix");
        Bot.Accept();
        Bot.WaitForTip("items_refused");
        // The button must still be there, as it is what shows the recipe as not yet learnt.
        Check.Equal((coins, true), (RoleDispatch.Coins, Bot.Sees("Panel_Tiaohe/btnEnableMix")));
        Server.Arrange(player => player.Role.Coins += 20000);
        Bot.Tap("Panel_Tiaohe/btnEnableMix");
        Bot.Accept();
        Bot.Tap("Panel_Tiaohe/btnMix");
        Bot.WaitFor("Panel_MixItems");
        Bot.Shot("shops-mixing", after: 4);

        // Refused by the server: the materials come back.
        Server.Arrange(player => player.Bag.Take("7_60", 2));
        Expect("Refused (1, 9, 0)");
        Expect("ItemMix 错误");
        Bot.Tap("Panel_MixItems/btnMerga");
        Bot.WaitForTip("items_refused");
        // Both materials are back at 2 on the client, although the server had lost its 7_60.
        Check.Equal((2, 2), (Held("7_59"), Held("7_60")));
        Server.Arrange(player => player.Bag.Add("7_60", 2));
        // Read again because learning the recipe has been paid for since; the mixes themselves
        // must leave this sum unchanged.
        coins = RoleDispatch.Coins;
        Bot.Tap("Panel_MixItems/btnMerga");
        // Each mix is settled with the server before the next tap, so the third one meets an empty
        // stock.
        Bot.WaitForServer();
        Bot.Tap("Panel_MixItems/btnMerga");
        Bot.WaitForServer();
        Bot.Tap("Panel_MixItems/btnMerga");
        Bot.WaitForTip("k1907");
        Check.Equal((coins, 0, 0), (RoleDispatch.Coins, Held("7_59"), Held("7_60")));
        Bot.Tap("Panel_MixItems/closeBtn");
        Bot.Tap("Panel_Tiaohe/btnReturn");
    }

    /// <summary>Dawn-stone fragments, combined from the backpack.</summary>
    void Combine()
    {
        // The fragments are on the gear tab, not on the default one of SelectItem.
        Bot.SelectItem(Fragment, "gear");
        Bot.Tap("Panel_Backpack/btnFun");
        Bot.WaitFor("Panel_ItemExch");
        Bot.Shot("shops-fragments", after: 4);

        // Refused by the server: the fragments and the price come back, and the stone goes.
        var (coins, stones) = (RoleDispatch.Coins, Held(DawnStone));
        // Takes all seven on the server alone; the client still sees enough to combine.
        Server.Arrange(player => player.Bag.Take(Fragment, 7));
        Expect("Refused (1, 13, 0)");
        Bot.Tap("Panel_ItemExch/btnCombain");
        Bot.WaitForTip("items_refused");
        Check.Equal((7, stones, coins), (Held(Fragment), Held(DawnStone), RoleDispatch.Coins));
        Server.Arrange(player => player.Bag.Add(Fragment, 7));
        // The first tap succeeds and the second, with two fragments left, brings the tip k2005.
        Bot.Tap("Panel_ItemExch/btnCombain");
        Bot.Tap("Panel_ItemExch/btnCombain");
        Bot.WaitForTip("k2005");
        Check.Equal(2, Held(Fragment));
        Bot.Tap("Panel_ItemExch/btnClose");
        Bot.Tap("Panel_Backpack/btnBack");
    }

    /// <summary>The special shop: stamina and a pack from the standing tab, then VIP and nut goods and a new set of each.</summary>
    void Special()
    {
        Bot.OpenFromMenu("btnShop");
        Bot.WaitFor("Panel_Shop_SCenter");
        // Confirms that the seeded purchases were turned into the VIP level on entering.
        Check.Equal(2, RoleDispatch.Instance.vip);
        Bot.Shot("shops-special", after: 2);
        // Kept as a baseline, so the check asks only for 30 stamina gained and 20 diamonds spent.
        var (stamina, diamonds) = (RoleDispatch.Instance.physical, RoleDispatch.Diamonds);
        Bot.Tap("Panel_Shop_SCenter/4_5/btnBuy");
        Bot.Tap("Panel_Shop_SCenter/btnAccept");
        Check.Equal((stamina + 30, diamonds - 20), (RoleDispatch.Instance.physical, RoleDispatch.Diamonds));
        Bot.Tap("Panel_Shop_SCenter/btnCancel");
        // The pack is further down the list and has to be scrolled into reach.
        for (var drag = 0; drag < 3; drag++)
            Bot.Drag("Panel_Shop_SCenter/scrollView", new(0, 200));
        Bot.Tap("Panel_Shop_SCenter/1_5/btnBuy");
        Bot.Shot("shops-special-pack", after: 3);
        Bot.Tap("Panel_Shop_SCenter/btnAccept");
        Bot.Tap("Panel_Shop_SCenter/btnCancel");

        Bot.Tap("Panel_Shop_SCenter/TabsList/vip");
        Bot.Tap("Panel_Shop_SCenter/VIP0/btnNormal");
        Bot.Tap("Panel_Shop_SCenter/btnAccept");
        // Once bought, the entry swaps its button for this one, which marks the purchase as done.
        Bot.WaitFor("Panel_Shop_SCenter/VIP0/btnShouQing");
        Bot.Tap("Panel_Shop_SCenter/VIP4/btnNormal");
        Bot.Tap("Panel_Shop_SCenter/btnAccept");
        // Accepting this offer raises a further box, which is dismissed before the offer is
        // closed.
        Bot.Cancel();
        Bot.Tap("Panel_Shop_SCenter/btnCancel");
        Bot.Shot("shops-vip", after: 4);
        Restock("pnl_vip");

        Bot.Tap("Panel_Shop_SCenter/TabsList/nut");
        Bot.Tap("Panel_Shop_SCenter/Nut0/btnNormal");
        Bot.Tap("Panel_Shop_SCenter/btnAccept");
        Bot.Shot("shops-nuts", after: 4);

        // Refused by the server: the nuts come back, and the goods stay.
        var (nuts, goods) = (Held(ItemIds.Nut), NutGoods());
        // Takes every nut the client counts, so the server cannot be paid for the refresh.
        Server.Arrange(player => player.Bag.Take(ItemIds.Nut, nuts));
        Expect("Refused (1, 12, 14)");
        Bot.Tap("Panel_Shop_SCenter/pnl_nut/btnRefresh");
        Bot.Accept();
        Bot.WaitForTip("items_refused");
        // The goods are compared too, since a refused refresh must not leave a new set on show.
        Check.Equal((nuts, goods), (Held(ItemIds.Nut), NutGoods()));
        Server.Arrange(player => player.Bag.Add(ItemIds.Nut, nuts));
        Restock("pnl_nut");
        Bot.Tap("Panel_Shop_SCenter/btnBack");
    }

    /// <summary>
    /// Refreshes a tab's goods and returns once its refresh count reads differently. The text is
    /// only compared, so its wording does not matter.
    /// </summary>
    void Restock(string pane)
    {
        var before = Bot.TextOf($"Panel_Shop_SCenter/{pane}/lab_refresh_count");
        Bot.Tap($"Panel_Shop_SCenter/{pane}/btnRefresh");
        Bot.Accept();
        Bot.WaitUntil(() => Bot.TextOf($"Panel_Shop_SCenter/{pane}/lab_refresh_count") != before);
    }

    /// <summary>
    /// Returns only when the panel is up, so callers can tap in it at once. The function must be
    /// one that the person in front of that tile offers.
    /// </summary>
    void Ask(int x, int y, RoleDir facing, string function, string panel)
    {
        Bot.UseFrom(x, y, facing);
        Bot.ChooseFunction(function);
        Bot.WaitFor(panel);
    }
}
