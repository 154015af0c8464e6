/*
 * Runs a cast from the use of a rod until the line is in. UseFishFod checks the place, takes over
 * the OK button and starts WaitFishing, whose timers move fStatus from TooFast through Fishing to
 * TimeOut. A press, or the end of the timers, reaches ClickFishingBtn, which hands the status to
 * Finish by way of the player's fishing_finish state. Only a press during Fishing waits for the
 * reply kept in FishingDispatch; too early or too late leads to GiveUp. AddWatcher and
 * RemoveWatcher belong together, as the second restores the button handler that the first
 * replaced.
 */
using Ember.Client.Data;
using Ember.Client.Items;
using Ember.Client.Map;
using Ember.Client.Net;
using Ember.Client.Quest;
using Ember.Client.UI;
using Ember.Engine;
using Ember.Engine.Routines;
using Ember.Engine.Scenes;
using Ember.Engine.Widgets;
using Ember.Protocol;
using Ember.Tables.Activities;
using Ember.Tables.Items;
using Ember.Tables.Map;

namespace Ember.Client.Activities;

/// <summary>
/// A cast from the shore. The line goes out, the server is asked 3 s later, and a second after that a fish bites: a
/// press within the next second lands it, one earlier is too early and one later too late; after that second the
/// client presses by itself. In the angler's lesson the bite waits for the press.
/// </summary>
public sealed class FishingMan : MonoSingleton<FishingMan>
{
    const float CastSeconds = 3,
        BiteSeconds = 1,
        LandSeconds = 1,
        LateSeconds = 1,
        CheckSeconds = 0.1f;
    const string FirstRod = "5_1";

    public int useFailedId = 6001;
    public int receiveToFastId = 6002;
    public int escapeId = 6005;

    public FishStatus fStatus { get; private set; }
    public string cur_fishrod_Id { get; private set; } = "";
    /// <summary>
    /// Set just before a cast is sent and cleared by ChangeIdleState; a cast that fails reads it to
    /// learn whether the server has to be told.
    /// </summary>
    public bool isSendFishRequest { get; private set; }

    /// <summary>
    /// The OK button's own handler while fishing has replaced it; null means that nothing is
    /// replaced.
    /// </summary>
    Action? btnOKEvent;
    FishingFloat? fishFloat;
    bool wasRunning;
    Routine? Cor_WaitFishing;
    Routine? CheckCoroutine;

    static PlayerControl Player => PlayerControl.Instance;

    // The story keeps the lesson's overlay hidden between its tips, so it is looked for among the open panels.
    static UIFishTutorial? Tutorial =>
        UICore.Instance.FindPanelByName(nameof(GameUIType.Panel_fish_tutorial))?.Get<UIFishTutorial>();
    static FishingDispatch Dispatch => FishingDispatch.Instance;

    public bool IsAllowFishing(PlayerControl player) =>
        player
        && FDTerrainEvent.Instance.TerrainEvent.Allows(
            player.tX,
            player.tY,
            player.inLayer,
            player.bSwim,
            player.roleDir
        );

    public void UseFishFod(string hashId)
    {
        cur_fishrod_Id = hashId;
        Panel_Money.Instance?.Show(false);
        // Turned down before the float, the watcher or the routine exist, so none of them has to
        // be undone.
        if (!IsAllowFishing(Player))
        {
            fStatus = FishStatus.Undefined;
            UIDialogMenu.Instance!.OpenDefault($"{useFailedId}", null);
            return;
        }

        // Read before the play state changes, because ChangeIdleState compares it with the bRun it
        // finds afterwards.
        wasRunning = Player.bRun;
        Player.ChangePlayState(PlayState.fishing);
        fStatus = FishStatus.TooFast;
        fishFloat = FishingFloat.Cast(Player);
        AddWatcher();
        // A routine left over from an earlier cast would go on changing fStatus and send a request
        // of its own.
        Cor_WaitFishing?.Stop();
        Cor_WaitFishing = Run(WaitFishing());
    }

    public async Routine WaitFishing()
    {
        await Wait.Seconds(CastSeconds);
        // With false this only asks whether the lesson is on. The answer picks the request here
        // and decides below whether the time limit applies.
        var isTutorial = OpenFishTutrial(false);
        isSendFishRequest = true;
        if (isTutorial)
            Dispatch.FishingTutorialRequest(cur_fishrod_Id);
        else
            Dispatch.FishingRequest(cur_fishrod_Id);
        await Wait.Seconds(BiteSeconds);

        // Outside the lesson the callback finds no overlay and does nothing.
        MapManager.Instance.GetExcalmatoryMark().Play(Player, () => OpenFishTutrial(true));
        fishFloat?.Bite();
        fStatus = FishStatus.Fishing;
        // No timer runs from here on, so the status stays Fishing until the press comes.
        if (isTutorial)
            return;

        // Counted from the throw, the bite comes at 3 + 1 = 4 s, the status turns to TimeOut at 5
        // s and the client presses at 6 s. A press at 4.5 s therefore lands the fish, and one at
        // 5.5 s loses it.
        await Wait.Seconds(LandSeconds);
        fStatus = FishStatus.TimeOut;
        await Wait.Seconds(LateSeconds);
        ClickFishingBtn();
    }

    public void ClickFishingBtn()
    {
        // The timers stop first and the status is copied next: Finish runs later, from the
        // player's finishing state, and has to judge the moment of the press.
        Cor_WaitFishing?.Stop();
        var status = fStatus;
        ChangeNormalState(() =>
        {
            fStatus = FishStatus.Undefined;
            Finish(status);
        });
        SetBtnOKState(false);
    }

    public void CheckResult()
    {
        CheckCoroutine?.Stop();
        CheckCoroutine = Run(CheckReultFinal());
    }

    public async Routine CheckReultFinal()
    {
        // The bite is timed without regard to the reply, so a quick press can come before it. The
        // tip stays up and the flag is read every 0.1 s until Store raises it.
        while (!Dispatch.havaData)
        {
            Log.Info("还没有数据");
            UICore.Instance.ShowTips(true, LocalizationEx.Get("k2169"));
            await Wait.Seconds(CheckSeconds);
        }

        // An item or a monster makes something leap from the water; a broken rod or an empty cast
        // brings in the bare line.
        ReelIn(caught: Dispatch.fishingResult is FishingResult.GetItems or FishingResult.Monster);
        Dispatch.FishResultHandler();
        UICore.Instance.ShowTips(false, "");
    }

    /// <summary>Whether the angler's lesson is on; with show, it points at the button that lands the fish.</summary>
    public static bool OpenFishTutrial(bool show)
    {
        if (Tutorial is not { } tutorial)
            return false;
        if (show)
            tutorial.ShowClickFishBtn();
        return true;
    }

    /// <summary>
    /// Puts the screen into fishing mode. A cast that came this far has to reach RemoveWatcher, or
    /// the button keeps the fishing handler and the next ChangeBtnOKEvent is refused.
    /// </summary>
    public void AddWatcher()
    {
        Player.bFishing = true;
        Panel_Main.Instance?.ShowUI(false);
        ChangeBtnOKEvent(ClickFishingBtn);
        SetBtnsStates(btnRun: false, btnBycle: false, btnOK: true, reset: false);
    }

    public void RemoveWatcher()
    {
        Panel_Main.Instance?.ShowUI(true);
        Player.bFishing = false;
        ResetBtnOKEvent();
        SetBtnsStates(btnRun: true, btnBycle: true, btnOK: true, reset: true);
    }

    public void ChangeBtnOKEvent(Action onClick)
    {
        // Replacing twice would store the fishing handler as if it were the button's own, and the
        // real one would be lost.
        if (btnOKEvent is not null)
        {
            Log.Warning("please invoke 'ResetBtnAEvent' at first");
            return;
        }

        var button = Panel_Control.Instance.btnOK.Hitbox();
        btnOKEvent = button.Clicked;
        button.Clicked = () =>
        {
            Tutorial?.Hide();
            onClick();
        };
    }

    public void ResetBtnOKEvent()
    {
        // Without a stored handler, writing the field back would strip the button of the one it
        // has.
        if (btnOKEvent is null)
            return;
        Panel_Control.Instance.btnOK.Hitbox().Clicked = btnOKEvent;
        btnOKEvent = null;
    }

    public static void SetBtnsStates(bool btnRun, bool btnBycle, bool btnOK, bool reset)
    {
        var panel = Panel_Control.Instance;
        panel.ShowButtons(btnRun, btnBycle, btnOK);
        if (reset)
            panel.RestoreButtonStatus();
    }

    public static void SetBtnOKState(bool status) => Panel_Control.Instance.btnOK.Active = status;

    public static void ChangeNormalState(Action callback)
    {
        // The callback is set before the state changes, so that it is in place however soon the
        // state runs it.
        Player.fishingfinish = callback;
        Player.ChangePlayState(PlayState.fishing_finish);
    }

    /// <summary>Back on foot. The server learns of running that the default state has switched, as from the button.</summary>
    public void ChangeIdleState()
    {
        isSendFishRequest = false;
        Player.fishingfinish = null;
        MapPlayerDispatch.Instance.SetPlayerDefaultStatus();
        // If the player ran before the cast and walks now, true differs from false and the request
        // goes out; if both are equal, nothing is sent.
        if (Player.bRun != wasRunning)
            FDUtils.SendMsgToServ(
                ServerProtocol.Sence,
                SenceType.PlayerCon,
                PlayerConProtocol.Area_ChangeStatus_RunRequest
            );
    }

    protected override void Awake()
    {
        Panel_UseItemPopup.Uses[Panel_UseItemPopup.OptCmd.FishingRod] = id =>
        {
            Tutorial?.Hide();
            UseFishFod(id);
        };
        Panel_UseItemPopup.Offered[Panel_UseItemPopup.OptCmd.FishingRod] = popup =>
        {
            // The lesson points at the first rod only if the popup holds a node of that name.
            if (Tutorial is { } tutorial && popup.Node.FindDeep(FirstRod) is { } rod)
                tutorial.StartShow(rod);
        };
        ItemUses.Cast = UseFishFod;
        MapActivities.AllowsFishing = player => Instance.IsAllowFishing(player);
    }

    void Finish(FishStatus status)
    {
        switch (status)
        {
            case FishStatus.TooFast:
                GiveUp(receiveToFastId);
                break;
            case FishStatus.TimeOut:
                GiveUp(escapeId);
                break;
            case FishStatus.Fishing:
                // The player and the buttons are free again before the reply is looked at, since
                // CheckResult may have to wait for it.
                ChangeIdleState();
                RemoveWatcher();
                CheckResult();
                Log.Info("检查钓鱼数据");
                break;
            default:
                Log.Error("[Error] 还没钓鱼。。。");
                ReelIn(caught: false);
                if (isSendFishRequest)
                    Dispatch.FishingTimeOutRequest();
                break;
        }
    }

    void ReelIn(bool caught)
    {
        // The float plays its own routine and destroys itself at the end, so the field is let go
        // at once and a second call does nothing.
        if (fishFloat)
            fishFloat!.Run(fishFloat.Reel(Player, caught));
        fishFloat = null;
    }

    void GiveUp(int dialogId)
    {
        ReelIn(caught: false);
        UIDialogMenu.Instance!.OpenDefault(
            $"{dialogId}",
            () =>
            {
                // Has to be read before ChangeIdleState clears it. A press 2 s after the throw
                // finds it false, as the request leaves at 3 s, and the server hears nothing; a
                // press at 3.5 s finds it true.
                if (isSendFishRequest)
                    Dispatch.FishingTimeOutRequest();
                ChangeIdleState();
                RemoveWatcher();
            }
        );
    }
}
