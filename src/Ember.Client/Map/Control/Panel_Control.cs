/*
 * Shows the map's buttons and decides what a press of them does, leaving the steering to its own
 * component. The grey state of the run and bicycle buttons mirrors the player's state, so changes
 * to running or riding go through the Reset methods, which keep the two in step. Running and
 * riding exclude each other here: mounting ends the run, and receiving the shoes greys the
 * bicycle. A change made by a press is reported to the server after it has been applied locally.
 */
using Ember.Client.Data;
using Ember.Client.Items;
using Ember.Client.Net;
using Ember.Client.UI;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Protocol;
using Ember.Tables.Map;

namespace Ember.Client.Map;

/// <summary>The map's controls: the steering, and the buttons for running, the bicycle and OK.</summary>
public sealed class Panel_Control : MapSingleton<Panel_Control>
{
    [Bind]
    public Node btnOK = null!;

    [Bind]
    Image btnRun = null!,
        btnBycle = null!;

    [Bind]
    Steering steering = null!;

    static PlayerControl Player => PlayerControl.Instance;
    static bool HasShoes => BackPackDispatch.Instance.GetItemCount(TravelItems.RunningShoes) > 0;
    static bool HasBicycle => BackPackDispatch.Instance.isCanUseBike();

    /// <summary>Hiding it ends any press.</summary>
    public void ShowUI(bool isShown) => Node.Active = isShown;

    public bool isActive() => Node.Active;

    public void UseCrossKey(bool isShown) => steering.UseCrossKey(isShown);

    public void RestoreButtonStatus()
    {
        // Grey means off. Both buttons need the matching item as well as the state, and stay grey
        // while there is no player.
        ResetBicycleBtn(Player && Player.playState.IsRiding() && HasBicycle);
        btnRun.Grey = !(Player && Player.bRun && HasShoes);
    }

    /// <summary>Shows or hides each of the three buttons; fishing leaves only OK.</summary>
    public void ShowButtons(bool run, bool bicycle, bool ok) =>
        (btnRun.Node.Active, btnBycle.Node.Active, btnOK.Active) = (run, bicycle, ok);

    public void ResetBicycleBtn(bool bAct) => btnBycle.Grey = !bAct;

    public void ResetRunBtn(bool bAct)
    {
        // Without a player neither the flag nor the button changes, so they cannot drift apart.
        if (Player)
            (Player.bRun, btnRun.Grey) = (bAct, !bAct);
    }

    public void ResetToWalk()
    {
        ResetBicycleBtn(false);
        ResetRunBtn(false);
        Player.ChangePlayState(PlayState.idle);
    }

    /// <summary>The player has just been given the running shoes.</summary>
    public void ActiveShoesStatus()
    {
        ResetRunBtn(true);
        ResetBicycleBtn(false);
        Report(PlayerConProtocol.Area_ChangeStatus_RunRequest);
    }

    public void ClickBtnOK()
    {
        // Presses are dropped while the player spins.
        if (!Player.isSpin)
            OkAction.Run(this);
    }

    public void ClickBtnRun()
    {
        if (!HasShoes)
            GetAwardsManager.Tip("k2089");
        else if (Player.bSwim)
            GetAwardsManager.Tip("k130017");
        else
        {
            // A press while running clears the flag and greys the button; otherwise the dispatch
            // sets the player's default status. The report follows in both cases.
            if (Player.bRun)
                ResetRunBtn(false);
            else
                MapPlayerDispatch.Instance.SetPlayerDefaultStatus();
            Report(PlayerConProtocol.Area_ChangeStatus_RunRequest);
        }
    }

    public void ClickBtnBycle()
    {
        // Worked out before anything changes, since the sound depends on it: the bell rings for a
        // ride that will start, and a plain click covers refusals and getting off.
        var mounts =
            HasBicycle && !Player.bSwim && MapPlayerDispatch.area_type.AllowsBicycle() && !Player.playState.IsRiding();
        if (mounts)
            AudioManager.Instance.BicycleBellPlay(SoundType.BicycleBell);
        else
            AudioManager.Instance.ClickPlay(SoundType.Click);

        if (!HasBicycle && UICore.HasPanel(GameUIType.Panel_GiftPItems))
            UIConfirmationBox.With(box =>
                box.Show(Localization.Get("k2090"), () => UICore.Instance.LoadUI(GameUIType.Panel_GiftPItems), null)
            );
        else if (!HasBicycle)
            UIConfirmationBox.Tell("k2090");
        else if (Player.bSwim)
            GetAwardsManager.Tip("k130017");
        else if (!MapPlayerDispatch.area_type.AllowsBicycle())
            GetAwardsManager.Tip("k130018");
        else
        {
            // The refusals above have ruled out a missing bicycle, swimming and a forbidden area,
            // so a false value here means that the player is already riding and gets off.
            if (mounts)
                Mount();
            else
                MapPlayerDispatch.Instance.SetPlayerDefaultStatus();
            Report(PlayerConProtocol.Area_ChangeStatus_BycleRequest);
        }
    }

    protected override void Awake()
    {
        base.Awake();
        // The hooks look up Instance when they are called, so a call does nothing while no panel
        // exists.
        ControlLock.ShowMovement = shown => Instance?.ShowUI(shown);
        Panel_SystemSets.UseCrossKey = isOn => Instance?.UseCrossKey(isOn);
    }

    protected override void Start()
    {
        btnOK.OnClick(ClickBtnOK);
        btnRun.OnClick(ClickBtnRun);
        btnBycle.OnClick(ClickBtnBycle);
        UseCrossKey(SystemSettingKey.IsOn(SystemSettingKey.OldJoy));
        RestoreButtonStatus();
    }

    static void Report(int area) => FDUtils.SendMsgToServ(ServerProtocol.Sence, SenceType.PlayerCon, area);

    void Mount()
    {
        Player.ChangePlayState(PlayState.bicycle_idle);
        ResetBicycleBtn(true);
        ResetRunBtn(false);
    }
}
