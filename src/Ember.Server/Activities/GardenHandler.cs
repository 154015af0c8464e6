/*
 * Keeps a player's plots in GardenState and takes them through planting, feeding, watering and
 * picking, with GardenRules working out times, status and yields. Requests about one open plot
 * begin in Open, which reads the land number and brings the plot's drying up to now; the handler
 * then checks its conditions, charges the player and replies. A pick by hand can leave an
 * ambusher's id in GardenState instead of giving fruit, and a later OpponentWanted of kind Fruit
 * turns that id into a battle. Automatic picking is allowed by an end time in GlobalState and
 * shares Harvest with picking by hand.
 */
using System.Globalization;
using Ember.Protocol;
using Ember.Server.Battle;
using Ember.Server.Core;
using Ember.Server.Items;
using Ember.Server.Role;
using Ember.Tables;
using Ember.Tables.Activities;
using Ember.Tables.Items;
using static Ember.Protocol.FruitTreeProtocol;

namespace Ember.Server.Activities;

/// <summary>
/// The fruit garden: seven plots that are bought, planted, watered, fed and picked, the wild monsters that come for
/// the fruit of a dry plot, the automatic picking that is bought by the day, and the exchange that takes fruit.
/// The client shows a picked harvest without putting it in the bag, so that bag is pushed; it credits an automatic
/// one itself.
/// </summary>
sealed class GardenHandler() : Handler(ServerProtocol.Gaming, GamingType.FruitTree), IListener<OpponentWanted>
{
    /// <summary>
    /// Ids handed to WildBattle; a pick that draws an ambush chooses among them with equal odds.
    /// </summary>
    static readonly string[] Ambushers = ["WGarden1", "WGarden2"];

    public override IEnumerable<Route> Routes =>
        [
            On(Area_PlantTreeRequest, Plant, FruitTree_InvalidMessage),
            On(Area_RipeningFerRequest, request => Feed(request, GardenRules.Ripening), FruitTree_InvalidMessage),
            On(Area_MoistFerRequest, request => Feed(request, GardenRules.Moist), FruitTree_InvalidMessage),
            On(Area_FoisonFerRequest, request => Feed(request, GardenRules.Foison), FruitTree_InvalidMessage),
            On(Area_PreservingFerRequest, request => Feed(request, GardenRules.Preserving), FruitTree_InvalidMessage),
            On(Area_ClearFountainRequest, Water, FruitTree_InvalidMessage),
            On(Area_PickUpFruitRequest, Pick, FruitTree_InvalidMessage),
            On(Area_RefreshFTreeRequest, RefreshTree, FruitTree_InvalidMessage),
            On(Area_BuyLandRequest, BuyLand, FruitTree_InvalidMessage),
            On(Area_RefreshLandRequest, RefreshLand, FruitTree_InvalidMessage),
            On(Area_BuyAutoPickupRequest, BuyAutoPickup, FruitTree_InvalidMessage),
            On(Area_DisableAutoPickupRequest, DisableAutoPickup, FruitTree_InvalidMessage),
            On(Area_GetFruitsByAutoRequest, PickAll, FruitTree_InvalidMessage),
            On(ShopItemsProtocol.Area_FTreeBuyItemsRequest, Exchange, ShopItemsProtocol.Buy_InvalidMessage) with
            {
                Type = GamingType.ShopItems,
            },
        ];

    /// <summary>
    /// Called for its side effect: the open plots start drying when the role is created, not at the
    /// first visit to the garden.
    /// </summary>
    public override void OnRoleCreated(Player player) => Plots(player);

    public override void OnEnterGame(Player player)
    {
        var now = player.Now;
        var records = Plots(player)
            .SelectMany(entry =>
            {
                var plot = entry.Value;
                // A locked plot neither dries nor counts down, so its client never asks about it.
                if (!plot.Open)
                    plot.DriesAt = null;
                // Has to come before the record is built, since humidity, status and the minutes
                // left are all read from the plot after it.
                GardenRules.Dry(plot, now);
                return Payload.Of(
                    entry.Key,
                    plot.Humidity,
                    plot.Open ? 1 : 0,
                    GardenRules.HumidityMinutesLeft(plot, now),
                    plot.Seed,
                    GardenRules.Status(plot, now),
                    plot.Fertilisers,
                    0,
                    GardenRules.GrowthMinutesLeft(plot, now),
                    plot.GrowthMinutes
                );
            })
            .ToList();
        Push(player, Area_InitResponse, Init_Succeed, records);
    }

    /// <summary>
    /// Answers only a wanted fruit battle while an ambusher is waiting, and otherwise leaves Setup
    /// alone for other listeners. Clearing the id makes one ambush good for one battle.
    /// </summary>
    public void On(Player player, OpponentWanted wanted)
    {
        var garden = player.Get<GardenState>();
        if (wanted.Kind != BattleKind.Fruit || garden.Ambusher == "")
            return;

        wanted.Setup = player.WildBattle(garden.Ambusher, BattleKind.Fruit);
        garden.Ambusher = "";
    }

    /// <summary>The seven plots, the first three open, made on first use.</summary>
    static Dictionary<string, Plot> Plots(Player player)
    {
        var plots = player.Get<GardenState>().Plots;
        // Adds only the plots that are missing, so calling this again never resets one in use.
        // With three open at the start, land 3 gets a drying time from now, while land 4 is locked
        // and has none until it is bought.
        for (var land = 1; land <= GardenRules.Plots; land++)
            if (!plots.ContainsKey(Key(land)))
            {
                var open = land <= GardenRules.OpenAtStart;
                plots[Key(land)] = new Plot
                {
                    Open = open,
                    Humidity = GardenRules.StartHumidity,
                    DriesAt = open ? player.Now.AddMinutes(GardenRules.DryMinutes) : null,
                };
            }
        return plots;
    }

    /// <summary>
    /// Plots are stored under the land number as text, so every lookup has to build its key here to
    /// match.
    /// </summary>
    static string Key(int land) => land.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Takes the land number off the payload, so a handler must call this before it reads any
    /// further field. A number outside the range or a locked plot is refused.
    /// </summary>
    static (int Land, Plot Plot) Open(Request request)
    {
        var land = request.Payload.Int(1, GardenRules.Plots);
        var plot = Plots(request.Player)[Key(land)];
        Rule.Require(plot.Open);
        GardenRules.Dry(plot, request.Player.Now);
        return (land, plot);
    }

    static void Plant(Request request)
    {
        var (player, (land, plot)) = (request.Player, Open(request));
        var seed = request.Payload.Enum<SeedType>();
        // The plot must be empty and the seed a real one before anything is taken from the bag.
        Rule.Require(seed != SeedType.Undefined && GardenRules.Status(plot, player.Now) == TreeStatus.None);
        player.Bag.Take(GardenRules.SeedItem(seed));
        GardenRules.Plant(plot, seed, player.Now);
        request.Reply(PlantTree_Succeed, land, seed, TreeStatus.Tree, plot.GrowthMinutes);
    }

    static void Feed(Request request, string fertiliser)
    {
        var (player, (land, plot)) = (request.Player, Open(request));
        var status = GardenRules.Status(plot, player.Now);
        // Only a growing plant can be fed; an empty plot and ripe fruit are both refused.
        Rule.Require(status is TreeStatus.Tree or TreeStatus.Follower);
        // Each fertiliser works once per list, and a repeat is refused with its own code before
        // the bag is touched. The test is a substring search, so no fertiliser id may be contained
        // in another.
        Rule.Require(!plot.Fertilisers.Contains(fertiliser, StringComparison.Ordinal), Fertilizer_Reuse_Failed);
        player.Bag.Take(fertiliser);
        // The comma goes in front even of the first entry: feeding A and then B to an unfed plant
        // gives ",A,B". The client receives this same text when it enters the game.
        plot.Fertilisers += "," + fertiliser;
        switch (fertiliser)
        {
            case GardenRules.Ripening:
                // Ripening is the only fertiliser that acts on the plot at once; the other three
                // are just noted in Fertilisers.
                GardenRules.Ripen(plot, player.Now);
                // Read again because ripening may have finished the growth. Ripe fruit is then
                // reported without minutes left, which only a growing plant has.
                var ripened = GardenRules.Status(plot, player.Now);
                if (ripened == TreeStatus.Fruit)
                    request.Reply(RipeningFer_Succeed, land, ripened);
                else
                    request.Reply(RipeningFer_Succeed, land, ripened, GardenRules.GrowthMinutesLeft(plot, player.Now));
                break;
            case GardenRules.Moist:
                request.Reply(MoistFer_Succeed, land);
                break;
            case GardenRules.Preserving:
                request.Reply(PreservingFer_Succeed, land);
                break;
            // Foison lands here, as the routes pass only the four fertilisers.
            default:
                request.Reply(FoisonFer_Succeed, land);
                break;
        }
    }

    static void Water(Request request)
    {
        var (player, (land, plot)) = (request.Player, Open(request));
        // A plot already above the limit is refused before a fountain is used up; one exactly at
        // the limit may still be watered.
        Rule.Require(plot.Humidity <= GardenRules.MostHumidity);
        player.Bag.Take(GardenRules.Fountain);
        GardenRules.Water(plot, player.Now);
        request.Reply(ClearFountain_Succeed, Humidity(land, plot, player.Now));
    }

    static void RefreshLand(Request request)
    {
        var (land, plot) = Open(request);
        // Costs nothing and needs no further step, because Open has already applied the drying
        // that the reply reports.
        request.Reply(RefreshLand_Succeed, Humidity(land, plot, request.Player.Now));
    }

    /// <summary>
    /// The fields, in order, that the replies to watering and to refreshing a plot share.
    /// </summary>
    static object[] Humidity(int land, Plot plot, DateTime now) =>
        [land, plot.Humidity, GardenRules.HumidityMinutesLeft(plot, now), GardenRules.GrowthMinutesLeft(plot, now)];

    static void RefreshTree(Request request)
    {
        var (player, (land, plot)) = (request.Player, Open(request));
        var status = GardenRules.Status(plot, player.Now);
        Rule.Require(status != TreeStatus.None);
        // Growing fruit gets an ordinary reply with the not-yet code, while an empty plot is
        // refused outright above.
        if (status == TreeStatus.Fruit)
            request.Reply(RefreshFTree_Succeed, land, status);
        else
            request.Reply(Refresh_NotTime_InvalidMsg);
    }

    static void Pick(Request request)
    {
        var (player, (land, plot)) = (request.Player, Open(request));
        Rule.Require(GardenRules.Status(plot, player.Now) == TreeStatus.Fruit);
        if (GardenRules.DrawsAmbush(plot))
        {
            // The fruit stays on the plot and nothing is granted. The ambusher's id waits in
            // GardenState for the battle to ask for it, and the reply carries that id alone
            // instead of a land and its yield.
            plot.Ambushed = true;
            var ambusher = player.Get<GardenState>().Ambusher = Ambushers[player.Random.Next(Ambushers.Length)];
            request.Reply(PickUpFruit_Succeed, ambusher);
            return;
        }

        var yield = Harvest(player, plot);
        request.Reply(PickUpFruit_Succeed, land, yield.Select(each => Payload.Of(each.Item, each.Amount)));
        BagHandler.PushBag(player);
    }

    static void BuyLand(Request request)
    {
        var (player, land) = (request.Player, request.Payload.Int(1, GardenRules.Plots));
        // Looked up directly, since Open would refuse a locked plot. The plots need not be bought
        // in order: land 6 can be bought while land 5 is locked.
        var plot = Plots(player)[Key(land)];
        Rule.Require(!plot.Open);
        var row = player.Tables.Row(GameTables.FruitTreeLand, row => row.hashId == land);
        // Any pay type other than coins is charged in diamonds.
        player.Pay(row.payType == PayType.Coin ? PayType.Coin : PayType.Diamond, row.price);
        (plot.Open, plot.Humidity, plot.DriesAt) = (
            true,
            GardenRules.StartHumidity,
            player.Now.AddMinutes(GardenRules.DryMinutes)
        );
        GardenRules.Clear(plot);
        request.Reply(BuyLand_Succeed, land, plot.Humidity, GardenRules.DryMinutes);
    }

    /// <summary>Paid in coins whatever the offer says, as the panel pays; days bought on top of days left add up.</summary>
    static void BuyAutoPickup(Request request)
    {
        var (player, id) = (request.Player, request.Payload.Int());
        var offer = player.Tables.Row(GameTables.FruitTreeAutoPickup, row => row.hashId == id);
        player.Pay(PayType.Coin, offer.price);
        var state = player.Get<GlobalState>();
        // Counts from the later of now and the current end. With 2 days left, a 7-day offer ends 9
        // days from now; if the last one ran out yesterday, it ends 7 days from now.
        var from = state.AutoPickupEnds is { } ends && ends > player.Now ? ends : player.Now;
        state.AutoPickupEnds = from.AddDays(offer.days);
        request.Reply(BuyAutoPickup_Succeed, ServerDate.Format(state.AutoPickupEnds), ServerDate.Format(player.Now));
    }

    static void DisableAutoPickup(Request request)
    {
        var state = request.Player.Get<GlobalState>();
        // Passes when no end is set or when it lies no more than Margin ahead, so a request
        // slightly early is accepted but days still running cannot be dropped.
        Rule.Require(state.AutoPickupEnds is not { } ends || ends <= request.Player.Now + GardenRules.Margin);
        state.AutoPickupEnds = null;
        request.Reply(DisableAutoPickup_Succeed);
    }

    /// <summary>Picks every ripe plot. No wild monster comes to an automatic picking.</summary>
    static void PickAll(Request request)
    {
        var player = request.Player;
        // With no end time set the comparison is false, so a player who never bought the service
        // is refused too.
        Rule.Require(player.Get<GlobalState>().AutoPickupEnds > player.Now);
        // Harvest grants the fruit and clears the plot while the query runs, and ToList makes that
        // happen exactly once, before the reply. Amounts are summed by item: plots giving 3 and 4
        // of one fruit are reported as a single 7. With nothing ripe the reply is an empty list.
        var yield = Plots(player)
            .Values.Where(plot => plot.Open && GardenRules.Status(plot, player.Now) == TreeStatus.Fruit)
            .SelectMany(plot => Harvest(player, plot))
            .GroupBy(each => each.Item, each => each.Amount)
            .Select(each => Payload.Of(each.Key, each.Sum()))
            .ToList();
        request.Reply(GetFruitsByAuto_Succeed, yield);
    }

    static List<(string Item, int Amount)> Harvest(Player player, Plot plot)
    {
        // Worked out before Clear resets the plot, and returned so that the caller can report what
        // was granted.
        var yield = GardenRules.Yield(plot);
        foreach (var (item, amount) in yield)
            player.Grant(item, amount);
        GardenRules.Clear(plot);
        return yield;
    }

    /// <summary>The fruit exchange sells for fruit or for coins; any other price it shows but does not take.</summary>
    static void Exchange(Request request)
    {
        var (player, id) = (request.Player, request.Payload.Int());
        var row = player.Tables.Row(GameTables.FruitTree, row => row.hashId == id);
        // Without this check the line below would charge coins for every price that is not in
        // fruit.
        Rule.Require(row.payType is PayType.Coin or PayType.Nut);
        player.Pay(row.payType == PayType.Nut ? GardenRules.Fruit : ItemIds.Coins, row.price);
        player.Grant(row.itemId, row.getAmount);
        request.Reply(ShopItemsProtocol.Buy_Succeed);
    }
}
