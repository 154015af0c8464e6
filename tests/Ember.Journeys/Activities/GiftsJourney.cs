/*
 * Claims each gift through the bot and checks the marks, the claimed lists and the rewards. The
 * journey spans three logins chained by Restart: Play claims all that is open in the morning,
 * AtNoon claims the stamina present after the clock has moved on, and Later compares the client's
 * records with the server's. Live finds the buttons that can still be claimed, which the hub steps
 * use both to tap and to prove that nothing is open.
 */
using Ember.Client.Activities;
using Ember.Client.UI;
using Ember.Engine.Scenes;
using Ember.Engine.Widgets;
using Ember.Journeys.UI;
using Ember.Server.Activities;
using Ember.Server.Core;
using Ember.Server.Role;
using static Ember.Journeys.Items.BagMoves;

namespace Ember.Journeys.Activities;

/// <summary>
/// Every gift: the first-purchase pack, reached from the bicycle button without a bicycle; the newcomer pack; the
/// level gifts up to the role's level; the gift of VIP 1 on the VIP panel; and, once the server's clock reaches noon,
/// the stamina present of its window. A new login shows them all taken, on client and server alike.
/// </summary>
sealed class GiftsJourney : Journey
{
    const string Hub = "Panel_GiftPItems";

    protected internal override void Seed(Player player)
    {
        // Level 10 is what opens level gifts 1 and 2, the two that TakeLevelGifts and Later
        // expect.
        player.Role.Level = 10;
        var record = player.Get<RecordState>();
        (record.HasPurchased, record.PurchasedDiamonds) = (true, 60);
        // Comes after the purchases are recorded, and TakeVipGift relies on the gift of VIP 1
        // being open afterwards.
        player.SettleVip();
    }

    protected internal override void Play()
    {
        Bot.EnterGame();
        Bot.Tap("Panel_Control/btnBycle");
        Bot.Accept("k2090");
        Bot.WaitFor(Hub);
        Check.That(Bot.Sees($"{Hub}/0/gantanhao"), "the first-purchase pack is marked");
        Bot.Shot("gifts_first_purchase", after: 0.5f);
        TakeFirstPurchasePack();
        TakeNewcomerPack();
        TakeLevelGifts();
        Bot.Tap($"{Hub}/4");
        Bot.WaitForQuiet();
        Bot.Shot("gifts_stamina_closed");
        // Taps nothing: an empty result from Live shows that the tab has no button that can be
        // claimed yet.
        Check.That(!Live("btnRev").Any(), "no present is open at ten in the morning");
        Bot.Tap($"{Hub}/btn_back");
        Bot.WaitUntilGone(Hub);
        TakeVipGift();

        // Aims ten minutes past noon, so the login falls inside the window and not on its edge.
        // From exactly 10:00 the wait is 2 hours 10 minutes.
        var untilNoon = Server.World.Now.Date.AddHours(12).AddMinutes(10) - Server.World.Now;
        Restart(AtNoon, after: untilNoon);
    }

    void AtNoon()
    {
        Bot.EnterGame();
        Bot.FoldMenu();
        Bot.Tap("Panel_Main/btnActivities");
        Bot.WaitFor(Hub);
        Check.That(!Bot.Sees($"{Hub}/0") && !Bot.Sees($"{Hub}/2"), "the one-time packs are gone from the tabs");
        Bot.WaitUntil(() => Bot.Sees($"{Hub}/4/gantanhao"), what: "the open present's mark");
        Bot.Tap($"{Hub}/4");
        // Read before the claim, so the check below sees the 30 points that the present adds.
        var stamina = RoleDispatch.Instance.physical;
        Bot.WaitUntil(() => Live("btnRev").Any());
        Bot.Shot("gifts_stamina_open");
        // Single also demands that just one present is open, as it throws on none or several.
        Bot.Tap(Live("btnRev").Single());
        Check.Equal(stamina + 30, RoleDispatch.Instance.physical);
        Check.That(!Bot.Sees($"{Hub}/4/gantanhao"), "the mark goes with the claim");
        Bot.WaitForServer();
        // The client has already added the stamina by itself, so the server is given time to
        // answer before the two are compared.
        Check.Equal(Server.Player.Role.Stamina, RoleDispatch.Instance.physical);
        Restart(Later);
    }

    void Later()
    {
        Bot.EnterGame();
        // Both sides are read after a new login, so the client's record reflects what was kept and
        // not what the earlier taps left in memory.
        var (record, server) = (GlobleRecordDispatch.Instance.globleRecord!, Server.Player.Get<RecordState>());
        Check.Equal((1, 1), (record.giftp_fistp, record.giftpackage));
        Check.Equal<IEnumerable<int>>(server.LevelPacks, record.playerlv_giftpack);
        Check.Equal<IEnumerable<int>>([1, 2], record.playerlv_giftpack);
        Check.Equal<IEnumerable<int>>([1], record.vip_giftpack);
        Check.That(DailyRewardDispatch.Instance.haveReceivePhy(1), "today's present is taken");
        Check.Equal<IEnumerable<int>>([1], Server.Player.Get<GiftState>().PresentsToday);
    }

    void TakeFirstPurchasePack()
    {
        // The pack holds 20000 coins and one "5_4". Both are measured as differences, so the
        // starting amounts do not matter.
        var (coins, bikes) = (RoleDispatch.Coins, Held("5_4"));
        Bot.Tap($"{Hub}/btn_buy");
        Bot.Tap("Panel_GetItemTips/btn");
        Bot.WaitForServer();
        Check.Equal((coins + 20000, bikes + 1), (RoleDispatch.Coins, Held("5_4")));
    }

    void TakeNewcomerPack()
    {
        Bot.Tap($"{Hub}/2");
        Bot.WaitForQuiet();
        Bot.Shot("gifts_newcomer");
        Bot.Tap($"{Hub}/btn_receive");
        Check.That(!Bot.Sees($"{Hub}/2/gantanhao"), "the newcomer mark goes at once");
    }

    void TakeLevelGifts()
    {
        Bot.Tap($"{Hub}/3");
        Bot.WaitForQuiet();
        Bot.Shot("gifts_levels");
        // The buttons are searched afresh after each tap, because a claimed gift must drop out of
        // Live. The loop ends when no button takes a tap, which here is after gifts 1 and 2.
        while (Live("btn_receive").FirstOrDefault() is { } claim)
            Bot.Tap(claim);
        Check.Equal<IEnumerable<int>>([1, 2], GlobleRecordDispatch.Instance.globleRecord!.playerlv_giftpack);
    }

    /// <summary>The claim buttons of the hub that take a tap.</summary>
    static IEnumerable<Node> Live(string name) =>
        Sight
            .FindAll($"{Hub}/{name}")
            .Where(button => button.Require<Button>().Interactable && Sight.TapPoint(button) is not null);

    void TakeVipGift()
    {
        // Expects the hub to be closed already, since this gift is reached from the main screen
        // through the diamond button.
        Bot.FoldMenu();
        Bot.Tap("Panel_Main/btnDiamond");
        Bot.Tap("Panel_Shop_Purchase/gifts");
        Bot.WaitFor("Panel_Shop_Purchase/giftpack/btn_receive");
        Bot.WaitForQuiet();
        Bot.Shot("gifts_vip");
        Bot.Tap("Panel_Shop_Purchase/giftpack/btn_receive");
        Check.Equal<IEnumerable<int>>([1], GlobleRecordDispatch.Instance.globleRecord!.vip_giftpack);
        Bot.Tap("Panel_Shop_Purchase/btnBack");
    }
}
