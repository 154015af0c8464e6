/*
 * Handles lottery draws, mythical-monster purchases and the countdowns of the free one-draws. The
 * six ordinary draws share Draw, which checks for room, charges, picks prizes from the pools,
 * credits them, replies and, after a free draw, restarts the countdown. Pools groups the prize
 * table by pool through the table index. DrawMyth and BuyMyth stand apart: they take a monster
 * from MythForms and send its record in their own reply. Countdown ends are kept in GlobalState,
 * and the ten-draw count and the free mythical draw in RecordState.
 */
using Ember.Protocol;
using Ember.Server.Core;
using Ember.Server.Items;
using Ember.Server.Monster;
using Ember.Server.Role;
using Ember.Tables;
using Ember.Tables.Activities;
using Ember.Tables.Items;
using Ember.Tables.Monster;
using static Ember.Protocol.LDrawProtocol;

namespace Ember.Server.Activities;

/// <summary>
/// Draws the lottery's prizes and pays them into the player's state, as the client does with the prize ids it is sent.
/// The one-draws of coins and diamonds are free once their countdown has run out by the server's clock; a free one
/// starts the countdown again and tells the client its end. Monsters come with their records in the common message.
/// </summary>
sealed class LotteryHandler() : Handler(ServerProtocol.Gaming, GamingType.LDraw)
{
    /// <summary>What the mythical-monster panels show, and so what they give.</summary>
    const int MythLevel = 100;

    /// <summary>
    /// Six routes lead to Draw and differ in the kind they pass; the two timer routes share
    /// EndCountdown in the same way.
    /// </summary>
    public override IEnumerable<Route> Routes =>
        [
            On(Area_TicketCoinRequest, request => Draw(request, Kind.TicketCoin), LDraw_InvalidMessage),
            On(Area_TicketDiamondRequest, request => Draw(request, Kind.TicketDiamond), LDraw_InvalidMessage),
            On(Area_GoldOneRequest, request => Draw(request, Kind.GoldOne), LDraw_InvalidMessage),
            On(Area_GoldTenRequest, request => Draw(request, Kind.GoldTen), LDraw_InvalidMessage),
            On(Area_DiamondOneRequest, request => Draw(request, Kind.DiamondOne), LDraw_InvalidMessage),
            On(Area_DiamondTenRequest, request => Draw(request, Kind.DiamondTen), LDraw_InvalidMessage),
            On(Area_MythsBoxDiamondRequest, DrawMyth, LDraw_InvalidMessage),
            On(Area_MythDirectBuyRequest, BuyMyth, MythDirectBuy_InvalidMessage),
            On(Area_DisableCoinTimerRequest, request => EndCountdown(request, coin: true), InvalidMessage),
            On(Area_DisableDiamondTimerRequest, request => EndCountdown(request, coin: false), InvalidMessage),
        ];

    /// <summary>
    /// Names the draw a route asks for. Cost and SuccessOf treat any kind they do not list as
    /// DiamondTen, so a new kind needs an arm in both, and in the payment and pool switches of
    /// Draw.
    /// </summary>
    enum Kind
    {
        TicketCoin,
        TicketDiamond,
        GoldOne,
        GoldTen,
        DiamondOne,
        DiamondTen,
    }

    void Draw(Request request, Kind kind)
    {
        var (player, tables, state) = (request.Player, request.Player.Tables, request.Player.Get<GlobalState>());
        var settings = tables.Rows(GameTables.SetsAllServer)[0];
        var cost = Cost(tables, kind);
        // Room is required before anything is paid, and for every kind, since the prizes are not
        // known yet.
        Rule.Require(player.HasRoomForMonster, rule: "room in the storage");
        // Only the one-draws of coins and diamonds have a countdown. The others get the latest
        // possible date, so they do not count as free.
        var freeAt = kind switch
        {
            Kind.GoldOne => state.FreeCoinDrawAt,
            Kind.DiamondOne => state.FreeDiamondDrawAt,
            _ => DateTime.MaxValue,
        };
        var free = LotteryRules.IsFree(freeAt, player.Now);
        // A free one-draw matches none of these cases and so costs nothing. The ticket kinds are
        // charged whatever the countdowns say.
        switch (kind)
        {
            case Kind.TicketCoin:
                player.Pay("6_29", cost.payout);
                break;
            case Kind.TicketDiamond:
                player.Pay("6_30", cost.payout);
                break;
            case Kind.GoldOne or Kind.GoldTen when !free:
                player.Pay(PayType.Coin, cost.payout);
                break;
            case Kind.DiamondOne or Kind.DiamondTen when !free:
                player.Pay(PayType.Diamond, cost.payout);
                break;
        }
        // This experience comes with every draw, free ones included.
        player.Role.FreeExp += cost.RewardMonExp;

        var records = player.Get<RecordState>();
        // The count is raised before it is used, so it includes the present ten-draw; other kinds
        // only read it.
        var tens = kind == Kind.DiamondTen ? ++records.TenDraws : records.TenDraws;
        if (kind == Kind.DiamondOne)
            player.Grant(ItemIds.MonsterTicket, settings.diamond_one_tickets);
        else if (kind == Kind.DiamondTen)
            player.Grant(ItemIds.MonsterTicket, settings.diamond_ten_tickets);

        var pools = tables.Index(Pools.Of);
        // A main pool must exist, as the indexer throws without it, while a missing bonus pool is
        // passed on as null. When the count of diamond ten-draws is a multiple of MythLDrawCount,
        // the draw is also given the IsMyth test: with 5 that is the 5th, 10th and 15th.
        var prizes = kind switch
        {
            Kind.GoldTen => LotteryRules.Draw(
                pools[CoinPool],
                pools.GetValueOrDefault(CoinBonusPool),
                10,
                player.Random
            ),
            Kind.DiamondTen => LotteryRules.Draw(
                pools[DiamondPool],
                pools.GetValueOrDefault(DiamondBonusPool),
                10,
                player.Random,
                tens % settings.MythLDrawCount == 0 ? prize => IsMyth(player, prize) : null
            ),
            Kind.DiamondOne or Kind.TicketDiamond => LotteryRules.Draw(pools[CoinBonusPool], null, 1, player.Random),
            _ => LotteryRules.Draw(pools[CoinPool], null, 1, player.Random),
        };
        foreach (var prize in prizes)
            Credit(player, prize);

        // The ids go out in the order drawn, each as a value of its own.
        request.Reply(SuccessOf(kind), prizes.Select(prize => prize._hashId).Cast<object>().ToArray());
        // Only a free draw moves the countdown; a paid one leaves its end as it was. The coin
        // setting is in minutes and the diamond setting in hours, so a value of 10 means ten
        // minutes for one and ten hours for the other.
        if (free && kind == Kind.GoldOne)
            Restart(player, coin: true, player.Now.AddMinutes(settings.ldraw_coin_cdtimer));
        else if (free && kind == Kind.DiamondOne)
            Restart(player, coin: false, player.Now.AddHours(settings.ldraw_diamond_cdtimer));
        // Raised once for the whole draw with the number of prizes, not once for each prize.
        player.Raise(new LotteryDrawn(prizes.Count));
    }

    /// <summary>
    /// Translates the kind into the table's draw type and reads the one row that holds both the
    /// price and the experience given with the draw.
    /// </summary>
    static LDrawCostBean Cost(TableCache tables, Kind kind)
    {
        var type = kind switch
        {
            Kind.TicketCoin => LDrawType.TicketGold_one,
            Kind.TicketDiamond => LDrawType.TicketDiamond_one,
            Kind.GoldOne => LDrawType.Gold_one,
            Kind.GoldTen => LDrawType.Gold_ten,
            Kind.DiamondOne => LDrawType.Diamond_one,
            _ => LDrawType.Diamond_ten,
        };
        return tables.Row(GameTables.LotteryDrawCosts, row => row.drawType == type);
    }

    static int SuccessOf(Kind kind) =>
        kind switch
        {
            Kind.TicketCoin => TicketCoin_Succeed,
            Kind.TicketDiamond => TicketDiamond_Succeed,
            Kind.GoldOne => GoldOne_Succeed,
            Kind.GoldTen => GoldTen_Succeed,
            Kind.DiamondOne => DiamondOne_Succeed,
            _ => DiamondTen_Succeed,
        };

    /// <summary>
    /// The reward type is tested first because ItemId names a species only for a monster prize;
    /// other prizes never reach the species lookup.
    /// </summary>
    static bool IsMyth(Player player, LDrawAward prize) =>
        prize.rewardType == AwardType.Monster && player.Bestiary.Species(prize.ItemId).isMythMonster();

    /// <summary>As the client credits the prize: a list of items in place of the id, where the row has one.</summary>
    static void Credit(Player player, LDrawAward prize)
    {
        // The guarded item case must stand before the plain one, or a row with a list would be
        // paid by its single id. Each listed item gets the full amount: three items with amount 5
        // make 15 in all. Coins and experience are taken from point, not amount, and a monster
        // prize of amount 2 gives two separate monsters.
        switch (prize.rewardType)
        {
            case AwardType.Item when prize.items.Length > 0:
                foreach (var item in prize.items)
                    player.Grant(item, prize.amount);
                break;
            case AwardType.Item:
                player.Grant(prize.ItemId, prize.amount);
                break;
            case AwardType.Gold:
                player.Role.Coins += prize.point;
                break;
            case AwardType.Exp:
                player.Role.FreeExp += prize.point;
                break;
            case AwardType.Monster:
                for (var i = 0; i < prize.amount; i++)
                    GiveMonster(player, prize.ItemId, AwardedMonster.Level);
                break;
        }
    }

    /// <summary>
    /// Creates a prize monster, replaces its temper and all its talents with the fixed award
    /// values, and only then heals it, so that the heal works on the finished monster. The record
    /// is pushed after Adopt, because the draw's reply holds only prize ids.
    /// </summary>
    static MonsterRecord GiveMonster(Player player, string speciesId, int level)
    {
        var bestiary = player.Bestiary;
        var monster = bestiary.Create(speciesId, level, player.Random);
        monster.Temper = AwardedMonster.Temper(bestiary.Species(speciesId));
        Array.Fill(monster.Talents, AwardedMonster.Talent);
        bestiary.Heal(monster);
        player.Adopt(monster);
        player.Push(
            ServerProtocol.Gaming,
            GamingType.Common,
            GCommonProtocol.Area_Monster_AddResponse,
            GCommonProtocol.Monster_Add_Succeed,
            player.Record(monster)
        );
        return monster;
    }

    /// <summary>The first draw is free; the server picks among the mythical monsters that the game has.</summary>
    static void DrawMyth(Request request)
    {
        var player = request.Player;
        Rule.Require(player.HasRoomForMonster, rule: "room in the storage");
        var records = player.Get<RecordState>();
        // The flag is read before it is set, so the first draw skips the payment and later ones
        // pay the Random price.
        if (records.HasUsedFreeMythDraw)
            player.Pay(PayType.Diamond, Price(player, MythBuyType.Random));
        records.HasUsedFreeMythDraw = true;
        var species = player.Tables.Rows(GameTables.Monster).Select(row => row.hashId).ToHashSet();
        // Distinct gives a monster one chance even if its normal form stands in several pairs, and
        // the species filter drops forms that the monster table lacks.
        var myths = MythForms.All.Select(pair => pair.Normal).Distinct().Where(species.Contains).ToList();
        // The upper bound is exclusive: five candidates give an index from 0 to 4, each equally
        // likely. The list must hold at least one.
        var drawn = myths[player.Random.Next(myths.Count)];
        // Unlike a prize from the pools, this monster keeps the temper and talents that Create
        // gave it.
        var monster = player.Bestiary.Create(drawn, MythLevel, player.Random);
        player.Bestiary.Heal(monster);
        request.Reply(MythsBoxDiamond_Succeed, player.Record(player.Adopt(monster)));
    }

    static void BuyMyth(Request request)
    {
        var player = request.Player;
        // The kind comes before the species in the payload, and C# evaluates the tuple from left
        // to right, so the two must stay in this order.
        var (kind, species) = (request.Payload.Enum<MythBuyType>(), request.Payload.Text());
        Rule.Require(player.HasRoomForMonster, rule: "room in the storage");
        // The species must match the form that the kind pays for. Any kind but Normal is compared
        // with the Super form, so Random has to be ruled out here; otherwise a chosen Super form
        // could be had at the Random price.
        Rule.Require(
            MythsOnOffer(player).Any(pair => (kind == MythBuyType.Normal ? pair.Normal : pair.Super) == species)
                && kind != MythBuyType.Random,
            rule: "a mythical monster on offer"
        );
        player.Pay(PayType.Diamond, Price(player, kind));
        var monster = player.Bestiary.Create(species, MythLevel, player.Random);
        player.Bestiary.Heal(monster);
        request.Reply(MythDirectBuy_Succeed, player.Record(player.Adopt(monster)));
    }

    /// <summary>
    /// The same table prices all three uses: the random draw and the direct purchase of either
    /// form.
    /// </summary>
    static int Price(Player player, MythBuyType kind) =>
        player.Tables.Row(GameTables.ShopMythsDirectBuy, row => row.mythBuyType == kind).payout;

    /// <summary>The forms of each mythical monster that the game's tables hold.</summary>
    static IEnumerable<(string Normal, string Super)> MythsOnOffer(Player player)
    {
        // Both forms must be in the monster table for a pair to be offered, whereas DrawMyth needs
        // only the normal one. Building the dictionary throws if two rows share a hashId.
        var rows = player.Tables.Rows(GameTables.Monster).ToDictionary(row => row.hashId);
        return MythForms.All.Where(pair => rows.ContainsKey(pair.Normal) && rows.ContainsKey(pair.Super));
    }

    static void EndCountdown(Request request, bool coin)
    {
        var (player, state) = (request.Player, request.Player.Get<GlobalState>());
        // The server's clock decides: a request that comes before the countdown has run out is
        // refused and the stored end stays.
        Rule.Require(LotteryRules.IsFree(coin ? state.FreeCoinDrawAt : state.FreeDiamondDrawAt, player.Now));
        if (coin)
            state.FreeCoinDrawAt = null;
        else
            state.FreeDiamondDrawAt = null;
        request.Reply(Succeed);
    }

    /// <summary>
    /// Stores the end and sends the client the same moment, so both count towards one time; coin
    /// selects the stored field and the message area together.
    /// </summary>
    void Restart(Player player, bool coin, DateTime endsAt)
    {
        var state = player.Get<GlobalState>();
        if (coin)
            state.FreeCoinDrawAt = endsAt;
        else
            state.FreeDiamondDrawAt = endsAt;
        Push(
            player,
            coin ? Area_RestarCoinTimerResponse : Area_RestarDiamondTimerResponse,
            Succeed,
            ServerDate.Format(endsAt)
        );
    }

    /// <summary>The prize rows by pool, in table order.</summary>
    sealed class Pools : Dictionary<int, List<LDrawAward>>
    {
        public static Pools Of(TableCache tables)
        {
            var pools = new Pools();
            foreach (var row in tables.Rows(GameTables.LotteryDraw))
            {
                // The first row of a pool creates its list and later rows join it. A pool without
                // rows gets no entry at all, which is why Draw looks up the bonus pools of the
                // ten-draws with GetValueOrDefault.
                if (!pools.TryGetValue(row.boxAwardId, out var pool))
                    pools[row.boxAwardId] = pool = [];
                pool.Add(row);
            }
            return pools;
        }
    }
}
