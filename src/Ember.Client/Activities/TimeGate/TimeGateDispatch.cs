/*
 * Sends the tower's requests and turns the server's replies into local state. HandlerOf picks a
 * handler by area; the handler checks the command, updates the counters here and the floor state
 * in TimeGateMan, and for a travel passes the rest of the payload to the map. TimeGateMan calls
 * most travel requests from inside a screen wipe, so those replies must end in either Arrive or
 * Refused. An amount paid has to be stored before its reply comes, because the handler takes it
 * and sets it to zero.
 */
using Ember.Client.Data;
using Ember.Client.Map;
using Ember.Client.Net;
using Ember.Client.Quest;
using Ember.Client.UI;
using Ember.Engine;
using Ember.Engine.Routines;
using Ember.Engine.Scenes;
using Ember.Protocol;
using Ember.Tables;
using Ember.Tables.Map;
using static Ember.Protocol.TimeGateProtocol;

namespace Ember.Client.Activities;

/// <summary>
/// The messages of the time gate's tower, the day's counters, the floor display that stands in for the quest tips
/// during a run, and the two countdowns. A refused travel uncovers the screen again, so that the player keeps the map.
/// </summary>
public sealed class TimeGateDispatch() : Dispatch<TimeGateDispatch>(ServerProtocol.Sence, SenceType.TimeGate)
{
    /// <summary>The counter of entries stops here.</summary>
    public const int MaxEntries = 8;

    /// <summary>Entries into the tower today.</summary>
    public int enter_count { get; set; }

    /// <summary>The highest floor reached today.</summary>
    public int highest_floor { get; set; } = 1;

    /// <summary>The day turned while the player stood on a floor: the way up stays shut until the player leaves.</summary>
    public bool TGResetPlayerInner { get; set; }

    /// <summary>A run of the tower is in progress.</summary>
    public bool MonChallen { get; set; }

    /// <summary>
    /// Null until the first initCDTimer; Left starts no cooldown while it is null.
    /// </summary>
    public TGateCDTime? gateCDTime { get; private set; }

    /// <summary>
    /// The coins paid here for the entry in flight, and the stamina for the quick pass in flight: the server takes
    /// its own price, so a refusal gives this side's back.
    /// </summary>
    public int PaidForEntry { get; set; }

    /// <summary>
    /// Holds the stamina between VIPQuickPassRequest and QuickPassed, which zeroes it whatever the
    /// answer.
    /// </summary>
    int paidForQuickPass;

    /// <summary>
    /// The level-up display still waiting for its delay, or null; kept so that a newer one can stop
    /// it.
    /// </summary>
    Routine? levelUp;

    static TimeGateMan Man => TimeGateMan.Instance;
    static MapPlayerDispatch Travel => MapPlayerDispatch.Instance;

    static bool OnFloor => MapPlayerDispatch.area_type == GameAreaType.In_MA_T1_H8_L1;

    public void TGateEnterRequest(int floor) => Send(Area_TGateEnterRequest, floor);

    public void TGateNextFloorRequest() => Send(Area_TGateNextFloorRequest);

    /// <summary>
    /// The shut way up is released on sending, without waiting for the reply.
    /// </summary>
    public void TGateExitRequest()
    {
        TGResetPlayerInner = false;
        Send(Area_TGateExitRequest);
    }

    public void TGateMythsFloorRequest() => Send(Area_MythsFloorRequest);

    public void TGateStartBattleRequest(int sel_index) => Send(Area_StartBattleRequest, sel_index);

    public void TGateOpenBoxRequest() => Send(Area_OpenBoxRequest);

    public void TGateCollectRewardRequest() => Send(Area_CollectRewardRequest);

    public void ResetDataRequest()
    {
        // Only a player standing on a floor has a run to shut; the request itself goes out from
        // anywhere.
        if (OnFloor)
            TGResetPlayerInner = true;
        Send(Area_ResetTimeGateRequest);
    }

    /// <summary>
    /// Left at zero, paidStamina makes a refusal give nothing back.
    /// </summary>
    public void VIPQuickPassRequest(int paidStamina = 0)
    {
        paidForQuickPass = paidStamina;
        SendAndWait(Area_VIPQuickPassRequest);
    }

    /// <summary>Shows or refreshes the floor display, leaving the quest tips as they are.</summary>
    public void ShowFloor() => TipsHandler(false, true);

    /// <summary>
    /// Unlike TipsHandler, which swaps one display for the other, this leaves neither; the myth
    /// floor uses it.
    /// </summary>
    public void HideOtherPanel()
    {
        Panel_QuestTips.Instance?.SetTipsStatus(false);
        Panel_TimeGataFloor.Instance?.ClosePanel();
    }

    /// <summary>
    /// True for status brings the quest tips back and closes the floor display, false does the
    /// reverse; skip leaves the tips untouched in both cases.
    /// </summary>
    public void TipsHandler(bool status, bool skip)
    {
        Log.Info("status:" + (status ? "True" : "False"));
        if (!skip)
            Panel_QuestTips.Instance?.SetTipsStatus(status);
        if (status)
        {
            Panel_TimeGataFloor.Instance?.ClosePanel();
            return;
        }

        // A display already up is only given the new number. Otherwise the callback reads CurFloor
        // when it runs, so a floor changed during loading is still shown correctly.
        if (Panel_TimeGataFloor.Instance is { } shown)
            shown.setFloor(Man.CurFloor);
        else
            UICore.Instance.LoadUI<Panel_TimeGataFloor>(
                GameUIType.Panel_TimeGate_Floor,
                display => display.setFloor(Man.CurFloor)
            );
    }

    /// <summary>A second push replaces the counts of the first one and reuses its countdown.</summary>
    public void initCDTimer(int cdtimes)
    {
        // The node outlives the scene because the cooldown has to go on through the travels
        // between maps.
        if (!gateCDTime)
            gateCDTime = new Node("TGateCDTimer") { OutlivesScene = true }.Add<TGateCDTime>();
        // Stopped first, so that a push with zero minutes also ends a countdown already running.
        gateCDTime!.StopTimer();
        gateCDTime.SetTotalTime(cdtimes);
        if (cdtimes > 0)
            gateCDTime.StartTimer();
    }

    /// <summary>
    /// The node is created once and found again through Instance; initTimer runs on each call, so a
    /// repeated push sets the timer anew.
    /// </summary>
    public void LoadTGateResetCDTimer()
    {
        var timer = GlobleTGateResetCDTimer.Instance;
        if (!timer)
            timer = new Node("GlobleTGateResetCDTimer") { OutlivesScene = true }.Add<GlobleTGateResetCDTimer>();
        timer!.initTimer();
    }

    public void DelayShowLvUp(int old_lv, int old_max_phy, int level, int cur_exp, int max_exp)
    {
        // Two level-ups within the half second show only the later one.
        levelUp?.Stop();
        levelUp = Run(ShowLevelUp(old_lv, old_max_phy, level, cur_exp, max_exp));
    }

    protected override void Awake()
    {
        // While a run is on, the HUD asks here and gets the floor display in place of the quest
        // tips.
        HudCover.Holds = () => OnFloor && MonChallen;
        HudCover.ShowInstead = ShowFloor;
    }

    protected override Action<MsgFormart>? HandlerOf(int area) =>
        area switch
        {
            Area_TGateEnterResponse => Entered,
            Area_TGateNextFloorResponse => ClimbedFloor,
            Area_TGateExitResponse => Left,
            Area_InitResponse => Initialised,
            Area_MythsFloorResponse => ReachedMythFloor,
            Area_OpenBoxResponse => BoxOpened,
            Area_CollectRewardResponse => RewardCollected,
            Area_ResetTimeGateResponse => DayReset,
            Area_VIPQuickPassResponse => QuickPassed,
            _ => null,
        };

    async Routine ShowLevelUp(int old_lv, int old_max_phy, int level, int cur_exp, int max_exp)
    {
        await Wait.Seconds(0.5f);
        QCommonDispatch.Instance.RoleLvUp(old_lv, old_max_phy, level, cur_exp, max_exp);
        levelUp = null;
    }

    void Entered(MsgFormart reply)
    {
        MonChallen = true;
        // Taken and zeroed before the command is checked, so one payment can't be given back by
        // two refusals.
        var paid = PaidForEntry;
        PaidForEntry = 0;
        if (reply.command != TGateEnter_Succeed)
        {
            if (paid > 0)
                RoleDispatch.Instance.setCoins(paid);
            Refused("TGateEnterFailed");
            return;
        }

        // The order of reading matters: three opponents come first, and what remains is the place
        // to travel to.
        var payload = reply.Payload();
        var opponents = payload.Take(3);
        var place = payload.Rest();
        // A seventh entry counts 8, and a ninth still counts 8.
        enter_count = Math.Min(MaxEntries, enter_count + 1);
        TipsHandler(false, false);
        Log.Info("TGateEnterSucceed");
        Man.SetBattleMonster(opponents);
        Arrive(place);
    }

    void ClimbedFloor(MsgFormart reply)
    {
        MonChallen = true;
        // Climb leaves isPassed true while the request is in flight; without this, the door steps
        // would stay swallowed after the reply.
        Man.isPassed = false;
        // Must come before SetBattleMonster, which puts a new chest in the same field.
        Man.ClearRewardFloor();
        if (reply.command != TGateNextFloor_Succeed)
        {
            Refused("TGateNextFloorFailed");
            return;
        }

        var payload = reply.Payload();
        // Opponents are in the payload only for a battle floor; taking three on a reward floor
        // would eat fields of the place.
        var isBattleFloor = payload.Text() == BattleFloor;
        var opponents = isBattleFloor ? payload.Take(3) : null;
        var place = payload.Rest();
        Log.Info("TGateNextFloorSucceed");
        // Raised only on success and before TipsHandler, which shows this number.
        Man.CurFloor++;
        if (highest_floor < Man.CurFloor)
            highest_floor++;
        TipsHandler(false, false);
        // The player's record only rises: with 12 held, floor 13 makes it 13, while floor 9
        // changes nothing.
        if (GlobleInfoDispatch.Instance.globleInfoBean is { } record && record.tg_floor < Man.CurFloor)
            record.tg_floor = Man.CurFloor;
        if (opponents is not null)
            Man.SetBattleMonster(opponents);
        else
            Man.SetRewardItem();
        Arrive(place);
    }

    void Left(MsgFormart reply)
    {
        MonChallen = false;
        Man.isPassed = false;
        if (reply.command != TGateExit_Succeed)
        {
            Refused("TGateExitFailed");
            return;
        }

        var place = reply.Payload().Rest();
        // The cooldown depends on the floor where the run began and on today's entries.
        // EnterMythsFloor sets SelFloor to the myth floor, so leaving from there keeps the
        // countdown as it is. No row, or zero minutes, leaves it stopped.
        if (Man.SelFloor != TimeGateMan.MythFloor && gateCDTime is { } cooldown)
        {
            cooldown.StopTimer();
            if (Man.getCDCostBean(Man.SelFloor, enter_count) is { cdTimes: > 0 } row)
            {
                cooldown.SetTotalTime(row.cdTimes);
                cooldown.StartTimer();
            }
        }

        TipsHandler(true, false);
        Log.Info("TGateExitSucceed");
        Arrive(place);
    }

    void Initialised(MsgFormart push)
    {
        if (push.command == Init_Succeed)
        {
            var payload = push.Payload();
            // The second field is unused but must be read to reach the next: 3, x, 10, 7 gives
            // three entries, ten minutes and highest floor 7.
            var (entries, _, minutes, highest) = (payload.Int(), payload.Text(), payload.Int(), payload.Int());
            (enter_count, highest_floor) = (entries, highest);
            initCDTimer(minutes);
        }
        else
        {
            Log.Info("Time Gate InitFailed 说明第一次进入时空之门");
            (enter_count, highest_floor) = (0, 1);
        }

        LoadTGateResetCDTimer();
    }

    void ReachedMythFloor(MsgFormart reply)
    {
        Man.isPassed = false;
        if (reply.command != MythsFloor_Succeed)
        {
            Refused("MythsFloorFailed");
            return;
        }

        var place = reply.Payload().Rest();
        HideOtherPanel();
        Log.Info("MythsFloorSucceed");
        Man.LoadMyths();
        Arrive(place);
    }

    void BoxOpened(MsgFormart reply)
    {
        if (reply.command != OpenBox_Succeed)
        {
            Log.Error("OpenBoxFailed");
            return;
        }

        var payload = reply.Payload();
        var experience = payload.Text();
        // The awards are optional; without them only the experience changes.
        var awards = payload.HasMore ? payload.Counts('#', ';') : [];
        Log.Info("OpenBoxSucceed");
        var role = RoleDispatch.Instance;
        // A semicolon marks a level-up, with level, experience and its new maximum; otherwise the
        // text is the experience alone.
        if (experience.Contains(';', StringComparison.Ordinal))
        {
            var values = new PayloadReader(experience.Split(';'));
            var (level, exp, maxExp) = (values.Int(), values.Int(), values.Int());
            // Comes before initLevel, because the display needs the old level and the old stamina
            // limit.
            DelayShowLvUp(role.Level, role.max_physical, level, exp, maxExp);
            role.initLevel(level);
            role.initEXP(exp);
            role.initMaxEXP(maxExp);
        }
        else
            role.initEXP(new PayloadReader([experience]).Int());

        foreach (var (id, amount) in awards)
            FDUtils.RewardUpdateItem(id, amount, tips: true);
        // One chest is opened per reward floor: the others go with it.
        Man.RemoveLoadedData();
    }

    void RewardCollected(MsgFormart reply)
    {
        // Before the check, so that a refusal also gives the controls back.
        UICore.Instance.AllowControl();
        if (reply.command != Succeed)
        {
            Log.Error("CollectRewardFailed");
            return;
        }

        var entries = reply.Payload().Rest();
        // Ids stand before the "#" field and amounts after it: a, b, #, 2, 5 splits at 2 into a, b
        // and 2, 5. Without it, all are ids and there are no amounts.
        var split = entries.IndexOf("#");
        var ids = split < 0 ? entries : entries[..split];
        var amounts = split < 0 ? [] : new PayloadReader(entries[(split + 1)..]).Each(read => read.Int());
        Log.Info("CollectRewardSucceed");
        FDUtils.showGetAwardTips(ids, amounts);
    }

    void DayReset(MsgFormart reply)
    {
        if (reply.command != Succeed)
        {
            Log.Error("ResetTimeGateFailed");
            return;
        }

        Log.Info("重置成功！只能拾取获胜的奖励，不能前往下一层");
        (enter_count, highest_floor) = (0, 1);
        // Restarts the wait for the next reset, if the timer exists.
        GlobleTGateResetCDTimer.Instance?.initTimer();
    }

    void QuickPassed(MsgFormart reply)
    {
        SyncLocLoading.Instance.CloseLoading();
        var paid = paidForQuickPass;
        paidForQuickPass = 0;
        if (reply.command != Succeed)
        {
            if (paid > 0)
                RoleDispatch.Instance.updatePhysical(paid);
            Log.Error("VIPQuickPassFailed");
            return;
        }

        AudioManager.Instance.PlaySound(SoundType.Blood);
        GetAwardsManager.Tip("k2208");
        // Counts as a won battle, which EnterNextFloor requires; clearing the opponents then
        // leaves nothing to fight at the stands.
        Man.isWin = true;
        Man.RemoveLoadedData();
    }

    /// <summary>
    /// The leading empty entry shifts the server's fields by one, so the first of them stands at
    /// index 1.
    /// </summary>
    static void Arrive(List<string> place) => Travel.FastTravelCommon(["", .. place]);

    /// <summary>The travel's wipe covers the screen already; a refusal must hand it back.</summary>
    static void Refused(string logged)
    {
        Log.Error(logged);
        Travel.TravelRefused();
    }
}
