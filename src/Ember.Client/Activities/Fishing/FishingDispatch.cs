/*
 * Sends the fishing requests, stores the reply to a cast and later turns it into what the player
 * sees. Store only records the outcome and raises havaData; FishingMan polls that flag and then
 * calls FishResultHandler, so the result appears when the line comes in and not when the reply
 * arrives. A broken rod or an empty cast ends at once, an item ends with the server's answer to a
 * second request, and a monster leads to a battle. These paths end in resetData, which lowers the
 * flag for the next cast.
 */
using Ember.Client.Battle;
using Ember.Client.Data;
using Ember.Client.Items;
using Ember.Client.Map;
using Ember.Client.Monster;
using Ember.Client.Net;
using Ember.Client.Quest;
using Ember.Client.UI;
using Ember.Engine;
using Ember.Protocol;
using Ember.Tables.Map;
using static Ember.Protocol.FishingProtocol;

namespace Ember.Client.Activities;

/// <summary>The fishing messages, and what a cast brought up until it is shown.</summary>
public sealed class FishingDispatch() : Dispatch<FishingDispatch>(ServerProtocol.Sence, SenceType.Fishing)
{
    const string MonsterDialog = "6004";

    public FishingResult fishingResult { get; private set; } = FishingResult.None;
    public string? broken_itemId { get; private set; }
    public string? fishingItemsId { get; private set; }
    public string fishingMonAIID { get; private set; } = "";

    /// <summary>The reply to this cast has arrived.</summary>
    public bool havaData { get; private set; }

    public void FishingRequest(string fishRodId) => Cast(Area_FishingRequest, fishRodId);

    public void FishingTutorialRequest(string fishRodId) => Cast(Area_FishingTutorialRequest, fishRodId);

    public void FishingTimeOutRequest()
    {
        Log.Info("FishingTimeOutRequest");
        Send(Area_TimeOutRequest);
    }

    public void GetFishItemsRequest() => Send(Area_GetFishItemsRequest);

    /// <summary>
    /// Leaves fishingResult as it stands; the next Store overwrites it before havaData is raised
    /// again.
    /// </summary>
    public void resetData()
    {
        (broken_itemId, fishingItemsId, fishingMonAIID, havaData) = (null, null, "", false);
    }

    /// <summary>Shows what the cast brought up, and gives the map back unless a battle follows.</summary>
    public void FishResultHandler()
    {
        switch (fishingResult)
        {
            case FishingResult.Broken:
                // The rod leaves the client's bag only when the result is shown, and only if the
                // reply carried its id.
                if (broken_itemId is { } rod)
                    BackPackDispatch.Instance.UpdateItem(rod, -1, false);
                GetAwardsManager.Tip("k1920");
                Done();
                break;
            case FishingResult.GetItems:
                // Nothing enters the bag yet: ItemLanded sees to that when the server answers, and
                // calls Done itself.
                GetFishItemsRequest();
                break;
            case FishingResult.Monster:
                UIDialogMenu.Instance!.OpenDefault(MonsterDialog, StartBattleRequest);
                break;
            default:
                GetAwardsManager.Tip("k99003");
                Done();
                break;
        }
    }

    public void StartBattleRequest()
    {
        BattleResultHandler.lostBattle = Lose;
        FDUtils.StartBattleAnim(fishingMonAIID, FightSceneType.Water);
        FDUtils.SendMsgToServ(ServerProtocol.Sence, SenceType.BattleReq, BattleReqProtocol.Area_FishingRequest);
        // Has to come last, because it empties fishingMonAIID, which the battle animation needs.
        resetData();
    }

    public void Lose()
    {
        if (!FDUtils.MonAllDead())
            return;

        MapPlayerDispatch.Instance.BackToRecPlace();
        RestoreDispatch.Instance.ResetAllStatusRequest();
    }

    /// <summary>
    /// Keeps what a reply to a cast says. A refused cast brought nothing up: the outcome of the cast before must not
    /// be shown again, and its monster must not be fought again.
    /// </summary>
    public void Store(MsgFormart reply)
    {
        if (reply.command != Fishing_Succeed)
        {
            Log.Info("FishingFailed");
            (fishingResult, broken_itemId, fishingItemsId, fishingMonAIID) = (FishingResult.None, null, null, "");
            // Raised on a refusal too, since CheckReultFinal loops until it is set and would
            // otherwise never reel in.
            havaData = true;
            return;
        }

        var payload = reply.Payload();
        var result = payload.Enum<FishingResult>();
        // None is not followed by an id, and a payload may also end after the result. What the id
        // means depends on the result, so at most one of the three fields below takes it: a
        // Monster reply with the id "42" sets fishingMonAIID to "42" and the other two to null.
        var id = result == FishingResult.None || !payload.HasMore ? null : payload.Text();
        Log.Info("FishingSucceed");
        fishingResult = result;
        broken_itemId = result == FishingResult.Broken ? id : null;
        fishingItemsId = result == FishingResult.GetItems ? id : null;
        fishingMonAIID = result == FishingResult.Monster ? id ?? "" : "";
        havaData = true;
    }

    protected override Action<MsgFormart>? HandlerOf(int area) =>
        area switch
        {
            Area_FishingResponse => Store,
            Area_TimeOutResponse => TimedOut,
            Area_GetFishItemsResponse => ItemLanded,
            Area_AchvRefreshResponse => AchvNews.Carried,
            _ => null,
        };

    void Cast(int area, string fishRodId) =>
        CheckPlayerPosMan.Instance.DelayRequest(ServerProtocol.Sence, SenceType.Fishing, area, [fishRodId]);

    /// <summary>
    /// Success and failure differ only in the log; both give the controls back through Done.
    /// </summary>
    void TimedOut(MsgFormart reply)
    {
        Log.Info(reply.command == TimeOut_Succeed ? "TimeOutSucceed" : "TimeOutFailed");
        Done();
    }

    void ItemLanded(MsgFormart reply)
    {
        if (reply.command == GetFishItems_Succeed)
        {
            Log.Info("GetFishItems_Succeed");
            // The id was kept from the reply to the cast, as this reply is not read for one. It
            // has to be used before Done clears it.
            if (!string.IsNullOrEmpty(fishingItemsId))
                FDUtils.RewardUpdateItem(fishingItemsId, 1, tips: true);
        }
        else
            Log.Error("GetFishItems_InvalidMessage");
        Done();
    }

    void Done()
    {
        Panel_Control.Instance?.ShowUI(true);
        resetData();
    }
}
