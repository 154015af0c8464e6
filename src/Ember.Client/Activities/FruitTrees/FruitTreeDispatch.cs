/*
 * Sends the garden's requests and applies the server's replies to the state held by FruitTreeMan.
 * HandlerOf picks a handler by area code; the handler checks the command, reads the payload in the
 * order of its fields, changes the plot's record, and then redraws the plot or sets its countdown
 * pair. The records must exist beforehand, and FruitTreeMan makes them in Awake. Pairs are made at
 * login, on buying a plot or on planting, and the ripening and watering replies look theirs up
 * directly, so they rely on one of those having come first.
 */
using Ember.Client.Battle;
using Ember.Client.Data;
using Ember.Client.Map;
using Ember.Client.Net;
using Ember.Client.Quest;
using Ember.Client.UI;
using Ember.Engine;
using Ember.Engine.Routines;
using Ember.Protocol;
using Ember.Tables.Activities;
using Ember.Tables.Map;
using static Ember.Protocol.FruitTreeProtocol;

namespace Ember.Client.Activities;

/// <summary>
/// The fruit garden's messages: the plots' records at login, the replies to what the player did on a plot, the
/// ambush of a wild monster at a dry plot, and the automatic picking.
/// </summary>
public sealed class FruitTreeDispatch() : Dispatch<FruitTreeDispatch>(ServerProtocol.Gaming, GamingType.FruitTree)
{
    const string AmbushDialog = "6008";

    /// <summary>Fields of one plot in the push after login.</summary>
    const int RecordLength = 10;

    static FruitTreeMan Man => FruitTreeMan.Instance;

    /// <summary>A request about one plot.</summary>
    public void Ask(int area, int land) => Send(area, land);

    public void PlantTreeRequest(int land, SeedType seed) => Send(Area_PlantTreeRequest, land, seed);

    public void BuyAutoPickupRequest(int hashId) => Send(Area_BuyAutoPickupRequest, hashId);

    public void DisableAutoPickupRequest() => Send(Area_DisableAutoPickupRequest);

    public void GetFruitsByAutoRequest() => Send(Area_GetFruitsByAutoRequest);

    /// <summary>Makes a plot's countdown pair, or sets the one it has: a plot has one pair.</summary>
    public void initCDTimer(int hashId, int hum_need_time, int NeedTime, int MaxTime)
    {
        // The totals are set before either countdown starts. A total of zero or less is stored but
        // starts nothing here, as for a newly bought plot, which has water to lose but no tree.
        var timer = PairOf(hashId);
        timer.SetTotalTime1(NeedTime);
        timer.SetTotalTimeMax1(MaxTime);
        timer.SetTotalTime2(hum_need_time);
        if (NeedTime > 0)
            timer.StartTimer1();
        if (hum_need_time > 0)
            timer.StartTimer2();
        // Links the pair to the plot's tree object, or to null while the garden is not shown;
        // FruitTreeMan links it again when it makes the objects.
        Man.SetFTreeToCDTime(hashId, Man.dic_trees.GetValueOrDefault(hashId));
    }

    /// <summary>The countdown pair of a plot, made when it has none.</summary>
    FTreeCDTime PairOf(int hashId)
    {
        // An entry that no longer tests as true is replaced just like a missing one.
        if (!Man.dic_FTreeTimer.TryGetValue(hashId, out var timer) || !timer)
        {
            // The node outlives the scene, so the countdown does not end with the map that the
            // plot's objects stand on.
            timer = new Ember.Engine.Scenes.Node("CDTimer" + hashId) { OutlivesScene = true }.Add<FTreeCDTime>();
            timer.hashId = hashId;
            Man.dic_FTreeTimer[hashId] = timer;
            // This looks the pair up in dic_FTreeTimer, so it has to follow the line that stores
            // it.
            Man.SetFTreeToCDTime(hashId, Man.dic_trees.GetValueOrDefault(hashId));
        }

        return timer;
    }

    /// <summary>
    /// Returns early when the status is unchanged, which spares a redraw. The record changes even
    /// when the garden is not shown, since Redraw does nothing without a tree object and the next
    /// visit draws from the record.
    /// </summary>
    public void RefreshFTreeCommon(int hashId, TreeStatus treeStatus)
    {
        var record = Man.dic_FTreeData[hashId];
        if (record.treeStatus == treeStatus)
            return;

        record.treeStatus = treeStatus;
        Man.Redraw(hashId);
    }

    /// <summary>
    /// Starts the battle animation on the client, then sends the battle request on the scene
    /// channel rather than this class's own.
    /// </summary>
    public void StartBattleRequest(string monAIId)
    {
        FDUtils.StartBattleAnim(monAIId, FightSceneType.Wind);
        FDUtils.SendMsgToServ(ServerProtocol.Sence, SenceType.BattleReq, BattleReqProtocol.Area_PickUpFruitRequest);
    }

    /// <summary>
    /// The three fertilisers that differ only in codes and texts share Fed, and the two water
    /// replies share Watered. An area not listed yields null, meaning no handler.
    /// </summary>
    protected override Action<MsgFormart>? HandlerOf(int area) =>
        area switch
        {
            Area_PlantTreeResponse => Planted,
            Area_RipeningFerResponse => Ripened,
            Area_MoistFerResponse => reply =>
                Fed(reply, MoistFer_Succeed, "8_4", "k70568", "MoistFer", tipOnReuse: false),
            Area_FoisonFerResponse => reply =>
                Fed(reply, FoisonFer_Succeed, "8_5", "k70569", "FoisonFer", tipOnReuse: true),
            Area_PreservingFerResponse => reply =>
                Fed(reply, PreservingFer_Succeed, FruitTreeMan.Preserving, "k70570", "PreservingFer", tipOnReuse: true),
            Area_ClearFountainResponse => reply => Watered(reply, ClearFountain_Succeed, "ClearFountain"),
            Area_RefreshLandResponse => reply => Watered(reply, RefreshLand_Succeed, "RefreshLand"),
            Area_PickUpFruitResponse => Picked,
            Area_InitResponse => Initialised,
            Area_RefreshFTreeResponse => TreeRefreshed,
            Area_BuyLandResponse => LandBought,
            Area_BuyAutoPickupResponse => AutoPickupBought,
            Area_DisableAutoPickupResponse => AutoPickupEnded,
            Area_GetFruitsByAutoResponse => PickedByAuto,
            _ => null,
        };

    void Initialised(MsgFormart push)
    {
        if (push.command != Init_Succeed)
            return;

        var payload = push.Payload();
        // The whole push is read into this list before a record is touched, so an exception while
        // reading leaves the garden's state as it was.
        var records =
            new List<(
                int Land,
                int Humidity,
                bool Open,
                int HumMinutes,
                SeedType Seed,
                TreeStatus Status,
                string Fertilisers,
                int Need,
                int Max
            )>();
        // Each plot takes ten fields, so 70 fields give seven plots; a remainder shorter than ten
        // is left unread.
        while (payload.Remaining >= RecordLength)
        {
            var (land, humidity, open, humMinutes) = (
                payload.Int(1, FruitTreeMan.Lands),
                payload.Int(),
                payload.Text(),
                payload.Int()
            );
            // The eighth field is read and dropped, because skipping the read would shift the two
            // times that follow it.
            var (seed, status, fertilisers, _) = (
                payload.Enum<SeedType>(),
                payload.Enum<TreeStatus>(),
                payload.Text(),
                payload.Text()
            );
            // Arguments are evaluated from left to right, so the first Int is the time still
            // needed and the second the maximum.
            records.Add(
                (land, humidity, open == "1", humMinutes, seed, status, fertilisers, payload.Int(), payload.Int())
            );
        }

        foreach (var each in records)
        {
            Log.Info($"NeedTime={each.Need} MaxTime={each.Max} hum_need_time={each.HumMinutes}");
            var record = Man.dic_FTreeData[each.Land];
            (record.treeStatus, record.seedType, record.MaxTime, record.NeedTime) = (
                each.Status,
                each.Seed,
                each.Max,
                each.Need
            );
            (record.humidity, record.fei_liaoIds, record.isLocked) = (each.Humidity, each.Fertilisers, !each.Open);
            // Runs whether or not the garden is shown: the pair is made and started at login, and
            // the tree is linked to it later.
            initCDTimer(each.Land, each.HumMinutes, each.Need, each.Max);
            Man.Redraw(each.Land);
        }

        Log.Info("FruitTree 初始化完成");
    }

    /// <summary>
    /// UseSeed has already put the tree into the record and drawn it before asking, so success only
    /// adds the growing time.
    /// </summary>
    void Planted(MsgFormart reply)
    {
        if (reply.command != PlantTree_Succeed)
        {
            Log.Error("PlantTree 失败");
            return;
        }

        var payload = reply.Payload();
        // Seed and status are only logged, but they must be read to reach the minutes behind them.
        var (land, seed, status, minutes) = (
            payload.Int(1, FruitTreeMan.Lands),
            payload.Enum<SeedType>(),
            payload.Enum<TreeStatus>(),
            payload.Int()
        );
        Log.Info("PlantTreeSucceed");
        var record = Man.dic_FTreeData[land];
        (record.NeedTime, record.MaxTime) = (minutes, minutes);
        // PairOf makes the pair if the plot has none. A new tree has its whole time ahead, so the
        // same number is both the time left and the maximum; the water countdown is not touched.
        var timer = PairOf(land);
        timer.SetTotalTime1(minutes);
        timer.SetTotalTimeMax1(minutes);
        timer.StartTimer1();
        Log.Info($"seedType={seed} treeStatus={status} over_need_time={minutes}");
    }

    void Ripened(MsgFormart reply)
    {
        if (reply.command == Fertilizer_Reuse_Failed)
        {
            GetAwardsManager.Tip("k1902");
            return;
        }

        if (reply.command != RipeningFer_Succeed)
        {
            Log.Error("RipeningFertilizer 失败");
            return;
        }

        var payload = reply.Payload();
        var (land, status) = (payload.Int(1, FruitTreeMan.Lands), payload.Enum<TreeStatus>());
        // The payload carries the time left only while the tree is still unripe, so a ripe one
        // must not read a third field.
        int? left = status != TreeStatus.Fruit ? payload.Int() : null;
        Log.Info("RipeningFerSucceed");
        // Noting the fertiliser on the record is what makes UesFertilizer refuse it a second time,
        // until planting or picking empties the list.
        Man.UpdateFeiLiaoIds(land, "8_3");
        FedTip("k70567");
        RefreshFTreeCommon(land, status);
        // Only the time left changes; the maximum stays as it was set at planting or login.
        if (left is { } minutes)
        {
            Man.dic_FTreeData[land].NeedTime = minutes;
            Man.dic_FTreeTimer[land].SetTotalTime1(minutes);
        }
    }

    /// <summary>
    /// Handles the fertilisers whose reply holds just the plot: it notes the item on the record and
    /// shows its name in a tip. Status and times stay as they are.
    /// </summary>
    void Fed(MsgFormart reply, int success, string item, string nameKey, string logged, bool tipOnReuse)
    {
        // With tipOnReuse false, as for MoistFer, the reuse code falls through to the check below
        // and is logged as a failure.
        if (reply.command == Fertilizer_Reuse_Failed && tipOnReuse)
        {
            GetAwardsManager.Tip("k1902");
            return;
        }

        if (reply.command != success)
        {
            Log.Error(logged + " 失败");
            return;
        }

        var land = reply.Payload().Int(1, FruitTreeMan.Lands);
        Log.Info(logged + "Succeed");
        Man.UpdateFeiLiaoIds(land, item);
        FedTip(nameKey);
    }

    /// <summary>
    /// The text k1903 is a format string that takes the fertiliser's own translated name.
    /// </summary>
    static void FedTip(string nameKey) =>
        GetAwardsManager.Instance?.SetFloatTips(
            string.Format(
                System.Globalization.CultureInfo.InvariantCulture,
                LocalizationEx.Get("k1903"),
                LocalizationEx.Get(nameKey, true)
            )
        );

    /// <summary>The fountain's reply and that of a plot whose water has dropped carry the same.</summary>
    void Watered(MsgFormart reply, int success, string logged)
    {
        if (reply.command != success)
        {
            Log.Error(logged + " 失败");
            return;
        }

        var payload = reply.Payload();
        var (land, humidity, humMinutes, growth) = (
            payload.Int(1, FruitTreeMan.Lands),
            payload.Int(),
            payload.Int(),
            payload.Int()
        );
        Log.Info(logged + "Succeed");
        Log.Info("hashId=" + land);
        var record = Man.dic_FTreeData[land];
        // The humidity is stored before Redraw, which chooses the soil's look from the record.
        record.humidity = humidity;
        Man.Redraw(land);
        var timer = Man.dic_FTreeTimer[land];
        // A plot without a seed has no growth to count, so its growth field is read but not used;
        // the water countdown is set either way.
        if (record.seedType != SeedType.Undefined)
            timer.SetTotalTime1(growth);
        timer.SetTotalTime2(humMinutes);
    }

    void TreeRefreshed(MsgFormart reply)
    {
        // The server's answer that the time has not come yet is expected, so it is logged as
        // information and not as an error.
        if (reply.command == Refresh_NotTime_InvalidMsg)
        {
            Log.Info("Refresh_NotTime_InvalidMsg");
            return;
        }

        if (reply.command != RefreshFTree_Succeed)
        {
            Log.Error("Refresh 失败");
            return;
        }

        var payload = reply.Payload();
        Log.Info("RefreshFTreeSucceed=" + payload.Count);
        var (land, status) = (payload.Int(1, FruitTreeMan.Lands), payload.Enum<TreeStatus>());
        // Only ripeness is taken over; another status in the reply changes nothing. If the record
        // is already ripe, RefreshFTreeCommon returns early.
        if (status == TreeStatus.Fruit)
            RefreshFTreeCommon(land, TreeStatus.Fruit);
    }

    void LandBought(MsgFormart reply)
    {
        if (reply.command != BuyLand_Succeed)
        {
            Log.Error("BuyLand 失败");
            return;
        }

        var payload = reply.Payload();
        var (land, humidity, humMinutes) = (payload.Int(1, FruitTreeMan.Lands), payload.Int(), payload.Int());
        Log.Info("BuyLandSucceed");
        // The record is made bare before UnLockLand, because that call opens the plot and redraws
        // it from these fields.
        var record = Man.dic_FTreeData[land];
        (record.treeStatus, record.seedType, record.MaxTime, record.NeedTime, record.fei_liaoIds) = (
            TreeStatus.None,
            SeedType.Undefined,
            0,
            0,
            ""
        );
        Man.UnLockLand(land, humidity);
        // Zero growing time starts no growth countdown; the water countdown starts if humMinutes
        // is above zero.
        initCDTimer(land, humMinutes, 0, 0);
    }

    void Picked(MsgFormart reply)
    {
        if (reply.command != PickUpFruit_Succeed)
        {
            Log.Info("PickUpFruit " + reply.command);
            return;
        }

        Log.Info("PickUpFruit");
        var payload = reply.Payload();
        // One lone field is a monster's id, not a plot, so this must be tested before the land is
        // read. A normal reply has the plot and then pairs: five fields are one plot and two
        // items.
        if (payload.Count == 1)
        {
            Run(Ambush(payload.Text()));
            return;
        }

        var land = payload.Int(1, FruitTreeMan.Lands);
        // The yield is read before the plot is cleared, so a failed read leaves the tree standing.
        var yield = Pairs(payload);
        Man.PickUpFruitSuccess(land);
        foreach (var (item, amount) in yield)
            ShowAward(item, amount);
    }

    /// <summary>A wild monster was after the fallen fruit: the mark, a line, and the battle. The tree stays ripe.</summary>
    async Routine Ambush(string monAIId)
    {
        // Control is taken away before the first wait, so the player cannot walk off while the
        // mark plays. The battle request goes out from the callback handed to the dialog.
        UICore.Instance.NotAllowControl();
        await Wait.Seconds(1);
        await Wait.For(done => MapManager.Instance.GetExcalmatoryMark().Play(PlayerControl.Instance, done));
        await Wait.Seconds(1);
        UIDialogMenu.Instance!.OpenDefault(AmbushDialog, () => StartBattleRequest(monAIId));
    }

    void AutoPickupBought(MsgFormart reply)
    {
        if (reply.command != BuyAutoPickup_Succeed)
        {
            Log.Error("购买自动采摘 失败");
            return;
        }

        var payload = reply.Payload();
        // Both dates come from the server, expiry first, so the time left does not depend on the
        // device's clock.
        var (expiry, now) = (payload.Text(), payload.Text());
        // The stored expiry is what the panel reads when it opens; the call below updates a panel
        // that is already there.
        if (GlobleInfoDispatch.Instance.globleInfoBean is { } record)
            record.auto_pickup = expiry;
        Panel_FTreeAutoPickUp.Instance?.RefreshExpireTime(expiry, now);
    }

    void AutoPickupEnded(MsgFormart reply)
    {
        if (reply.command != DisableAutoPickup_Succeed)
        {
            Log.Error("结束自动采摘 失败");
            return;
        }

        // With the expiry set to None, a panel opened later shows zero without asking for the
        // server's date.
        if (GlobleInfoDispatch.Instance.globleInfoBean is { } record)
            record.auto_pickup = Ember.Protocol.ServerDate.None;
        Panel_FTreeAutoPickUp.Instance?.CloseAutoPickup();
    }

    /// <summary>The server has picked every ripe plot: they are bare again here too.</summary>
    void PickedByAuto(MsgFormart reply)
    {
        if (reply.command != GetFruitsByAuto_Succeed)
            return;

        var yield = Pairs(reply.Payload());
        // The reply names no plots, so the ripe ones are found from the records.
        // PickUpFruitSuccess changes fields of a record and adds or removes no entry, so it may
        // run inside this loop.
        foreach (var (land, record) in Man.dic_FTreeData)
            if (record.treeStatus == TreeStatus.Fruit)
                Man.PickUpFruitSuccess(land);
        foreach (var (item, amount) in yield)
        {
            ShowAward(item, amount);
            Items.BackPackDispatch.Instance.UpdateItem(item, amount, false);
        }
    }

    /// <summary>
    /// Reads item and amount in turn from wherever the payload stands. Five remaining fields give
    /// two pairs and leave the last unread; an empty payload gives an empty list.
    /// </summary>
    static List<(string Item, int Amount)> Pairs(PayloadReader payload)
    {
        var pairs = new List<(string, int)>();
        while (payload.Remaining >= 2)
            pairs.Add((payload.Text(), payload.Int()));
        return pairs;
    }

    static void ShowAward(string item, int amount)
    {
        var reward = FDUtils.GetReward(item);
        GetAwardsManager.Instance?.SetAwardsItem(amount, reward.icon, reward.name);
    }
}
