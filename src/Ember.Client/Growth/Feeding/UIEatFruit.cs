/*
 * Lists the fruits, takes an amount and feeds it to the monster. ShowFeedFruits sets the monster
 * that the other methods read; a row's button opens the amount view, and ApplyAllotFruit checks
 * the amount, takes the fruit from the bag and sends the request. A refusal puts the fruit back,
 * while a result comes through the Fed event to RefreshFeedInfo, which redraws from the record.
 * Awake subscribes to that event and to the shop's Closed, and OnDestroy removes both.
 */
using Ember.Client.Data;
using Ember.Client.Items;
using Ember.Client.Monster;
using Ember.Client.UI;
using Ember.Engine.Routines;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Tables.Growth;
using Ember.Tables.Items;
using Ember.Tables.Monster;

namespace Ember.Client.Growth;

/// <summary>Feeds fruits to a monster to raise its intimacy, and leads on to super evolution.</summary>
public sealed class UIEatFruit : Component, IGrowthPanel
{
    /// <summary>
    /// What each tick of a held plus or minus button adds or takes away.
    /// </summary>
    const int Step = 5;
    const int MostDigits = 6;
    /// <summary>
    /// Seconds between ticks while a button is held: 0.5, 0.4, 0.3, 0.2, 0.1, then 0.05 for as long
    /// as it lasts.
    /// </summary>
    const float FirstWait = 0.5f,
        WaitCut = 0.1f,
        ShortestWait = 0.05f;

    static UIEatFruit? instance;

    [Bind]
    Button btnBack = null!,
        btnSuperEvo = null!,
        btnBuyFruit = null!,
        fruitCloseBtn = null!,
        addBtn = null!,
        cutBtn = null!,
        maxBtn = null!,
        applyBtn = null!;

    [Bind]
    MonsterStage stage = null!;

    [Bind]
    Label feedLeve = null!,
        fullFeedTipsLabel = null!,
        feedLevel2 = null!,
        monsNameE = null!,
        levelValE = null!,
        haveFruit = null!;

    [Bind]
    Bar expRatio = null!,
        expRatio2 = null!;

    [Bind]
    Grid monsProperList = null!,
        parent = null!;

    [Bind]
    Node fullFeedTips = null!,
        fruitAllotPanel = null!,
        feedTipsBg = null!,
        feedTipsLabParent = null!;

    [Bind]
    MonsterIcon monsIcon = null!;

    [Bind]
    TextField allotFruit = null!;

    /// <summary>
    /// The rows of the last fill in display order; selectedIndex points into it.
    /// </summary>
    readonly List<UIFruitItem> allFruit = [];
    MonsterInfo mon_info = null!;
    int selectedIndex;

    /// <summary>The count held of the fruit chosen, as the amount view shows it.</summary>
    int held;
    /// <summary>
    /// Set by ApplyAllotFruit and read again when the result arrives, to name the fruit in the tip;
    /// before a first meal it is null and the name is left empty.
    /// </summary>
    UIFruitItem? cur_fruitItem;

    public static UIEatFruit? Instance => instance ? instance : null;

    public string mon_hashId => mon_info.hashId;

    /// <summary>
    /// The text field itself is the store. Text that is no whole number, or too large for an int,
    /// reads as 0.
    /// </summary>
    int allotFruitNum
    {
        get => int.TryParse(allotFruit.Text, out var amount) ? amount : 0;
        set => allotFruit.Text = $"{value}";
    }

    public void Open(MonsterInfo monster) => ShowFeedFruits(monster.hashId);

    public void ShowFeedFruits(string hashId)
    {
        // An unknown id leaves the panel as it was, with the earlier monster.
        if (MonMainInfoDispatch.Instance.GetMonster(hashId) is not { } monster)
            return;

        mon_info = monster;
        RefreshFeedFruits();
        stage.Show(monster);
        ShowIntimacy();
        RefreshNextLVUpgrade();
        RefreshFeedTips();
    }

    /// <summary>Shows the panel again with fresh counts, after a shop.</summary>
    public void ShowPanel_RefreshFruit()
    {
        Node.Active = true;
        RefreshFeedFruits();
    }

    public void RefreshFeedFruits()
    {
        // Emptied first, because the fill adds each row again and indexes must match the rows on
        // show.
        allFruit.Clear();
        parent.Fill(
            FixedDataItem.Instance.GetListBeans(ItemType.SuperEvo8, ConSubType.Furit) ?? [],
            (UIFruitItem row, ItemBean fruit) =>
            {
                row.SetFruitData(fruit);
                row.feedBtn.OnClick(() => OpenAllotFruitPanel(row));
                allFruit.Add(row);
            }
        );
    }

    /// <summary>A meal's result, which the details module has already written into the record.</summary>
    public void RefreshFeedInfo(MonsterInfo monsterInfo, int tipsIndex)
    {
        // The event also reports meals of monsters other than the one shown here; those are
        // ignored.
        if (monsterInfo != mon_info)
            return;

        ShowIntimacy();
        // Each result gets its own copy of the template line, switched on after cloning.
        var line = feedTipsBg.Clone(feedTipsLabParent);
        line.Name = "prefab_clone";
        line.Active = true;
        line.Require<UIEatTips>()
            .SetInfo(
                tipsIndex,
                mon_info.Species,
                FixedDataItem.Instance.GetBean(cur_fruitItem?.hashId)?.getName() ?? ""
            );
        RefreshFeedTips();
        RefreshNextLVUpgrade();
    }

    protected override void Awake()
    {
        instance = this;
        Panel_ShopFruit.Closed += ShowPanel_RefreshFruit;
        btnBack.OnClick(() => this.BackToDetails(mon_hashId));
        btnSuperEvo.OnClick(ClickSuperEvo);
        btnBuyFruit.OnClick(OpenFruitShop);
        fruitCloseBtn.OnClick(() => fruitAllotPanel.Active = false);
        // Press and release both arrive here, and Hold tells them apart by isDown.
        addBtn.OnPress(isDown => Hold(isDown, Step));
        cutBtn.OnPress(isDown => Hold(isDown, -Step));
        maxBtn.OnClick(() => allotFruitNum = held);
        applyBtn.OnClick(ApplyAllotFruit);
        MDetailsDispatch.Instance.Fed += RefreshFeedInfo;
    }

    /// <summary>The fruit shop takes this panel's place until it closes, when the panel shows itself again.</summary>
    void OpenFruitShop() => UICore.Instance.LoadUI(GameUIType.Panel_Shop_Fruit, fl: _ => Node.Active = false);

    void ShowIntimacy()
    {
        feedLeve.Text = $"{mon_info.lv_intimacy}";
        expRatio.Show(mon_info.feed_exp, mon_info.max_feed_exp);
    }

    void RefreshNextLVUpgrade() => SEProperItem.Fill(monsProperList, mon_info.Stats(), mon_info.StatsAtNextIntimacy());

    void RefreshFeedTips()
    {
        // At the highest intimacy no further dawn level can be asked for, so a fixed text takes
        // the place of the requirement.
        if (mon_info.lv_intimacy >= MonsterLimits.MaxIntimacy)
        {
            (fullFeedTips.Active, fullFeedTipsLabel.Text) = (true, Localization.Get("k6150"));
            return;
        }

        var need = GrowthRules.DawnNeededForIntimacy(
            FDSetsAllServer.AllServerBean.friendShipLimit,
            FDMonDawnLimit.Instance.Limits,
            mon_info.lv_intimacy,
            mon_info.Species.rare
        );
        // With level 5 needed, a monster at dawn level 4 sees the tip and one at 5 does not.
        fullFeedTips.Active = mon_info.lv_dawn < need;
        fullFeedTipsLabel.Text = Localization.Format("k2072", need);
    }

    void OpenAllotFruitPanel(UIFruitItem row)
    {
        // A fruit not held opens nothing, so the amount view works with at least one.
        if (row.amount == 0)
            return;

        selectedIndex = allFruit.IndexOf(row);
        fruitAllotPanel.Active = true;
        allotFruitNum = 1;
        monsIcon.Show(mon_info);
        (monsNameE.Text, levelValE.Text) = (mon_info.getNickName(), MonsterArt.Level(mon_info.lv));
        feedLevel2.Text = feedLeve.Text;
        expRatio2.Show(mon_info.feed_exp, mon_info.max_feed_exp);
        (held, haveFruit.Text) = (row.amount, $"{row.amount}");
    }

    void Hold(bool isDown, int step)
    {
        // Stopping comes first on a press as well as on release, so that two repeats never change
        // the amount at once.
        StopRoutines();
        if (isDown)
            Run(Repeat(step));
    }

    async Routine Repeat(int step)
    {
        var (most, wait) = (held, FirstWait);
        // With 12 held, plus goes from 1 to 6, 11 and 12 and stops. Minus goes from 12 to 7, 2 and
        // 0; it may reach 0, which ApplyAllotFruit then refuses.
        while (step > 0 ? allotFruitNum < most : allotFruitNum >= 1)
        {
            allotFruitNum = Math.Clamp(allotFruitNum + step, 0, most);
            await Wait.Seconds(wait);
            wait = Math.Max(ShortestWait, wait - WaitCut);
        }
    }

    void ApplyAllotFruit()
    {
        var amount = allotFruitNum;
        cur_fruitItem = allFruit[selectedIndex];
        // The length is tested first because a very long number does not fit an int and reads as
        // 0, which would bring the tip for too small an amount instead of k19060.
        var objection =
            allotFruit.Text.Length > MostDigits ? "k19060"
            : amount < 1 ? "k1906"
            : BackPackDispatch.Instance.GetItemCount(cur_fruitItem.hashId) < amount ? "k19060"
            : null;
        if (objection != null)
        {
            // The view stays open with a valid amount, ready for another try.
            allotFruitNum = 1;
            GetAwardsManager.Tip(objection);
            return;
        }

        // Kept in a local for the refusal, since cur_fruitItem may be another fruit by then.
        var fruit = cur_fruitItem.hashId;
        BackPackDispatch.Instance.UpdateItem(fruit, -amount, false);
        fruitAllotPanel.Active = false;
        cur_fruitItem.RefreshNum();
        MDetailsDispatch.Instance.MonEatFruitRequest(
            mon_hashId,
            fruit,
            amount,
            () =>
            {
                BackPackDispatch.Instance.UpdateItem(fruit, amount, false);
                // Goes through Instance because the panel may be gone when the refusal comes; the
                // fruit returns to the bag either way.
                Instance?.RefreshFeedFruits();
                GetAwardsManager.Tip("growth_refused");
            }
        );
    }

    /// <summary>
    /// Chooses by species: an evolved value up to 2 gets only a message, and a species without
    /// settings is offered the demo with false. With settings, one not opened ignores the click,
    /// full intimacy opens super evolution itself, and less offers the demo with true.
    /// </summary>
    void ClickSuperEvo()
    {
        var name = mon_info.getNickName();
        if (mon_info.Species.evolved <= 2)
            UIConfirmationBox.With(box => box.Show(Localization.Format("k1933", name), null));
        else if (
            FDSEvoSettings.dic_SEvoSets.GetValueOrDefault(Ember.Tables.Cells.Number(mon_info.mon_id)) is { } settings
        )
        {
            if (!settings.opened)
                return;
            if (mon_info.lv_intimacy == MonsterLimits.MaxIntimacy)
                MonSuperEvoDispatch.Instance.OpenSuperEvoUIHandler(mon_info);
            else
                UIConfirmationBox.With(box =>
                    box.Show(
                        Localization.Format("k1934", MonsterLimits.MaxIntimacy, mon_info.lv_intimacy, name),
                        () => MonSuperEvoDispatch.Instance.OpenSuperEvoDemoHandler(mon_info, true),
                        null
                    )
                );
        }
        else
            UIConfirmationBox.With(box =>
                box.Show(
                    Localization.Format("k1939", name),
                    () => MonSuperEvoDispatch.Instance.OpenSuperEvoDemoHandler(mon_info, false),
                    null
                )
            );
    }

    protected override void OnDestroy()
    {
        // Both sources can outlive this panel, so without these removals they would go on calling
        // a destroyed one.
        MDetailsDispatch.Instance.Fed -= RefreshFeedInfo;
        Panel_ShopFruit.Closed -= ShowPanel_RefreshFruit;
        instance = null;
    }
}
