/*
 * Runs the VIP panel. Start wires the back button and the tabs, opens the first pane and draws the
 * progress, which show_vip_progress can redraw at a later time. GetNextLVDiamonds steers that
 * drawing: its null marks the highest level, where there is no next step to show.
 */
using Ember.Client.Data;
using Ember.Client.UI;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;

namespace Ember.Client.Items;

/// <summary>The VIP panel: the level, the way to the next one, and a pane for each tab.</summary>
public sealed class Panel_Purchase_Items : UISingleton<Panel_Purchase_Items>
{
    [Bind]
    ToggleGroup btn_tabs = null!;

    [Bind]
    List<Node> pnl_tabs = [];

    [Bind]
    Label lab_diamonds = null!,
        lab_diamonds_tips = null!,
        lab_cur_vip = null!,
        lab_next_vip = null!;

    [Bind]
    Bar progress_diamonds = null!;

    [Bind]
    Node btnBack = null!;

    /// <summary>The diamonds that the next level needs; null at the highest.</summary>
    public static int? GetNextLVDiamonds() =>
        FixedDataPurchaseItems.Instance.GetVIPBean(RoleDispatch.Instance.vip + 1)?.need_diamonds;

    public void show_vip_progress()
    {
        var (level, bought) = (
            RoleDispatch.Instance.vip,
            GlobleRecordDispatch.Instance.globleRecord?.pur_diamonds ?? 0
        );
        var needed = GetNextLVDiamonds();
        // The cast keeps the fraction that integer division would drop: 30 of 100 gives 0.3, a
        // label of 30/100 and 70 still to go. At the highest level the bar is full and the label
        // repeats the bought amount on both sides.
        progress_diamonds.Value = needed is null ? 1 : (float)bought / needed.Value;
        lab_diamonds.Text = $"[b]{bought}/{needed ?? bought}";
        lab_diamonds_tips.Text = needed is null
            ? Localization.Get("k1983")
            : Localization.Format("k1984", needed - bought);
        lab_next_vip.Node.Parent!.Active = needed is not null;
        lab_next_vip.Text = $"{level + 1}";
        lab_cur_vip.Text = $"{level}";
    }

    protected override void Start()
    {
        btnBack.OnClick(() =>
        {
            this.Dismiss();
            Panel_Money.Instance?.Show(false);
        });
        btn_tabs.Changed = ShowPane;
        // The first pane is opened here directly, without waiting for the tabs to report a change.
        ShowPane(0);
        show_vip_progress();
    }

    void ShowPane(int index)
    {
        // Tabs and panes are matched by position alone, so pnl_tabs must follow the order of the
        // buttons.
        foreach (var (at, pane) in pnl_tabs.Index())
            pane.Active = at == index;
    }
}
