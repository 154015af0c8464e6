/*
 * Spends training fruits on single effort or talent points. Each add button checks the limits,
 * takes the fruit, raises the point on the local monster, redraws, and only then sends the
 * request, so the page doesn't wait for the server. The dispatcher's Trained event redraws
 * everything again. Moving points already given is left to evModify, which takes this page's place
 * while it is open.
 */
using Ember.Client.Data;
using Ember.Client.Items;
using Ember.Client.Monster;
using Ember.Client.UI;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Tables.Growth;
using Ember.Tables.Monster;

namespace Ember.Client.Growth;

/// <summary>Raises a monster's effort and individual points one at a time, paid with training fruits.</summary>
public sealed class Panel_AbilityModify : UISingleton<Panel_AbilityModify>, IGrowthPanel
{
    /// <summary>The fruits shown with their counts: the general effort fruit, the six of the stats, the talent fruit.</summary>
    static readonly string[] Fruits =
    [
        GrowthItems.AnyEffortFruit,
        .. GrowthItems.EffortFruits,
        GrowthItems.TalentFruit,
    ];

    [Bind]
    Button btnBack = null!,
        btnEVHelp = null!,
        btnIVHelp = null!,
        btnEVModify = null!,
        btn_get = null!;

    [Bind]
    MonsterStage stage = null!;

    [Bind]
    Grid rows = null!,
        fruits = null!;

    [Bind]
    Label lab_ev_limit = null!,
        lab_iv_limit = null!;

    [Bind]
    UIEVsModify evModify = null!;

    MonsterInfo mon_info = null!;

    /// <summary>The stat of the add button pressed last.</summary>
    public int sel_index { get; private set; }

    /// <summary>
    /// Needs a monster to have been shown, since mon_info is null before that.
    /// </summary>
    public string mon_hashId => mon_info.hashId;

    static BackPackDispatch Bag => BackPackDispatch.Instance;

    public void Open(MonsterInfo monster) => ShowDetailsInfo(monster.hashId);

    public void ShowDetailsInfo(string hashId)
    {
        // An id that finds no monster leaves the page as it was.
        if (MonMainInfoDispatch.Instance.GetMonster(hashId) is not { } monster)
            return;

        mon_info = monster;
        stage.Show(monster);
        RefreshAblityVal();
    }

    /// <summary>Every stat, point and fruit count anew.</summary>
    public void RefreshAblityVal()
    {
        // The row whose index equals this one gets the recommended mark; the others have theirs
        // cleared.
        var marked = mon_info.getRecTemperIndex();
        rows.Fill(
            Enumerable.Range(0, MonsterLimits.BaseStatCount),
            (TrainRow row, int stat) =>
            {
                row.Show(stat, mon_info);
                row.recommended.Active = stat == marked;
                row.btnEV.OnClick(() => ClickAddEV(stat));
                row.btnIV.OnClick(() => ClickAddIV(stat));
            }
        );
        lab_ev_limit.Text = Localization.Format("k2008", mon_info.GetAllEV(), GrowthRules.MaxAllEffort);
        lab_iv_limit.Text = Localization.Format("k2010", mon_info.GetAllIV(), GrowthRules.MaxAllTalent);
        fruits.Fill(
            Fruits,
            (ItemIcon cell, string fruit) =>
            {
                cell.Node.Name = fruit;
                cell.Show(fruit, $"{Bag.GetItemCount(fruit)}");
                cell.OnClick(() => GloblePopupTips.Instance.OpenItemTips(fruit));
            }
        );
    }

    protected override void Awake()
    {
        // The id is read at the press and not here, as no monster need be set yet when the buttons
        // are bound.
        btnBack.OnClick(() => this.BackToDetails(mon_hashId));
        btnEVHelp.OnClick(() => Panel_HelpTips.Open("k2006"));
        btnIVHelp.OnClick(() => Panel_HelpTips.Open("k2007"));
        btnEVModify.OnClick(ClickEVModify);
        btn_get.OnClick(() => UICore.Instance.LoadUI(GameUIType.Panel_TrainFruitGetWays));
    }

    /// <summary>
    /// The checks run from the total limit to the limit of the stat to the payment, so a press that
    /// meets a limit costs no fruit. The stat is noted in sel_index even when the press is turned
    /// down.
    /// </summary>
    void ClickAddEV(int stat)
    {
        sel_index = stat;
        if (mon_info.GetAllEV() >= GrowthRules.MaxAllEffort)
            GetAwardsManager.Tip("k2011");
        else if (mon_info.effort_val[stat] >= GrowthRules.MaxEffort)
            GetAwardsManager.Instance.SetFloatTips(Localization.Format("k2012", GrowthRules.MaxEffort));
        else if (
            !Bag.UpdateItem(GrowthItems.EffortFruits[stat], -GrowthRules.EffortFruitCost, false)
            && !Bag.UpdateItem(GrowthItems.AnyEffortFruit, -1, false)
        )
            GetAwardsManager.Tip("k2013");
        else
        {
            // Reached only with the fruit already taken. The redraw shows the new point, the new
            // total and the lower fruit count together.
            mon_info.effort_val[stat]++;
            RefreshAblityVal();
            MDetailsDispatch.Instance.AddEffortValRequest(mon_hashId, stat);
        }
    }

    /// <summary>
    /// Follows the order of ClickAddEV, but one talent fruit is the only payment. If it can't be
    /// taken, no point is added and no request is sent.
    /// </summary>
    void ClickAddIV(int stat)
    {
        sel_index = stat;
        if (mon_info.GetAllIV() >= GrowthRules.MaxAllTalent)
            GetAwardsManager.Tip("k2014");
        else if (mon_info.individ_val[stat] >= GrowthRules.MaxTalent)
            GetAwardsManager.Instance.SetFloatTips(Localization.Format("k2015", GrowthRules.MaxTalent));
        else if (Bag.UpdateItem(GrowthItems.TalentFruit, -1, true))
        {
            mon_info.individ_val[stat]++;
            RefreshAblityVal();
            MDetailsDispatch.Instance.AddIndividValRequest(mon_hashId, stat);
        }
    }

    void ClickEVModify()
    {
        // Hidden first and brought back by the callback, which evModify runs when it closes,
        // whether or not points were moved. Both work on the same monster object, so moved points
        // show here after its refresh.
        root.Active = false;
        evModify.Open(mon_info, closed: () => root.Active = true);
    }

    protected override void Start() => MDetailsDispatch.Instance.Trained += RefreshAblityVal;

    /// <summary>
    /// Pairs with the subscription in Start. Removing a handler that was not added does nothing, so
    /// this also holds if Start has not run.
    /// </summary>
    protected override void OnDestroy()
    {
        MDetailsDispatch.Instance.Trained -= RefreshAblityVal;
        base.OnDestroy();
    }
}
