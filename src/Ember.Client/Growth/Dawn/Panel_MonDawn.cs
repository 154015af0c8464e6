/*
 * Shows a monster's dawn level, experience and the price of the next level, and sends the request
 * that buys it. InitPanel sets the record and species first, because the refresh, the limit and
 * the costs read them. RefreshDawnInfoCommon then picks the view and stores the costs, and
 * ClickDawn pays exactly those stored costs. Payment is taken here before the server answers, and
 * a refusal hands the same amounts back and redraws.
 */
using Ember.Client.Data;
using Ember.Client.Items;
using Ember.Client.Monster;
using Ember.Client.UI;
using Ember.Engine.Effects;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Tables.Growth;
using Ember.Tables.Items;
using Ember.Tables.Monster;

namespace Ember.Client.Growth;

/// <summary>Raises the dawn level once the dawn experience is full, for dawn stones and coins, up to the species' limit.</summary>
public sealed class Panel_MonDawn : UISingleton<Panel_MonDawn>, IGrowthPanel
{
    /// <summary>
    /// Only a monster whose species has this evolved value can get the fully grown view; an earlier
    /// phase at its limit keeps the ordinary view with the limit notice.
    /// </summary>
    const int FinalPhase = 3;

    [Bind]
    Button btnBack = null!,
        BtnDawn = null!;

    [Bind]
    MonsterStage stage = null!;

    [Bind]
    Label lab_dawn_exp = null!,
        lab_cur_dawn = null!,
        lab_next_dawn = null!,
        lab_max_dawn = null!,
        lab_max_no_dawn = null!,
        stoneCost = null!,
        coinCost = null!;

    [Bind]
    Bar bar_dawn_exp = null!;

    [Bind]
    Grid monsProperList = null!;

    [Bind]
    Node DawnAllObj = null!,
        NoLimitDawnAllObj = null!,
        LimitDawnAllObj = null!,
        NoDawnAllObj = null!;

    [Bind]
    Effect ps_dawn = null!;

    /// <summary>The dawn stone of the cost, which leads to the exchange of its fragments.</summary>
    [Bind]
    Node DawnStone = null!;

    MonsterInfo mon_info = null!;

    public MonsterBean monBean { get; private set; } = null!;
    public MonsterInfo Monster => mon_info;
    public string mon_hashId => mon_info.hashId;
    /// <summary>
    /// Written by the last full refresh that was not in the grown view, and spent by ClickDawn, so
    /// a changed level or bag needs a refresh before the next click.
    /// </summary>
    public int cost_dawn_stone { get; private set; }
    public int cost_coin { get; private set; }

    /// <summary>
    /// Looked up anew at each read from the current species, so it follows monBean and needs
    /// InitPanel to have run.
    /// </summary>
    int Limit => FDMonDawnLimit.Instance.GetMonDawnLimit(monBean.evolved, monBean.rare);

    public void Open(MonsterInfo monster) => InitPanel(monster.hashId, monster.Species);

    /// <summary>
    /// The id must be one that the dispatch knows, since the result is used without a null check.
    /// </summary>
    public void InitPanel(string hashId, MonsterBean bean)
    {
        (monBean, mon_info) = (bean, MonMainInfoDispatch.Instance.GetMonster(hashId)!);
        stage.Show(mon_info);
        RefreshDawnInfoCommon();
    }

    public void RefreshPanel() => RefreshDawnInfoCommon();

    public void RefreshDawnUIStatus() => RefreshDawnInfoCommon();

    /// <summary>
    /// Moves the bar only; the figures beside it are written by RefreshDawnInfoCommon.
    /// </summary>
    public void RefreshDawnEXP() => bar_dawn_exp.Show(mon_info.dawn_exp, mon_info.max_dawn_exp);

    protected override void Awake()
    {
        btnBack.OnClick(() => this.BackToDetails(mon_hashId));
        BtnDawn.OnClick(ClickDawn);
        DawnStone.OnClick(() => StoneExchange.Open(GrowthItems.DawnStone, RefreshPanel));
    }

    void RefreshDawnInfoCommon()
    {
        RefreshDawnEXP();
        lab_dawn_exp.Text = $"{mon_info.dawn_exp}/{mon_info.max_dawn_exp}";
        // With a limit of 10, phase 3 at level 10 is grown, while phase 2 at level 10 is not and
        // goes on below, where belowLimit turns out false.
        var grown = monBean.evolved == FinalPhase && mon_info.lv_dawn >= Limit;
        (NoDawnAllObj.Active, DawnAllObj.Active) = (grown, !grown);
        if (grown)
        {
            lab_max_no_dawn.Text = LocalizationEx.Get("k1956").Replace("{0}", $"{mon_info.lv_dawn}");
            return;
        }

        lab_cur_dawn.Text = LocalizationEx.Get("k1956").Replace("{0}", $"{mon_info.lv_dawn}");
        lab_next_dawn.Text = LocalizationEx.Get("k1956").Replace("{0}", $"{mon_info.lv_dawn + 1}");
        lab_max_dawn.Text = LocalizationEx.Get("k1955").Replace("{0}", $"{Limit}");
        SEProperItem.Fill(monsProperList, mon_info.Stats(), mon_info.StatsAtNextDawn());
        var belowLimit = mon_info.lv_dawn < Limit;
        (NoLimitDawnAllObj.Active, LimitDawnAllObj.Active) = (belowLimit, !belowLimit);

        var twoElements = mon_info.isTwoAttr();
        cost_dawn_stone = Cost(DawnItemType.DawnStone, twoElements);
        cost_coin = Cost(DawnItemType.Coin, twoElements);
        var held = BackPackDispatch.Instance.GetItemCount(GrowthItems.DawnStone);
        var (stonesShort, coinsShort) = (held < cost_dawn_stone, RoleDispatch.Coins < cost_coin);
        // Only the held count turns red: 3 held of 5 needed gives [FF0000]3[-]/5.
        stoneCost.Text = stonesShort ? $"[FF0000]{held}[-]/{cost_dawn_stone}" : $"{held}/{cost_dawn_stone}";
        coinCost.Text = coinsShort ? $"[FF0000]{cost_coin}[-]" : $"{cost_coin}";
        // Missing experience does not disable the button, so that a click can still explain it
        // with a tip.
        BtnDawn.Interactable = !stonesShort && !coinsShort;
    }

    int Cost(DawnItemType kind, bool twoElements) =>
        FDMonDawnCost.Instance.GetCost(kind, monBean.evolved, monBean.rare, mon_info.lv_dawn, twoElements);

    void ClickDawn()
    {
        if (mon_info.dawn_exp < mon_info.max_dawn_exp)
        {
            GetAwardsManager.Tip("k1962");
            return;
        }
        // The stone test stands first and ends the condition when it fails, so Payout is not
        // reached while stones are short.
        if (
            !BackPackDispatch.Instance.isEnoughCount(GrowthItems.DawnStone, cost_dawn_stone, true)
            || !FDUtils.Payout(PayType.Coin, cost_coin, true)
        )
            return;

        BackPackDispatch.Instance.UpdateItem(GrowthItems.DawnStone, -cost_dawn_stone, false);
        ps_dawn.Play();
        AudioManager.Instance.PlaySound(SoundType.Upgrade);
        // Stays off until a refresh works it out again, which keeps a second click from paying
        // twice for one level.
        BtnDawn.Interactable = false;
        // Copied because the refusal arrives later, when a refresh may have put other costs into
        // the properties.
        var (stones, coins) = (cost_dawn_stone, cost_coin);
        MonDawnDispatch.Instance.MonDawnResquest(
            mon_hashId,
            // Refused, as at the dawn limit: the server kept what was paid here, so it comes back.
            () =>
            {
                BackPackDispatch.Instance.UpdateItem(GrowthItems.DawnStone, stones, false);
                RoleDispatch.Instance.setCoins(coins);
                Instance?.RefreshPanel();
                GetAwardsManager.Tip("growth_refused");
            }
        );
    }
}
