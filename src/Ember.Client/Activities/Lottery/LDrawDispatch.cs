/*
 * Sends the lottery requests and turns their replies into changes of the client's data. HandlerOf
 * picks a handler by the reply's area; the draw replies share Drawn, which differs only by name
 * and success code. A successful draw goes through LDrawCommon, which credits the awards and hands
 * them to Panel_LotteryDraw, while a refused one goes to DrawRefused there. The timer replies go
 * to Disabled or Restarted together with the timer they concern.
 */
using Ember.Client.Data;
using Ember.Client.Items;
using Ember.Client.Monster;
using Ember.Client.Net;
using Ember.Client.UI;
using Ember.Engine;
using Ember.Protocol;
using Ember.Tables.Activities;
using Ember.Tables.Items;
using static Ember.Protocol.LDrawProtocol;

namespace Ember.Client.Activities;

/// <summary>
/// The lottery's messages. The panels have paid already; a draw's reply names the prizes, which are credited here and
/// shown, and the mythical-monster replies bring the monster itself.
/// </summary>
public sealed class LDrawDispatch() : Dispatch<LDrawDispatch>(ServerProtocol.Gaming, GamingType.LDraw)
{
    /// <summary>The monster of the last mythical-monster draw or purchase.</summary>
    public MonsterInfo? monsterInfo;

    /// <summary>Set when a mythical-monster draw or purchase was refused, so that its panel stops waiting.</summary>
    public bool mythRefused;

    /// <summary>
    /// The area alone tells the server which draw is meant, so a free draw sends the same message
    /// as a paid one. The loading cover shown here is taken away by Drawn when the reply arrives.
    /// </summary>
    public void DrawRequest(int area)
    {
        Send(area);
        SyncLocLoading.Instance.NormalRequestShow();
    }

    public void MythsBoxDiamondRequest() => Send(Area_MythsBoxDiamondRequest);

    public void MythDirectBuyRequest(MythBuyType mythBuyType, int monId) =>
        Send(Area_MythDirectBuyRequest, mythBuyType, monId);

    public void DisableCoinTimerRequest() => Send(Area_DisableCoinTimerRequest);

    public void DisableDiamondTimerRequest() => Send(Area_DisableDiamondTimerRequest);

    /// <summary>Credits the prizes of a draw reply, in order, and shows them; an id without a row is passed over.</summary>
    public static void LDrawCommon(List<string> list)
    {
        // Duplicate ids are kept: 3, 3, 7 gives three awards, and the one for 3 is credited twice.
        var ids = new PayloadReader(list).Each(entry => entry.Int());
        var awards = new List<LDrawAward>();
        foreach (var id in ids)
        {
            if (FDLotteryDraw.dic_allLDraws.TryGetValue(id, out var award))
                awards.Add(award);
            else
                Log.Info("没有这个奖励：" + id);
        }
        // Credits before showing, so the prizes are booked even when the panel is gone and
        // Instance is null.
        awards.ForEach(Credit);
        Panel_LotteryDraw.Instance?.ShowReward(awards);
    }

    /// <summary>
    /// Expects one of the two diamond success codes: anything other than DiamondOne_Succeed gets
    /// the ten-draw amount.
    /// </summary>
    public static void AddMonTickets(int protocol)
    {
        var settings = FDSetsAllServer.AllServerBean;
        var amount = protocol == DiamondOne_Succeed ? settings.diamond_one_tickets : settings.diamond_ten_tickets;
        FDUtils.RewardUpdateItem(ItemIds.MonsterTicket, amount, tips: true);
        Panel_Money.Instance?.RefreshPayType(PayType.MonTickets);
    }

    /// <summary>
    /// The timer entries are lambdas, so the timer's Instance is looked up when a reply comes and
    /// not when the handler is chosen. An area without an entry gives null.
    /// </summary>
    protected override Action<MsgFormart>? HandlerOf(int area) =>
        area switch
        {
            Area_TicketCoinResponse => Drawn("TicketCoin", TicketCoin_Succeed),
            Area_TicketDiamondResponse => Drawn("TicketDiamond", TicketDiamond_Succeed),
            Area_GoldOneResponse => Drawn("GoldOne", GoldOne_Succeed),
            Area_GoldTenResponse => Drawn("GoldTen", GoldTen_Succeed),
            Area_DiamondOneResponse => Drawn("DiamondOne", DiamondOne_Succeed),
            Area_DiamondTenResponse => Drawn("DiamondTen", DiamondTen_Succeed),
            Area_MythsBoxDiamondResponse => MythsBoxDiamondResponse,
            Area_MythDirectBuyResponse => MythDirectBuyResponse,
            Area_DisableCoinTimerResponse => reply => Disabled(reply, GlobleCDTimerLDCoin.Instance),
            Area_DisableDiamondTimerResponse => reply => Disabled(reply, GlobleCDTimerLDDiamond.Instance),
            Area_RestarCoinTimerResponse => reply => Restarted(reply, GlobleCDTimerLDCoin.Instance),
            Area_RestarDiamondTimerResponse => reply => Restarted(reply, GlobleCDTimerLDDiamond.Instance),
            _ => null,
        };

    static void Credit(LDrawAward award)
    {
        switch (award.rewardType)
        {
            // Each listed item gets the full amount: three items with an amount of 2 add six
            // pieces. The guard must stand before the plain Item case, which credits the single
            // ItemId when the list is empty.
            case AwardType.Item when award.items.Length > 0:
                foreach (var item in award.items)
                    BackPackDispatch.Instance.UpdateItem(item, award.amount, false);
                break;
            case AwardType.Item:
                BackPackDispatch.Instance.UpdateItem(award.ItemId, award.amount, false);
                break;
            case AwardType.Exp:
                GlobleInfoDispatch.Instance.globleInfoBean?.setAllotExp(award.point);
                break;
            case AwardType.Gold:
                RoleDispatch.Instance.setCoins(award.point);
                break;
        }
    }

    /// <summary>A refusal leaves the price paid; the panel stops waiting for prizes that will not come.</summary>
    static Action<MsgFormart> Drawn(string name, int success) =>
        reply =>
        {
            // Comes before the success check so that a refusal removes the loading cover too.
            SyncLocLoading.Instance.CloseLoading();
            if (reply.command != success)
            {
                Log.Info(name + " 失败");
                Panel_LotteryDraw.Instance?.DrawRefused();
                return;
            }

            Log.Info(name + "Succeed");
            if (success == DiamondOne_Succeed)
                AddMonTickets(success);
            else if (success == DiamondTen_Succeed)
            {
                AddMonTickets(success);
                // A ten-draw counts as one, so 4 becomes 5. The count is raised before the panel
                // refreshes, because RefreshLDrawTenCount reads it from this record.
                if (GlobleRecordDispatch.Instance.globleRecord is { } record)
                    record.ldraw_count++;
                Panel_LotteryDraw.Instance?.RefreshLDrawTenCount();
            }
            // A success without a message shows an empty result, which still lifts the panel's
            // mask.
            LDrawCommon(reply.message ?? []);
        };

    void MythsBoxDiamondResponse(MsgFormart reply)
    {
        // A success code without a message is handled as a refusal, since there is no record to
        // build the monster from.
        if (reply.command == MythsBoxDiamond_Succeed && reply.message is { } record)
            monsterInfo = FDUtils.AddNewMonster(record);
        else
        {
            Log.Info("MythsBoxDiamond InvalidMessage");
            mythRefused = true;
        }
    }

    void MythDirectBuyResponse(MsgFormart reply)
    {
        if (reply.command != MythDirectBuy_Succeed)
        {
            Log.Info("MythDirectBuy_InvalidMessage");
            return;
        }

        var record = reply.message ?? [];
        Log.Info("MythDirectBuy_Succeed:" + record.Count);
        monsterInfo = FDUtils.AddNewMonster(record);
        // The tips panel opens only if AddNewMonster returned a monster.
        if (monsterInfo is { } monster)
            FDUtils.ShowGetMonsterTipsPanel(monster, null);
    }

    static void Disabled(MsgFormart reply, FreeDrawTimer timer)
    {
        // Freed sets the end date to "0" and updates the panel; on failure the stored date stays,
        // so the draw does not become free.
        if (reply.command == Succeed)
            timer.Freed();
        else
            Log.Info(timer.Name + "Timer 失败");
    }

    static void Restarted(MsgFormart reply, FreeDrawTimer timer)
    {
        // Needs at least one entry in the message, the new end date; a null or empty message goes
        // to the error branch.
        if (reply.command == Succeed && reply.message is [var endsAt, ..])
            timer.Restart(endsAt);
        else
            Log.Error("Restar" + timer.Name + "Timer 失败");
    }
}
