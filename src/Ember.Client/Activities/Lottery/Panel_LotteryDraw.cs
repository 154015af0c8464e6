/*
 * Runs a draw from the button to its result. A button handler calls Draw, which checks storage and
 * funds, takes the price, notes the bonus and sends the request through LDrawDispatch; the reply
 * comes back as ShowReward or DrawRefused. Between the two, takeBack holds the way to undo the
 * payment, and gamingP1Protocol remembers the area for the again buttons. The choice of draws lies
 * under root and the result under root2. The free-draw timers call in from outside to update the
 * countdown and price labels.
 */
using System.Globalization;
using Ember.Client.Data;
using Ember.Client.Items;
using Ember.Client.Monster;
using Ember.Client.UI;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Tables.Activities;
using Ember.Tables.Items;
using static Ember.Protocol.LDrawProtocol;

namespace Ember.Client.Activities;

/// <summary>
/// The lottery: one or ten draws paid in coins or diamonds, a draw paid with a ticket, and the free one-draws when
/// their countdowns are over. It pays in the client's copy, sends the draw and waits behind a mask for the prizes,
/// which it shows one large or ten in a grid. Each draw also earns free experience, credited on leaving the result.
/// </summary>
public sealed class Panel_LotteryDraw : UISingleton<Panel_LotteryDraw>
{
    const string CoinIcon = "icons/coin",
        DiamondIcon = "icons/diamond",
        CoinTicketIcon = "icon_ticket_coin",
        DiamondTicketIcon = "icon_ticket_diamond";

    [Bind]
    Node btn_gold_one = null!,
        btn_gold_ten = null!,
        btn_diamond_one = null!,
        btn_diamond_ten = null!,
        btn_ticket_coin = null!,
        btn_ticket_diamond = null!,
        btn_pan1_again = null!,
        btn_pan2_again = null!,
        btn_back = null!,
        btn_return = null!,
        btnMonExchange = null!,
        TipsObjOpen = null!,
        root2 = null!,
        pan1 = null!,
        pan2 = null!,
        MaskObj = null!;

    [Bind]
    Label gold_one_price = null!,
        diamond_one_price = null!,
        lab_cd_time_coin = null!,
        lab_cd_time_diamond = null!,
        lab_price_coin = null!,
        lab_price_diamond = null!,
        lab_tips1_ten = null!,
        lab_tips2_ten = null!,
        lab_Num1 = null!,
        lab_Num2 = null!;

    [Bind]
    Image sp_PayIcon1 = null!,
        sp_PayIcon2 = null!;

    [Bind]
    LDrawItem litem_pan1 = null!;

    /// <summary>
    /// Area of the last draw that was paid, or -1 before the first; AgainOne and AgainTen repeat
    /// the draw by it.
    /// </summary>
    int gamingP1Protocol = -1;
    /// <summary>
    /// Experience earned but not yet credited. It adds up over repeated draws: two draws with a
    /// bonus of 20 each leave 40, which CreditBonus pays in one go.
    /// </summary>
    int rec_rewardMonExp;

    /// <summary>Gives back the price and the bonus of the draw that waits for its reply.</summary>
    Action? takeBack;

    static GlobleCDTimerLDCoin CoinTimer => GlobleCDTimerLDCoin.Instance;
    static GlobleCDTimerLDDiamond DiamondTimer => GlobleCDTimerLDDiamond.Instance;

    static int Price(LDrawType type) => FDLotteryDraw.dic_ldrawCost[type].payout;

    static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);

    static string Countdown(string timer) =>
        string.Format(CultureInfo.InvariantCulture, LocalizationEx.Get("k2042"), timer);

    /// <summary>
    /// Returns to the choice of draws, both at the start and when the result is left. The labels
    /// are brought up to date here because CDTimerToOverTime and RestorePayState leave part of them
    /// alone while root is hidden.
    /// </summary>
    public void Init()
    {
        ShowFreeOrPay();
        root.Active = true;
        root2.Active = false;
    }

    public void ShowFreeOrPay()
    {
        gold_one_price.Text = CoinTimer.isCanFreeCoinDraw()
            ? LocalizationEx.Get("k400038")
            : Text(Price(LDrawType.Gold_one));
        diamond_one_price.Text = DiamondTimer.isCanFreeDiamondDraw()
            ? LocalizationEx.Get("k400038")
            : Text(Price(LDrawType.Diamond_one));
        lab_price_coin.Text = gold_one_price.Text;
        lab_price_diamond.Text = diamond_one_price.Text;
        // The countdown label is written only when the draw is free; otherwise it keeps the text
        // last set by RefreshTimer.
        if (CoinTimer.isCanFreeCoinDraw())
            lab_cd_time_coin.Text = LocalizationEx.Get("ld_free_now");
        if (DiamondTimer.isCanFreeDiamondDraw())
            lab_cd_time_diamond.Text = LocalizationEx.Get("ld_free_now");
    }

    public void RefreshLDrawTenCount()
    {
        var made = GlobleRecordDispatch.Instance.globleRecord?.ldraw_count ?? 0;
        // At least 1, because a setting of 0 would make the remainder below divide by zero.
        var every = Math.Max(1, FDSetsAllServer.AllServerBean.MythLDrawCount);
        lab_tips1_ten.Text = string.Format(CultureInfo.InvariantCulture, LocalizationEx.Get("k4042"), made);
        // Draws left until the next full round: with a round of 10, 13 made leaves 7, and 20 made
        // leaves 10, never 0.
        lab_tips2_ten.Text = string.Format(
            CultureInfo.InvariantCulture,
            LocalizationEx.Get("k4040"),
            every - made % every
        );
    }

    /// <summary>
    /// Called by the running countdown with each new time, as long as isAllowRefreshTime is set on
    /// the timer.
    /// </summary>
    public void RefreshTimer(bool coin, string timer) =>
        (coin ? lab_cd_time_coin : lab_cd_time_diamond).Text = Countdown(timer);

    public void CDTimerToOverTime(bool coin)
    {
        (coin ? lab_cd_time_coin : lab_cd_time_diamond).Text = LocalizationEx.Get("ld_free_now");
        (coin ? lab_price_coin : lab_price_diamond).Text = LocalizationEx.Get("k400038");
        // While the result is on screen this is left out, as Init calls ShowFreeOrPay on the way
        // back.
        if (root.Active)
            ShowFreeOrPay();
    }

    public void RestorePayState(bool coin)
    {
        lab_price_coin.Text = Text(Price(LDrawType.Gold_one));
        lab_price_diamond.Text = Text(Price(LDrawType.Diamond_one));
        if (root.Active)
            (coin ? gold_one_price : diamond_one_price).Text = Text(
                Price(coin ? LDrawType.Gold_one : LDrawType.Diamond_one)
            );
    }

    /// <summary>The server refused the draw: nothing will come, so the mask goes and the panel is in the player's hands again.</summary>
    /// <summary>The server took neither the price nor counted the bonus of a refused draw, so neither stays.</summary>
    public void DrawRefused()
    {
        // Undoes the payment and then forgets it, so a second refusal cannot give the price back
        // twice.
        takeBack?.Invoke();
        takeBack = null;
        MaskObj.Active = false;
        GetAwardsManager.Tip("ld_refused");
    }

    public void ShowReward(List<LDrawAward> lDrawAwards)
    {
        // The draw succeeded, so its price and bonus stand and can no longer be taken back.
        takeBack = null;
        MaskObj.Active = false;
        root.Active = false;
        root2.Active = true;
        // The number of awards decides the view, not the kind of draw. An empty list therefore
        // opens the grid with each cell hidden.
        var single = lDrawAwards.Count == 1;
        pan1.Active = btn_pan1_again.Active = single;
        pan2.Active = btn_pan2_again.Active = !single;
        if (single)
        {
            Fill(litem_pan1, lDrawAwards[0]);
            return;
        }

        var cells = pan2.Children.Select(child => child.Require<LDrawItem>()).ToList();
        foreach (var (cell, i) in cells.Select((cell, i) => (cell, i)))
        {
            // Set both ways, since the same cells serve draw after draw: with 8 awards, cells 0 to
            // 7 are shown and those from 8 on are hidden.
            cell.Node.Active = i < lDrawAwards.Count;
            if (i >= lDrawAwards.Count)
                continue;

            Fill(cell, lDrawAwards[i]);
            cell.Highlight(
                lDrawAwards[i].ItemId == "1_5" || FixedDataMonster.Instance.isMythMon(lDrawAwards[i].ItemId)
            );
        }
    }

    protected override void Awake()
    {
        // Lets the timers write their countdown to this panel; OnDestroy withdraws it.
        CoinTimer.isAllowRefreshTime = DiamondTimer.isAllowRefreshTime = true;
        // Shown until the first tick arrives or ShowFreeOrPay finds the draw free.
        lab_cd_time_coin.Text = lab_cd_time_diamond.Text = Countdown("00:00:00");
    }

    protected override void Start()
    {
        btn_gold_one.OnClick(goldOneComm);
        btn_gold_ten.OnClick(goldTenComm);
        btn_diamond_one.OnClick(diamondOneComm);
        btn_diamond_ten.OnClick(diamondTenComm);
        btn_ticket_coin.OnClick(TicketCoinComm);
        btn_ticket_diamond.OnClick(TicketDiamondComm);
        btn_pan1_again.OnClick(AgainOne);
        btn_pan2_again.OnClick(AgainTen);
        btn_back.OnClick(Onclick_btn_back);
        btn_return.OnClick(Close);
        btnMonExchange.OnClick(OpenMonTickets);
        TipsObjOpen.OnClick(() => UICore.Instance.LoadUI(GameUIType.Panel_LDrawReward));
        btn_gold_ten.Find("price/amount")!.Require<Label>().Text = Text(Price(LDrawType.Gold_ten));
        btn_diamond_ten.Find("price/amount")!.Require<Label>().Text = Text(Price(LDrawType.Diamond_ten));
        RefreshLDrawTenCount();
        // Comes last and replaces the placeholder texts with prices or the free labels.
        Init();
    }

    /// <summary>However the panel goes, the bonus that the server has counted is credited.</summary>
    protected override void OnDestroy()
    {
        // Does nothing after Close or OpenMonTickets, which have credited the bonus and set it to
        // 0 already.
        CreditBonus();
        base.OnDestroy();
        // The timer is tested first, as it may be gone by the time the panel is destroyed.
        if (CoinTimer)
            CoinTimer.isAllowRefreshTime = false;
        if (DiamondTimer)
            DiamondTimer.isAllowRefreshTime = false;
    }

    void goldOneComm() =>
        Draw(
            LDrawType.Gold_one,
            PayType.Coin,
            CoinTimer.isCanFreeCoinDraw(),
            Area_GoldOneRequest,
            single: true,
            CoinIcon
        );

    void goldTenComm() => Draw(LDrawType.Gold_ten, PayType.Coin, false, Area_GoldTenRequest, single: false, CoinIcon);

    void diamondOneComm() =>
        Draw(
            LDrawType.Diamond_one,
            PayType.Diamond,
            DiamondTimer.isCanFreeDiamondDraw(),
            Area_DiamondOneRequest,
            single: true,
            DiamondIcon
        );

    void diamondTenComm() =>
        Draw(LDrawType.Diamond_ten, PayType.Diamond, false, Area_DiamondTenRequest, single: false, DiamondIcon);

    void TicketCoinComm() =>
        Draw(LDrawType.TicketGold_one, null, false, Area_TicketCoinRequest, single: true, CoinTicketIcon);

    void TicketDiamondComm() =>
        Draw(LDrawType.TicketDiamond_one, null, false, Area_TicketDiamondRequest, single: true, DiamondTicketIcon);

    /// <param name="payType">Null for a draw paid with tickets.</param>
    void Draw(LDrawType type, PayType? payType, bool free, int area, bool single, string icon)
    {
        // A full storage stops the draw before anything is paid. Without a global record the
        // comparison is false and the draw goes on.
        if (GlobleInfoDispatch.Instance.globleInfoBean?.UpToLimit() == true)
            return;

        var bean = FDLotteryDraw.dic_ldrawCost[type];
        // A free draw still runs through the payment below with a cost of 0, so the balance stays
        // the same while the bonus and the undo work as usual.
        var cost = free ? 0 : bean.payout;
        var role = RoleDispatch.Instance;
        Action giveBack;
        switch (payType)
        {
            // The guarded cases must precede the plain ones, which deduct without checking. The
            // matching currency is the only one tested.
            case PayType.Coin when !role.isEnoughCoin(cost, true):
            case PayType.Diamond when !role.isEnoughDiamond(cost, true):
                return;
            case PayType.Coin:
                role.setCoins(-cost);
                giveBack = () => role.setCoins(cost);
                break;
            case PayType.Diamond:
                role.setDiamonds(-cost);
                giveBack = () => role.setDiamonds(cost);
                break;
            default:
                // Reached when payType is null: the draw type decides which ticket is counted and
                // taken.
                var ticket = type == LDrawType.TicketGold_one ? "6_29" : "6_30";
                if (BackPackDispatch.Instance.GetItemCount(ticket) < cost)
                {
                    GetAwardsManager.Tip(type == LDrawType.TicketGold_one ? "k8376" : "k8377");
                    return;
                }
                // The amount is a change and not a new total, so giving back adds the same number
                // again.
                BackPackDispatch.Instance.UpdateItem(ticket, -cost, false);
                giveBack = () => BackPackDispatch.Instance.UpdateItem(ticket, cost, false);
                break;
        }

        gamingP1Protocol = area;
        var bonus = bean.RewardMonExp;
        rec_rewardMonExp += bonus;
        // Keeps this draw's own cost and bonus. With a price of 100 and a bonus of 20, the draw
        // takes 100 and adds 20 to the pending experience; a refusal returns the 100 and removes
        // just that 20, leaving the bonus of earlier draws.
        takeBack = () =>
        {
            giveBack();
            rec_rewardMonExp -= bonus;
        };
        // The mask goes up before the request is sent. takeBack has room for one draw only, so a
        // second must not start until ShowReward or DrawRefused lifts the mask.
        MaskObj.Active = true;
        // The number set below is the full price from the cost row, even when this draw was free.
        LDrawDispatch.Instance.DrawRequest(area);
        (single ? sp_PayIcon1 : sp_PayIcon2).SpriteName = icon;
        (single ? lab_Num1 : lab_Num2).Text = Text(bean.payout);
    }

    /// <summary>
    /// Goes through the usual handler, so funds, storage and the free state are checked afresh: a
    /// repeat of a free draw is paid if the countdown has restarted.
    /// </summary>
    void AgainOne()
    {
        switch (gamingP1Protocol)
        {
            case Area_TicketCoinRequest:
                TicketCoinComm();
                break;
            case Area_TicketDiamondRequest:
                TicketDiamondComm();
                break;
            case Area_GoldOneRequest:
                goldOneComm();
                break;
            case Area_DiamondOneRequest:
                diamondOneComm();
                break;
        }
    }

    void AgainTen()
    {
        if (gamingP1Protocol == Area_DiamondTenRequest)
            diamondTenComm();
        else if (gamingP1Protocol == Area_GoldTenRequest)
            goldTenComm();
    }

    void Onclick_btn_back()
    {
        Init();
        CreditBonus();
    }

    /// <summary>The bonus that the server has already counted; leaving by the close button must not lose it.</summary>
    void CreditBonus()
    {
        // Keeps an empty award from being announced when there is nothing to credit.
        if (rec_rewardMonExp == 0)
            return;

        GlobleInfoDispatch.Instance.globleInfoBean?.setAllotExp(rec_rewardMonExp);
        var exp = FixedDataItem.Instance.GetBean(ItemIds.FreeExp)!;
        GetAwardsManager.Instance?.SetAwardsItem(rec_rewardMonExp, exp.icon, exp.getName());
        // Cleared after use, which makes repeated calls harmless: leaving the result and then
        // closing credits the bonus once.
        rec_rewardMonExp = 0;
    }

    void Close()
    {
        CreditBonus();
        this.Dismiss();
        Panel_Money.Instance?.Show(false);
    }

    /// <summary>
    /// The bonus is credited and this panel dismissed in the callback that receives the ticket
    /// panel, after BackTo has been set to lead back here.
    /// </summary>
    void OpenMonTickets() =>
        UICore.Instance.LoadUI<Panel_MonTickets>(
            GameUIType.Panel_MonTickets,
            tickets =>
            {
                tickets.BackTo = GameUIType.Panel_LotteryDraw;
                CreditBonus();
                this.Dismiss();
                Panel_Money.Instance?.Show(true, Panel_Money.ShowType.Tickets);
            }
        );

    static void Fill(LDrawItem cell, LDrawAward award)
    {
        // A monster award without a species row falls through to the item lookup. Monsters get a
        // picture size of 160 and no item frame, items one of 110.
        if (award.rewardType == AwardType.Monster && FixedDataMonster.Instance.GetBean(award.ItemId) is { } species)
            cell.SetInfo1(species.image, $"{species.GetName()} x{award.amount}", 160, null, true);
        else if (FixedDataItem.Instance.GetBean(award.ItemId) is { } item)
            cell.SetInfo1(item.icon, $"{item.getName()} x{award.amount}", 110, item, true);
    }
}
