/*
 * Shows texts that others push in: setFloor gives the floor, and GlobleTGateResetCDTimer sends the
 * countdown about once a second. The panel switches that sending on in Awake and off in OnDestroy
 * through isRefreshFloorTime.
 */
using System.Globalization;
using Ember.Client.UI;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;

namespace Ember.Client.Activities;

/// <summary>The floor of the run and the time to the daily reset, in the place of the quest tips.</summary>
public sealed class Panel_TimeGataFloor : UISingleton<Panel_TimeGataFloor>
{
    [Bind]
    Label lab_floor = null!,
        lab_reset_cdTimer = null!;

    public void setFloor(int floor) =>
        lab_floor.Text = string.Format(CultureInfo.InvariantCulture, LocalizationEx.Get("k5042"), floor);

    public void RefreshResetCDTimer(string text) => lab_reset_cdTimer.Text = "[b]" + text;

    public void ClosePanel() => UICore.Instance.DeletePanel(GameUIType.Panel_TimeGate_Floor);

    protected override void Awake()
    {
        Node.OutlivesScene = true;
        lab_reset_cdTimer.Text = "";
        // The timer formats its text while this flag or the entry panel's is set; without a timer
        // the label stays empty.
        if (GlobleTGateResetCDTimer.Instance is { } reset)
            reset.isRefreshFloorTime = true;
    }

    protected override void OnDestroy()
    {
        if (GlobleTGateResetCDTimer.Instance is { } reset)
            reset.isRefreshFloorTime = false;
    }
}
