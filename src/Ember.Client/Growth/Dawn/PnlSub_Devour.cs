/*
 * Lets the dawn panel's monster eat stored monsters of its own evolution group. The open button
 * calls InitPanel, which reads the monster from Panel_MonDawn.Instance, so that panel must exist
 * and be initialised by then. The fill registers its cells in list_Items, which select-all and
 * StartDevour go through. Devouring sends the chosen ids, removes the monsters locally without
 * waiting for a reply, and builds the list again.
 */
using Ember.Client.Data;
using Ember.Client.Monster;
using Ember.Client.UI;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Tables.Monster;

namespace Ember.Client.Growth;

/// <summary>
/// Inside the dawn panel: the stored monsters of the same line and first element, which the dawn panel's monster
/// devours for dawn experience. They leave the storage at once.
/// </summary>
public sealed class PnlSub_Devour : UISingleton<PnlSub_Devour>
{
    [Bind]
    Node pnl_DevourMons = null!,
        SelectMonster = null!,
        NoSelectMonster = null!,
        BtnSelectAll = null!;

    [Bind]
    Button BtnOpenDevourMons = null!,
        BtnStartDevour = null!,
        BtnCloseDevour = null!,
        btnSelectAll = null!,
        BtnRules = null!;

    [Bind]
    Label lab_dawn_exp = null!,
        lab_name = null!,
        lab_lv = null!;

    [Bind]
    MonsterIcon mon_icon = null!;

    [Bind]
    Bar bar_dawn_exp = null!;

    [Bind]
    Grid parents = null!;

    /// <summary>
    /// The cells of the current fill only: InitPanel empties it before filling, or cells of the
    /// previous list would be counted as chosen.
    /// </summary>
    readonly List<DevourItems> list_Items = [];
    MonsterInfo mon_info = null!;
    MonsterBean monBean = null!;
    /// <summary>
    /// Whether select-all is in force; BtnSelectAll is its visible mark, and the two are changed
    /// together.
    /// </summary>
    bool selectAll_state;

    public void InitPanel()
    {
        var dawn = Panel_MonDawn.Instance!;
        (monBean, mon_info) = (dawn.monBean, dawn.Monster);
        (lab_name.Text, lab_lv.Text) = (mon_info.getNickName(), $"[b]{MonsterArt.Level(mon_info.lv)}");
        mon_icon.Show(mon_info);
        RefreshDawnEXP();
        var candidates = GetSameMonsterIds();
        // Without candidates the notice replaces the selection and the start button is disabled.
        var any = candidates.Count > 0;
        (SelectMonster.Active, NoSelectMonster.Active, BtnStartDevour.Interactable) = (any, !any, any);

        list_Items.Clear();
        (selectAll_state, BtnSelectAll.Active) = (false, false);
        parents.Fill(
            candidates,
            (DevourItems cell, MonsterInfo monster) =>
            {
                cell.UpdateItem(monster);
                cell.OnClick(() =>
                {
                    // A cell toggled by hand may leave the choice incomplete, so the select-all
                    // mark goes, while the other cells keep their state.
                    cell.Toggle();
                    CancelSelectAllMons();
                });
                list_Items.Add(cell);
            }
        );
    }

    public void RefreshDawnEXP()
    {
        lab_dawn_exp.Text = $"{mon_info.dawn_exp}/{mon_info.max_dawn_exp}";
        bar_dawn_exp.Show(mon_info.dawn_exp, mon_info.max_dawn_exp);
    }

    public void CancelSelectAllMons()
    {
        if (selectAll_state)
            (selectAll_state, BtnSelectAll.Active) = (false, false);
    }

    protected override void Awake()
    {
        BtnRules.OnClick(() => UICore.Instance.LoadUI(GameUIType.Panel_DawnHelpTips));
        BtnOpenDevourMons.OnClick(() =>
        {
            pnl_DevourMons.Active = true;
            InitPanel();
        });
        BtnCloseDevour.OnClick(() => pnl_DevourMons.Active = false);
        btnSelectAll.OnClick(SelectAllMons);
        BtnStartDevour.OnClick(StartDevour);
    }

    /// <summary>
    /// The storage is asked by first element, then narrowed to the same evolveGroupId. The monster
    /// itself is left out, so that it cannot be offered as its own food.
    /// </summary>
    List<MonsterInfo> GetSameMonsterIds() =>
        MonStorageDispatch
            .Instance.GetMonsters(monBean.attribute1)
            .Where(monster =>
                monster.hashId != mon_info.hashId && monster.Species.evolveGroupId == monBean.evolveGroupId
            )
            .ToList();

    void SelectAllMons()
    {
        // Works as a switch: a second click clears the cells again.
        selectAll_state = !selectAll_state;
        BtnSelectAll.Active = selectAll_state;
        list_Items.ForEach(cell => cell.SelectAll(selectAll_state));
    }

    void StartDevour()
    {
        // Made a list at once, so that the request and the removal below work on the same set even
        // though the cells are refilled afterwards.
        var eaten = list_Items.Where(cell => cell.isSelect()).Select(cell => cell.monInfo).ToList();
        if (eaten.Count == 0)
        {
            GetAwardsManager.Tip("k1957");
            return;
        }

        // The ids travel as one string, so three monsters a, b and c are sent as a;b;c.
        MonDawnDispatch.Instance.MonDevourEXPResquest(mon_info.hashId, string.Join(';', eaten.Select(m => m.hashId)));
        // Each one eaten leaves the storage and the count of monsters owned.
        foreach (var monster in eaten)
            if (MonStorageDispatch.Instance.RemoveFromStorage(monster))
                GlobleInfoDispatch.Instance.globleInfoBean?.CutMonCount();
        // Drops the eaten monsters from the view and clears the choice. The experience drawn is
        // what the record holds at this moment; RefreshDawnEXP can redraw it alone later.
        InitPanel();
    }
}
