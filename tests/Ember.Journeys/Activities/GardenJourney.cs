/*
 * Drives the garden through the bot and checks the client's tree records and bag, at some steps
 * against the server's state too. Play shares four plots between its steps, so their order
 * matters: plot 1 is planted first and picked by hand later, plot 3 holds the ambush, plot 4 is
 * bought, and plot 2 must stay unpicked until the automatic picking. The fruit gathered on the way
 * pays for the exchange at the end. Restart then hands over to Later, which compares both sides
 * after a fresh login.
 */
using Ember.Client.Activities;
using Ember.Client.Items;
using Ember.Client.UI;
using Ember.Engine.Platform;
using Ember.Journeys.Battle;
using Ember.Journeys.Map;
using Ember.Journeys.Quest;
using Ember.Server.Activities;
using Ember.Server.Core;
using Ember.Server.Role;
using Ember.Tables.Activities;
using Ember.Tables.Map;

namespace Ember.Journeys.Activities;

/// <summary>
/// Tends the fruit garden above Pippin Green. A seed is planted, fed and watered, and picked by hand once ripe; a
/// ripe tree on a dry plot draws a wild monster, which is fought before its fruit is picked; a locked plot is bought;
/// days of automatic picking pick a tree that ripened on its own; and fruit buys compost at the exchange. The plots
/// are the same after a new login.
/// </summary>
sealed class GardenJourney() : ExplorerJourney(new(38, 81, MapAreaType.TM_Wind, GameAreaType.Tw_WI_T1_Re))
{
    const string Popup = "Panel_UseItemPopup";
    const string Fruit = "8_1";

    static FruitTreeMan Garden => FruitTreeMan.Instance;

    /// <summary>
    /// Prepares what Play spends and picks: coins for the plot, one of each item that Tend uses
    /// apart from the two "8_8", and two trees that are ripe from the start because RipeAt is the
    /// present moment.
    /// </summary>
    protected internal override void Seed(Player player)
    {
        base.Seed(player);
        player.Role.Coins = 20000;
        foreach (var (item, count) in new[] { ("8_8", 2), ("8_3", 1), ("8_7", 1), ("8_6", 1) })
            player.Bag.Add(item, count);
        var plots = player.Get<GardenState>().Plots;
        var now = player.Now;
        // The miracle tree is the one that PickAutomatically waits for. No step before it may
        // touch plot 2, or the check for one more "8_2" would fail.
        plots["2"] = new()
        {
            Open = true,
            Humidity = 200,
            Seed = SeedType.Miracle,
            GrowthMinutes = 60,
            RipeAt = now,
        };
        // The low humidity of 50, against 200 on plot 2, makes this the dry plot of
        // SurviveTheAmbush.
        plots["3"] = new()
        {
            Open = true,
            Humidity = 50,
            Seed = SeedType.Normal,
            GrowthMinutes = 30,
            RipeAt = now,
        };
        // Runs after plots 2 and 3 are replaced, so that they get a drying time as well as the
        // plots that were already there.
        foreach (var plot in plots.Values)
            plot.DriesAt = now.AddMinutes(GardenRules.DryMinutes);
    }

    protected internal override void Play()
    {
        Bot.EnterGame();
        // The trees must be on the map before a step uses a plot, so the wait ends only when their
        // count reaches FruitTreeMan.Lands.
        Bot.WaitUntil(() => Garden.dic_trees.Count == FruitTreeMan.Lands, what: "the plots");
        Bot.Shot("garden");

        PlantFeedAndWater();
        SurviveTheAmbush();
        BuyAPlot();
        PickByHand();
        PickAutomatically();
        ExchangeFruit();
        Restart(Later);
    }

    void Later()
    {
        Bot.EnterGame();
        Bot.WaitUntil(() => Garden.dic_trees.Count == FruitTreeMan.Lands, what: "the plots");
        var plots = Server.Player.Get<GardenState>().Plots;
        foreach (var (land, record) in Garden.dic_FTreeData)
        {
            // The client numbers its plots with integers and the server keys them by text, so land
            // 4 is looked up as "4".
            var plot = plots[$"{land}"];
            Check.Equal(plot.Open, !record.isLocked, $"plot {land} is open on both sides");
            // The server's status is worked out from its clock at this moment, not read from a
            // stored field, so a tree that grew on during the restart is still compared fairly.
            Check.Equal(GardenRules.Status(plot, Server.Player.Now), record.treeStatus, $"the tree of plot {land}");
        }
        Check.That(!Garden.islocked(4), "the bought plot stays open");
        Bot.Shot("garden-later");
    }

    /// <summary>
    /// Uses one item on a plot through the popup that opens there, and returns only once the popup
    /// is gone and the server has caught up, so callers can check either side at once. The item
    /// must be in the bag, or the wait for its entry fails.
    /// </summary>
    void Tend(int land, string item, string? shot = null)
    {
        // Plots lie three tiles apart from x = 27, and the player faces them from the row below:
        // land 1 gives 27, land 3 gives 33, land 4 gives 36.
        Bot.UseFrom(27 + 3 * (land - 1), 82, RoleDir.up);
        Bot.WaitFor($"{Popup}/{item}");
        if (shot is not null)
            Bot.Shot(shot, after: 0.3f);
        Bot.Tap($"{Popup}/{item}");
        Bot.WaitUntilGone(Popup);
        Bot.WaitForServer();
    }

    void PlantFeedAndWater()
    {
        Tend(1, "8_8");
        Check.Equal(TreeStatus.Tree, Garden.dic_FTreeData[1].treeStatus);
        Bot.Wait(1.5f);
        Bot.Shot("garden-planted");
        // Read just before watering, so the check measures what the water adds and does not depend
        // on the humidity a new plot starts with.
        var before = Garden.dic_FTreeData[1].humidity;
        Tend(1, "8_7");
        Check.Equal(before + GardenRules.FountainWater, Garden.dic_FTreeData[1].humidity, "the water");
        Tend(1, "8_3");
        Check.That(
            Garden.dic_FTreeData[1].fei_liaoIds.Contains("8_3", StringComparison.Ordinal),
            "the compost is noted"
        );
        Tend(1, "8_6", shot: "garden-composts");
        // Each compost is appended with a comma in front, so the list starts with one: "8_3" and
        // then "8_6" give ",8_3,8_6".
        Check.Equal(",8_3,8_6", Garden.dic_FTreeData[1].fei_liaoIds, "the keeping compost is noted as itself");
        Check.Equal(",8_3,8_6", Server.Player.Get<GardenState>().Plots["1"].Fertilisers, "and so on the server");
    }

    void SurviveTheAmbush()
    {
        // This is plot 3, as 27 + 3 * 2 = 33. Tend does not fit here, since it waits for an item
        // popup and the ripe tree brings the ambush instead.
        Bot.UseFrom(33, 82, RoleDir.up);
        Bot.WaitForText(Localization.Get("gardenAmbush"));
        Bot.Shot("garden-ambush");
        Bot.ReadDialog();
        Check.That(Bot.FightToTheEnd(), "the wild monster is beaten");
        Bot.RegainControl();
        Check.Equal(TreeStatus.Fruit, Garden.dic_FTreeData[3].treeStatus, "the ambush leaves the fruit");

        // Counted after the fight, so that nothing won in battle is mistaken for the harvest. The
        // second use of the same plot then picks the tree.
        var fruit = BackPackDispatch.Instance.GetItemCount(Fruit);
        Bot.UseFrom(33, 82, RoleDir.up);
        Bot.WaitUntil(() => Garden.dic_FTreeData[3].treeStatus == TreeStatus.None, what: "the harvest");
        Bot.WaitForServer();
        // The dry plot yields two fruit, where the watered plot in PickByHand yields three.
        Check.Equal(fruit + 2, BackPackDispatch.Instance.GetItemCount(Fruit), "the fruit of a dry plot");
    }

    void BuyAPlot()
    {
        var coins = RoleDispatch.Coins;
        Bot.UseFrom(36, 82, RoleDir.up);
        Bot.Accept();
        Bot.WaitUntil(() => !Garden.islocked(4), what: "the plot to open");
        Check.Equal(coins - 2000, RoleDispatch.Coins, "the price of the plot");
    }

    void PickByHand()
    {
        // The tree of PlantFeedAndWater has to ripen in its own time, so the limit is raised to 20
        // * 60 = 1200 seconds.
        Bot.WaitUntil(
            () => Garden.dic_FTreeData[1].treeStatus == TreeStatus.Fruit,
            seconds: 20 * 60,
            what: "the tree to ripen"
        );
        Bot.Shot("garden-ripe");
        var fruit = BackPackDispatch.Instance.GetItemCount(Fruit);
        Bot.UseFrom(27, 82, RoleDir.up);
        Bot.WaitUntil(() => Garden.dic_FTreeData[1].treeStatus == TreeStatus.None, what: "the harvest");
        Bot.WaitForServer();
        Check.Equal(fruit + 3, BackPackDispatch.Instance.GetItemCount(Fruit), "the fruit of a watered plot");
        Check.Equal("", Garden.dic_FTreeData[1].fei_liaoIds, "a picked tree takes its compost with it");
    }

    void PickAutomatically()
    {
        Bot.TalkTo("npcMarjoram");
        Bot.ChooseFunction("k240");
        Bot.WaitFor("Panel_Auto_Pickup");
        Bot.Tap("Panel_Auto_Pickup/btnBuy");
        // The pattern also fails while the panel has no instance, so the wait covers both its
        // opening and the purchase taking effect.
        Bot.WaitUntil(() => Panel_FTreeAutoPickUp.Instance is { totalTime: > 0 }, what: "the days of picking");
        Bot.Wait(1.5f);
        Bot.Shot("garden-auto");
        // Both counts are taken after the purchase and before the picking, so only the picked tree
        // can account for the difference.
        var (fruit, miracle) = (
            BackPackDispatch.Instance.GetItemCount(Fruit),
            BackPackDispatch.Instance.GetItemCount("8_2")
        );
        Bot.Tap("Panel_Auto_Pickup/btnPickUp");
        // Plots 1 and 3 were emptied by earlier steps, which leaves plot 2 as the tree to watch.
        Bot.WaitUntil(() => Garden.dic_FTreeData[2].treeStatus == TreeStatus.None, what: "the automatic picking");
        Bot.WaitForServer();
        Check.That(BackPackDispatch.Instance.GetItemCount(Fruit) > fruit, "fruit from the automatic picking");
        Check.Equal(miracle + 1, BackPackDispatch.Instance.GetItemCount("8_2"), "a miracle fruit");
        Check.That(Server.Player.Get<GlobalState>().AutoPickupEnds is not null, "the server's days of picking");
        Bot.Tap("Panel_Auto_Pickup/btnBack");
        Bot.WaitUntilGone("Panel_Auto_Pickup");

        // Opened again, the panel counts on from the days just bought.
        Bot.TalkTo("npcMarjoram");
        Bot.ChooseFunction("k240");
        Bot.WaitUntil(() => Panel_FTreeAutoPickUp.Instance is { totalTime: > 0 }, what: "the days of picking again");
        Bot.Tap("Panel_Auto_Pickup/btnBack");
        Bot.WaitUntilGone("Panel_Auto_Pickup");
    }

    void ExchangeFruit()
    {
        // Needs at least four fruit in the bag. The dry plot gave two and the watered one three,
        // so five are there even before the automatic picking adds more.
        Bot.TalkTo("npcMarjoram");
        Bot.ChooseFunction("k239");
        Bot.WaitFor("Panel_Fruit_Exchange");
        Bot.Shot("garden-exchange");
        var fruit = BackPackDispatch.Instance.GetItemCount(Fruit);
        var row = Panel_FTreeExchange.Instance!.dic_fTreeExchItem[4].Node;
        // The button is looked up among the children of this row, so that the tap goes to the
        // offer with key 4 and not to another button of the same name.
        Bot.Tap(row.Children.First(child => child.Name == "btnBuy"));
        Bot.WaitFor("Panel_Fruit_Exchange/tipsRoot");
        Bot.Shot("garden-exchange-detail");
        Bot.Tap("Panel_Fruit_Exchange/tipsRoot/btnAccept");
        Bot.WaitForServer();
        Check.Equal(fruit - 4, BackPackDispatch.Instance.GetItemCount(Fruit), "four fruit for the compost");
        // The back key closes only the detail over the exchange. The panel itself is still open
        // and is left by its own button.
        Bot.Press(Key.Back);
        Bot.WaitUntilGone("Panel_Fruit_Exchange/tipsRoot");
        Bot.Tap("Panel_Fruit_Exchange/btnBack");
        Bot.WaitUntilGone("Panel_Fruit_Exchange");
    }
}
