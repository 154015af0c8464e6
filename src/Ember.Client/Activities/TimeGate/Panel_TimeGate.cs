/*
 * Leads from a tapped door or the myth button into a run. Both store their choice in loadType and
 * sel_floor and call EnterCommon, which enters at once, asks for coins when a cooldown makes a
 * door cost something, or refuses the myth floor. PayAndEnter completes a paid entry from the
 * stored choice. The countdown texts are pushed in by TGateCDTime, which Start links to this
 * panel, and by GlobleTGateResetCDTimer while isAllowRefreshTime is set.
 */
using System.Globalization;
using Ember.Client.UI;
using Ember.Engine;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;

namespace Ember.Client.Activities;

/// <summary>
/// The way into the tower: a door for every fifth floor, opened by today's highest floor; the myth floor; the
/// cooldown's price; the rules and the rewards; and the time to the daily reset.
/// </summary>
public sealed class Panel_TimeGate : OpenPanel<Panel_TimeGate>
{
    const int FloorsPerDoor = 5;

    [Bind]
    Node btnBack = null!,
        btnRewards = null!,
        btnRule = null!,
        btnMyths = null!,
        cdTipObj = null!,
        tipClickOK = null!,
        closeTip = null!,
        cooling = null!,
        resetTime = null!;

    [Bind]
    Label labHighest = null!,
        cdTimeLabel = null!,
        lab_reset_cdTimer = null!,
        tipLabel = null!;

    [Bind]
    Node floors = null!;

    /// <summary>
    /// The last choice, kept because PayAndEnter runs on a later tap, when the door is no longer at
    /// hand.
    /// </summary>
    LoadType loadType = LoadType.Monster;
    int sel_floor;

    static TimeGateMan Man => TimeGateMan.Instance;

    public void RefreshTimer(string text) => ShowCooling(text);

    public void HideCDTimer() => ShowCooling("");

    /// <summary>The cooldown stands on a plate of its own, which goes with it; so does the time to the reset.</summary>
    void ShowCooling(string text) => (cdTimeLabel.Text, cooling.Active) = (text, text != "");

    public void RefreshResetCDTimer(string text) => (lab_reset_cdTimer.Text, resetTime.Active) = (text, text != "");

    public void ClickLvBtn(UITimeGateItem item)
    {
        Log.Info("num=" + item.num);
        (loadType, sel_floor) = (LoadType.Monster, item.num);
        EnterCommon(sel_floor);
    }

    public void ClosePanel()
    {
        // Stops the reset timer from formatting a countdown for a panel that is going away.
        if (GlobleTGateResetCDTimer.Instance is { } reset)
            reset.isAllowRefreshTime = false;
        this.Dismiss();
        UICore.Instance.AllowControl();
    }

    protected override void Awake()
    {
        btnBack.OnClick(() => Clicked(ClosePanel));
        btnRewards.OnClick(() => Clicked(OpenRewards));
        btnRule.OnClick(() => Clicked(OpenRules));
        tipClickOK.OnClick(() => Clicked(PayAndEnter));
        closeTip.OnClick(() => Clicked(() => cdTipObj.Active = false));
        btnMyths.OnClick(() =>
            Clicked(() =>
            {
                (loadType, sel_floor) = (LoadType.Myths, TimeGateMan.MythFloor);
                EnterCommon(sel_floor);
            })
        );
        cdTipObj.Active = false;
        ShowCooling("");
        var record = GlobleInfoDispatch.Instance.globleInfoBean;
        labHighest.Text = string.Format(
            CultureInfo.InvariantCulture,
            LocalizationEx.Get("k5041"),
            record?.tg_floor ?? 0
        );
        // The doors go by highest_floor of the dispatcher, while the label above shows tg_floor of
        // the player's record; the two are separate values.
        var highest = TimeGateDispatch.Instance.highest_floor;
        var doors = floors.Children.Select(child => child.Get<UITimeGateItem>()).OfType<UITimeGateItem>();
        foreach (var (i, door) in doors.Index())
        {
            // Doors 0, 1 and 2 stand for floors 1, 6 and 11. With a highest floor of 6, the first
            // two get false and the third true.
            var floor = 1 + FloorsPerDoor * i;
            door.UpdatePanel(floor, highest < floor);
        }

        // Hides the plate until the reset timer's next tick brings a text.
        RefreshResetCDTimer("");
        if (GlobleTGateResetCDTimer.Instance is { } reset)
            reset.isAllowRefreshTime = true;
    }

    protected override void Start()
    {
        UICore.Instance.NotAllowControl();
        var dispatcher = TimeGateDispatch.Instance;
        // Without a cooldown component, one is set up with zero first, because the line after it
        // needs an object to link to.
        if (!dispatcher.gateCDTime)
            dispatcher.initCDTimer(0);
        dispatcher.gateCDTime!.panel_TimeGate = this;
    }

    protected override void OnDestroy()
    {
        // The manager may already be gone when the panel is destroyed, so it is tested before its
        // flag is cleared.
        if (TimeGateMan.Instance)
            Man.isPassed = false;
    }

    static void Clicked(Action then)
    {
        AudioManager.Instance.PlaySound(SoundType.Click);
        then();
    }

    void EnterCommon(int floor)
    {
        // Started minutes times the row's price: 125 seconds left count as 3 minutes. It is 0
        // without a timer, without a row for the floor, or once the cooldown is over.
        var cost = TimeGateDispatch.Instance.gateCDTime?.getCost(floor) ?? 0;
        if (loadType == LoadType.Monster)
        {
            if (cost < 1)
            {
                ClosePanel();
                Man.EnterTimeGate(floor);
                return;
            }

            tipLabel.Text = string.Format(CultureInfo.InvariantCulture, LocalizationEx.Get("k900023"), cost);
            // Nothing is paid or entered yet; that waits for the tip's OK button.
            cdTipObj.Active = true;
            return;
        }

        // The myth floor needs a highest floor of 16 or more, the number that the refusal names.
        // The cost plays no part here.
        if (TimeGateDispatch.Instance.highest_floor > 15)
        {
            ClosePanel();
            Man.EnterMythsFloor();
        }
        else
            UIConfirmationBox.With(box =>
                box.Show(string.Format(CultureInfo.InvariantCulture, LocalizationEx.Get("k2210"), 16), null)
            );
    }

    void PayAndEnter()
    {
        cdTipObj.Active = false;
        // Worked out anew, since the cooldown runs on while the tip is open: 121 seconds cost 3
        // minutes, but 119 at the tap cost 2. The player may thus pay less than the tip said.
        var cost = TimeGateDispatch.Instance.gateCDTime?.getCost(sel_floor) ?? 0;
        // A refused payment leaves the entry panel open, with the tip closed.
        if (!RoleDispatch.Instance.setCoins(-cost))
        {
            UIConfirmationBox.Tell("k900027");
            return;
        }

        ClosePanel();
        if (loadType == LoadType.Monster)
        {
            // Recorded before the entry starts, so that the amount is already there when
            // EnterTimeGate runs.
            TimeGateDispatch.Instance.PaidForEntry = cost;
            Man.EnterTimeGate(sel_floor);
        }
        else
            Man.EnterMythsFloor();
    }

    void OpenRules() =>
        UICore.Instance.LoadUI<Panel_TimeGateRules>(
            GameUIType.Panel_TimeGateRules,
            _ =>
            {
                // Hidden, not dismissed: the rules panel makes this same node active again when it
                // closes.
                Node.Active = false;
                Panel_Money.Instance?.Show(false);
            }
        );

    void OpenRewards() =>
        UICore.Instance.LoadUI<Panel_TimeGateReward>(
            GameUIType.Panel_TimeGateReward,
            rewards =>
            {
                // Not ClosePanel, which would also give the player back the controls while the
                // rewards are open.
                if (GlobleTGateResetCDTimer.Instance is { } reset)
                    reset.isAllowRefreshTime = false;
                this.Dismiss();
                Panel_Money.Instance?.Show(false);
                rewards.initPanel();
            }
        );
}
