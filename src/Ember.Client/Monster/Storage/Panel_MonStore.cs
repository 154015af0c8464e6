/*
 * Shows the stored monsters in a grid, filtered by the selected tab, and lets the player open one
 * or gather several for release. RefreshData redraws the grid, the counts and the release button
 * from the storage, the tab and StatSelectMons, so a handler changes its state first and then
 * calls it. The release toggle decides what a tap does. The release window receives the chosen
 * list and calls ClearSelectedMon when it is done.
 */
using Ember.Client.Data;
using Ember.Client.UI;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;

namespace Ember.Client.Monster;

/// <summary>The stored monsters by element, strongest first. In release mode a tap chooses one instead of opening it.</summary>
public sealed class Panel_MonStore : UISingleton<Panel_MonStore>
{
    const int FewestRows = 3;

    [Bind]
    Button btnBack = null!,
        btnRelease = null!;

    [Bind]
    Toggle BtnReleaseCheck = null!;

    [Bind]
    Label labSizeLimit = null!,
        labNum = null!,
        labTitle = null!,
        lab_selectTips = null!;

    [Bind]
    ToggleGroup btnTabs = null!;

    [Bind]
    ListView scrollView = null!;

    [Bind]
    pnl_mon_release release = null!;

    /// <summary>Those chosen for release, in the order of choosing.</summary>
    readonly List<MonsterInfo> StatSelectMons = [];

    static MonStorageDispatch Storage => MonStorageDispatch.Instance;

    public void RefreshData()
    {
        var tab = btnTabs.Selected;
        // Tab 0 shows the whole storage; any other tab index is itself the element number to
        // filter by. The tuple sorts by level and uses rarity only between equal levels.
        var sub_list = (tab == 0 ? Storage.GetMonsters().Values : Storage.GetMonsters(tab))
            .OrderByDescending(monster => (monster.lv, monster.getRare()))
            .ToList();
        (labNum.Text, labTitle.Text) = ($"{sub_list.Count}", MonsterArt.TabName(tab));

        // Rounds up to whole rows. With 4 columns, 13 monsters give (13 + 3) / 4 = 4 rows, while 2
        // monsters give 1, which is raised to 3.
        var rows = Math.Max(FewestRows, (sub_list.Count + scrollView.Columns - 1) / scrollView.Columns);
        scrollView.Fill<StoreItem, MonsterInfo?>(
            Enumerable.Range(0, rows * scrollView.Columns).Select(sub_list.ElementAtOrDefault),
            Show
        );
        lab_selectTips.Key = BtnReleaseCheck.IsOn ? "k2021" : "k2020";
        btnRelease.Node.Active = StatSelectMons.Count > 0;
        btnRelease.Text = Localization.Format("storage_release_count", StatSelectMons.Count);
    }

    protected override void Awake()
    {
        labSizeLimit.Text = $"{FDSetsAllServer.AllServerBean.StorageLimit}";
        btnBack.OnClick(() =>
            this.GiveWayTo<UIMonsterMenu>(GameUIType.Panel_Monster, _ => Panel_Money.Instance?.Show(true))
        );
        btnRelease.OnClick(() => release.UpdatePanel(StatSelectMons, ClearSelectedMon));
        // The choice is dropped whichever way the toggle goes, so none is carried from one mode to
        // the other.
        BtnReleaseCheck.Changed = _ => ClearSelectedMon();
        btnTabs.Changed = _ =>
        {
            // A new tab starts from the top, whereas RefreshData alone, as after a tap on a
            // monster, asks for no scroll reset.
            RefreshData();
            scrollView.ResetPosition();
        };
    }

    protected override void Start() => RefreshData();

    void Show(StoreItem cell, MonsterInfo? monster)
    {
        // Null tells the cell that release mode is off, which hides both marks; true and false
        // each show one of them.
        cell.UpdatePanel(monster, BtnReleaseCheck.IsOn ? StatSelectMons.Contains(monster!) : null);
        cell.OnClick(monster == null ? null : () => ClickItem(monster));
    }

    void ClickItem(MonsterInfo monster)
    {
        if (!BtnReleaseCheck.IsOn)
        {
            ShowMonDetails(monster);
            return;
        }

        // Remove reports whether the monster was chosen, so one tap adds it and the next takes it
        // out.
        if (!StatSelectMons.Remove(monster))
            StatSelectMons.Add(monster);
        RefreshData();
    }

    void ShowMonDetails(MonsterInfo monster) =>
        UICore.Instance.LoadUI<Panel_MDetails>(
            GameUIType.Panel_MDetails,
            details =>
            {
                // The storage is hidden, not dismissed.
                Node.Active = false;
                details.ShowMonsterDetails(monster.hashId);
            }
        );

    void ClearSelectedMon()
    {
        StatSelectMons.Clear();
        RefreshData();
    }
}
