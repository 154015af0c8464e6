/*
 * Plays through the lottery and the mythical summons in the client and compares what the client
 * shows with what the server holds. Seeding gives the player one coin ticket, one summoning item
 * and a free draw that is already due, so the play spends each of them once. The draws share one
 * purse and bag, and each step reads its starting figures afresh, since earlier prizes may have
 * changed them. The restart then hands over to a second login, whose expected counts follow from
 * the single ten-draw and the single free summons made before it.
 */
using Ember.Client.Activities;
using Ember.Client.Data;
using Ember.Client.Monster;
using Ember.Client.UI;
using Ember.Journeys.Items;
using Ember.Journeys.UI;
using Ember.Server.Core;
using Ember.Server.Items;
using Ember.Server.Monster;
using Ember.Server.Role;
using Ember.Tables.Activities;
using Ember.Tables.Items;
using static Ember.Journeys.Items.BagMoves;

namespace Ember.Journeys.Activities;

/// <summary>
/// A free coin draw that came due while the game was closed, a paid diamond ten-draw, a ticket draw and the prize
/// list; then the mythical summons from the bag, free the first time, and a mythical monster bought outright. A new
/// login shows the same purse, monsters, counts and countdowns.
/// </summary>
sealed class LotteryJourney : Journey
{
    const string CoinTicket = "6_29",
        MythDraw = "6_1";

    protected internal override void Seed(Player player)
    {
        (player.Role.Coins, player.Role.Diamonds) = (5000, 2000);
        player.Grant(CoinTicket, 1);
        player.Grant(MythDraw, 1);
        // Five minutes in the past makes the coin draw due at login, so the client's own timer has
        // to work that out before the play can go on.
        player.Get<GlobalState>().FreeCoinDrawAt = player.Now.AddMinutes(-5);
    }

    protected internal override void Play()
    {
        Bot.EnterGame();
        Bot.OpenFromMenu("btnLottery");
        Bot.WaitFor("Panel_LotteryDraw");
        Bot.WaitUntil(
            () => GlobleCDTimerLDCoin.Instance.isCanFreeCoinDraw(),
            what: "the coin draw that came due is free"
        );
        Bot.Step();
        Bot.Shot("lottery");

        DrawFreeCoins();
        DrawTenForDiamonds();
        DrawWithATicket();
        LookAtThePrizes();
        Bot.Tap("Panel_LotteryDraw/btn_return");
        Bot.WaitUntilGone("Panel_LotteryDraw");

        Summon();
        BuyOutright();
        // The purchase just made may still be on its way, so the purses are compared only after
        // the server has caught up.
        Bot.WaitForServer();
        Check.Equal(RoleDispatch.Diamonds, Server.Player.Role.Diamonds);
        Restart(Later);
    }

    void Later()
    {
        Bot.EnterGame();
        var (player, record) = (Server.Player, GlobleRecordDispatch.Instance.globleRecord!);
        // One ten-draw and one free summons were made before the restart, which gives (1, 1). The
        // coin draw and the ticket draw do not raise the first figure.
        Check.Equal((1, 1), (record.ldraw_count, record.m_ldraw_free));
        Check.Equal(player.Get<RecordState>().TenDraws, record.ldraw_count);
        Check.Equal(player.Role.FreeExp, GlobleInfoDispatch.Instance.globleInfoBean!.allot_exp);
        Check.That(!GlobleCDTimerLDCoin.Instance.isCanFreeCoinDraw(), "the coin draw counts down again");
        // The ten-draw must leave the free single diamond draw alone, so it is still on offer
        // after the new login.
        Check.That(GlobleCDTimerLDDiamond.Instance.isCanFreeDiamondDraw(), "the diamond one-draw was never used");
        Bot.OpenFromMenu("btnLottery");
        Bot.WaitForText(Localization.Format("k4042", 1));
        Check.That(Bot.TextOf("Panel_LotteryDraw/lab_cd_time_coin").Contains(':'), "the coin countdown runs");
    }

    void DrawFreeCoins()
    {
        var coins = RoleDispatch.Coins;
        Bot.Tap("Panel_LotteryDraw/btn_gold_one");
        Bot.WaitFor("Panel_LotteryDraw/pan1");
        Bot.Shot("lottery_one", after: 0.5f);
        Bot.WaitForServer();
        // The bound is one-sided, so a prize that adds coins passes too. The exact amount is
        // checked against the server in the next step.
        Check.That(RoleDispatch.Coins >= coins, "the free draw costs nothing");
        Check.Equal(Server.Player.Role.Coins, RoleDispatch.Coins);
        Bot.Tap("Panel_LotteryDraw/btn_back");
        Bot.WaitUntil(() => !GlobleCDTimerLDCoin.Instance.isCanFreeCoinDraw());
        // Two seconds let the countdown drop below 10:00, which would not match. The text "09:5"
        // covers 09:59 down to 09:50, so a longer wait here could miss it.
        Bot.Wait(2);
        Check.That(
            Bot.TextOf("Panel_LotteryDraw/lab_cd_time_coin").Contains("09:5"),
            "the countdown starts at ten minutes"
        );
    }

    void DrawTenForDiamonds()
    {
        // Both figures are taken before the tap, because the prizes may change the bag as well as
        // the purse.
        var (diamonds, tickets) = (RoleDispatch.Diamonds, Held(ItemIds.MonsterTicket));
        Bot.Tap("Panel_LotteryDraw/btn_diamond_ten");
        Bot.WaitFor("Panel_LotteryDraw/pan2");
        Bot.Shot("lottery_ten", after: 0.5f);
        Check.Equal(diamonds - FDLotteryDraw.dic_ldrawCost[LDrawType.Diamond_ten].payout, RoleDispatch.Diamonds);
        // A lower bound, as the ten prizes may hold further tickets on top of the fixed bonus.
        Check.That(Held(ItemIds.MonsterTicket) >= tickets + FDSetsAllServer.AllServerBean.diamond_ten_tickets);
        Bot.Tap("Panel_LotteryDraw/btn_back");
        Bot.WaitForText(Localization.Format("k4042", 1));
    }

    void DrawWithATicket()
    {
        Bot.Tap("Panel_LotteryDraw/btn_ticket_coin");
        Bot.WaitFor("Panel_LotteryDraw/pan1");
        Check.Equal(0, Held(CoinTicket));
        // The only ticket has just been spent, so drawing again must bring up a message instead of
        // another prize.
        Bot.Tap("Panel_LotteryDraw/btn_pan1_again");
        Bot.WaitForText(Localization.Get("k8376"));
        Bot.Tap("Panel_LotteryDraw/btn_back");
    }

    void LookAtThePrizes()
    {
        Bot.Tap("Panel_LotteryDraw/TipsObjOpen");
        Bot.WaitFor("Panel_LDrawReward");
        Bot.WaitForQuiet();
        Bot.Shot("lottery_prizes");
        Bot.Tap("Panel_LDrawReward/TipsCheck10");
        Bot.Tap("Panel_LDrawReward/TipsBtnDiamond");
        Bot.Tap("Panel_LDrawReward/TipsCheck10");
        Bot.Tap("Panel_LDrawReward/grid/10108");
        Bot.WaitFor("Panel_LDrawReward/TipsObjDetails");
        Bot.Shot("lottery_prize_details");
        Bot.Tap("Panel_LDrawReward/Close");
        Bot.Tap("Panel_LDrawReward/TipsObjBack");
        Bot.WaitUntilGone("Panel_LDrawReward");
    }

    void Summon()
    {
        // An unchanged diamond count together with one more monster shows that the summons was
        // free. The method leaves the summons panel open, and the outright purchase starts from
        // there.
        var (owned, diamonds) = (Server.Player.Monsters.Count, RoleDispatch.Diamonds);
        Bot.UseItem(MythDraw);
        Bot.WaitFor("Panel_MythsLDraw");
        Bot.WaitForQuiet();
        Bot.Shot("myth_draw");
        Bot.Tap("Panel_MythsLDraw/btn_buy");
        Bot.WaitUntil(() => LDrawDispatch.Instance.monsterInfo is not null);
        Bot.Shot("myth_draw_result", after: 1);
        Check.Equal((owned + 1, diamonds), (Server.Player.Monsters.Count, RoleDispatch.Diamonds));
        Bot.Tap("Panel_MythsLDraw/btn_back");
        Bot.WaitForText(Localization.Get("k1798"));
    }

    void BuyOutright()
    {
        var owned = Server.Player.Monsters.Count;
        Bot.Tap("Panel_MythsLDraw/btn_OpenDirectBuyPanel");
        Bot.WaitFor("Panel_MythsDirectBuy");
        Bot.Shot("myth_direct_buy", after: 1);

        // Every element's tab shows a myth of its own, the last one too.
        var titles = Sight
            .FindAll("Panel_MythsDirectBuy/listAttris/prefab")
            .Reverse()
            .Select(tab =>
            {
                // The query runs once, in ToList, so each title is read straight after its own tab
                // is tapped. Because the order is reversed, the first tab found is tapped last and
                // is the one showing when the purchase is made.
                Bot.Tap(tab);
                return Sight.Find("Panel_MythsDirectBuy/labTitle")!.Require<Ember.Engine.Widgets.Label>().Text;
            })
            .ToList();
        // Three tabs titled A, B and B would give two distinct titles out of three and fail. At
        // least two tabs are required, since a lone one would pass without proving anything.
        Check.That(titles.Count > 1 && titles.Distinct().Count() == titles.Count, "one myth to each tab");
        Bot.Tap("Panel_MythsDirectBuy/btnBuyNormal");
        Bot.Tap("Panel_GetMonsterTips/btnAccept");
        Bot.WaitForServer();
        Check.Equal(owned + 1, Server.Player.Monsters.Count);
        Bot.Tap("Panel_MythsDirectBuy/closeBtn");
        Bot.WaitFor("Panel_Backpack");
    }
}
