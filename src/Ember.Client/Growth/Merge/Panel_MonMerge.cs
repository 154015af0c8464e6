/*
 * Lets the player pick a main monster and a material, add luck stones and pay for a merge. Picks
 * pass through Fits and ShowSelectMonster, which also finds the odds band that sets price, stone
 * cost and luck stone limit. ClickStartMerge takes the cost from the local counts, sends the
 * request through MonMergeDispatch and starts Merging, which waits for the effect and then for the
 * dispatch's Result. The dispatch changes the team or gives the cost back; this panel only redraws
 * and shows the outcome.
 */
using Ember.Client.Data;
using Ember.Client.Items;
using Ember.Client.Monster;
using Ember.Client.UI;
using Ember.Engine.Drawing;
using Ember.Engine.Routines;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Tables.Growth;

namespace Ember.Client.Growth;

/// <summary>
/// Gives a one-element team member the element of another, which is used up whether the server lets the merge take
/// or not. Luck stones raise the odds.
/// </summary>
public sealed class Panel_MonMerge : UISingleton<Panel_MonMerge>, IGrowthPanel
{
    static readonly Color ShortColour = new(0.95686275f, 0.5921569f, 0.043137256f, 1);

    /// <summary>Enough merge stones, in a green that reads on the cream card.</summary>
    static readonly Color EnoughColour = new(0.23529412f, 0.5411765f, 0.18039216f, 1);

    [Bind]
    Button btnBack = null!,
        btnHelp = null!,
        btnAddMainMonter = null!,
        btnAddSecondMonter = null!,
        addStone = null!,
        cutStone = null!,
        btnMerge = null!,
        btnOddsTips = null!;

    [Bind]
    Label MyGoldNum = null!,
        NeedGoldNum = null!,
        LuckStoneNum = null!,
        AddedLStoneNum = null!,
        MergeStoneNum = null!,
        NeedMStoneNum = null!,
        lab_OddsTips = null!;

    [Bind]
    MonsterStage Tex_MainMonter = null!,
        Tex_SecondMonter = null!;

    /// <summary>The monster that is to gain an element, as the result will show it.</summary>
    [Bind]
    MonsterIcon Tex_MergeMonter = null!;

    [Bind]
    Node HelpPanel = null!,
        odds = null!,
        tips1 = null!,
        tips2 = null!;

    [Bind]
    Panel_MergeResult result = null!;

    /// <summary>
    /// Left gains the element and right is used up. Right and its odds band are set and cleared
    /// together, while left stays chosen after a merge.
    /// </summary>
    MonsterInfo? monsterInfo_left,
        monsterInfo_right;
    MergeOddsBean? mergeOddsBean;

    public int LuckStoneAddNum { get; private set; }
    /// <summary>
    /// The count held as of the last RefreshBaseInfo, which ChangeLuckStones checks against instead
    /// of asking the bag.
    /// </summary>
    public int MyLuckStoneNum { get; private set; }

    static BackPackDispatch Bag => BackPackDispatch.Instance;
    static MonMergeDispatch Dispatch => MonMergeDispatch.Instance;

    /// <summary>From the details: the monster shown there is picked as the one to gain an element.</summary>
    public void Open(MonsterInfo monster)
    {
        // A monster that does not fit only brings up the message from Fits, and the panel stays
        // without a main monster.
        if (Fits(monster))
            ShowSelectMonster(monster, left: true);
    }

    protected override void Awake()
    {
        btnBack.OnClick(ClosePanel);
        btnHelp.OnClick(() => HelpPanel.Active = true);
        btnAddMainMonter.OnClick(() => SelectMonCommon(left: true));
        btnAddSecondMonter.OnClick(() => SelectMonCommon(left: false));
        Tex_MainMonter.Node.OnClick(() => SelectMonCommon(left: true));
        Tex_SecondMonter.Node.OnClick(() => SelectMonCommon(left: false));
        addStone.OnClick(() => ChangeLuckStones(1));
        cutStone.OnClick(() => ChangeLuckStones(-1));
        btnOddsTips.OnClick(() => UIConfirmationBox.Tell("k1051008"));
        btnMerge.OnClick(ClickStartMerge);
        result.Confirmed = ClosePanel;
    }

    protected override void Start()
    {
        // Held until ClosePanel allows control again, so every way out of the panel has to go
        // through that method.
        UICore.Instance.NotAllowControl();
        RefreshBaseInfo();
        ClearMaterial();
        // A main monster may already have been picked through Open, so the empty slot is drawn
        // only when there is none.
        if (monsterInfo_left == null)
            (Tex_MainMonter.Node.Active, btnAddMainMonter.Node.Active, tips1.Active) = (false, true, true);
        Tex_MergeMonter.Node.Active = monsterInfo_left != null;
        NeedGoldNum.Text = Localization.Get("k80001") + " X0";
        ShowAddedLuckStones();
    }

    /// <summary>
    /// Reads coins and stones afresh. It has to run after each payment or refund, or the labels and
    /// the luck stone check work with old counts.
    /// </summary>
    void RefreshBaseInfo()
    {
        MyGoldNum.Text = $"{RoleDispatch.Coins}";
        MyLuckStoneNum = Bag.GetItemCount(GrowthItems.LuckStone);
        LuckStoneNum.Text = $"{MyLuckStoneNum}";
        var mergeStones = Bag.GetItemCount(GrowthItems.MergeStone);
        MergeStoneNum.Text = $"{mergeStones}";
        NeedMStoneNum.Text =
            mergeStones < GrowthRules.MergeStonesShown
                ? $"[b]{mergeStones}/{GrowthRules.MergeStonesShown}[/b]"
                : $"[b]{Localization.Get("k70107")}[/b] X{GrowthRules.MergeStonesShown}";
        NeedMStoneNum.Color = mergeStones < GrowthRules.MergeStonesShown ? ShortColour : EnoughColour;
    }

    void SelectMonCommon(bool left)
    {
        // The material's element is compared with that of the main monster, so the main one has to
        // be picked first.
        if (!left && monsterInfo_left == null)
        {
            GetAwardsManager.Tip("k1908");
            return;
        }

        UICore.Instance.LoadUI<Panel_SelectMonster>(
            GameUIType.Panel_SelectMonster,
            pick => pick.Confirm_callBack = () => Picked(pick.Picked, left)
        );
    }

    void Picked(MonsterInfo? monster, bool left)
    {
        if (monster == null)
            GetAwardsManager.Tip("merge_pick_first");
        else if (monster == (left ? monsterInfo_right : monsterInfo_left))
            GetAwardsManager.Tip("merge_pick_twice");
        else if (Fits(monster))
            ShowSelectMonster(monster, left);
    }

    /// <summary>
    /// Tests what both slots ask for, the minimum level and a single element, and tells the player
    /// which one is missing. The level is tested first, so a monster that fails both gets only that
    /// message.
    /// </summary>
    static bool Fits(MonsterInfo monster)
    {
        if (monster.lv < GrowthRules.MergeLevel)
            UIConfirmationBox.Tell("k151004");
        else if (monster.isTwoAttr())
            GetAwardsManager.Tip("k1911");
        else
            return true;
        return false;
    }

    /// <summary>
    /// Fills one slot. The left side also draws the preview of the result; the right side can still
    /// be turned down here, and then the earlier material and its band stay as they were.
    /// </summary>
    void ShowSelectMonster(MonsterInfo monster, bool left)
    {
        if (left)
        {
            (monsterInfo_left, tips1.Active) = (monster, false);
            (Tex_MainMonter.Node.Active, btnAddMainMonter.Node.Active) = (true, false);
            Tex_MainMonter.Show(monster);
            Tex_MergeMonter.Node.Active = true;
            Tex_MergeMonter.Show(monster);
            return;
        }

        if (monster.Species.attribute1 == monsterInfo_left!.Species.attribute1)
        {
            GetAwardsManager.Tip("k1910");
            return;
        }

        (monsterInfo_right, tips2.Active) = (monster, false);
        (Tex_SecondMonter.Node.Active, btnAddSecondMonter.Node.Active, odds.Active) = (true, false, true);
        Tex_SecondMonter.Show(monster);
        // The band follows the level of the material, not of the main monster. Without a band the
        // price reads X0, and ClickStartMerge refuses to begin.
        mergeOddsBean = GrowthRules.MergeBand(FDMergeOdds.Instance.list_mergeOdds, monster.lv);
        NeedGoldNum.Text = Localization.Get("k80001") + $" X{mergeOddsBean?.price ?? 0}";
        refreshOdds();
    }

    void ChangeLuckStones(int change)
    {
        if (monsterInfo_left == null || monsterInfo_right == null || mergeOddsBean == null)
        {
            UIConfirmationBox.Tell("k1051006");
            return;
        }

        // With a limit of 5 and 5 added, a further stone is refused; with 2 held and 2 added, 2 is
        // less than 3, so it is refused too. Taking one away at 0 matches no branch, which keeps
        // the number from going negative.
        if (change > 0 && LuckStoneAddNum >= mergeOddsBean.LStoneMax)
            GetAwardsManager.Tip("k1051010");
        else if (change > 0 && MyLuckStoneNum < LuckStoneAddNum + 1)
            UIConfirmationBox.Tell("k1051009");
        else if (change > 0 || LuckStoneAddNum > 0)
            LuckStoneAddNum += change;
        ShowAddedLuckStones();
        refreshOdds();
    }

    void ShowAddedLuckStones() => AddedLStoneNum.Text = $"[b]{Localization.Get("k70106")} X{LuckStoneAddNum}[/b]";

    void refreshOdds()
    {
        if (monsterInfo_right == null || mergeOddsBean == null)
            return;
        // The cast drops the fraction, so odds of 45.9 read 45%.
        lab_OddsTips.Text = $"{(int)MonMergeDispatch.getMergeOdds(monsterInfo_right, LuckStoneAddNum, mergeOddsBean)}%";
        var pulse = odds.Require<Pulse>();
        // Rewound first so that the pulse starts from its beginning at each change, even when the
        // last one is still playing.
        pulse.Rewind();
        pulse.Play();
    }

    /// <summary>
    /// Checks the picks, then coins, then merge stones, and returns before anything is taken if one
    /// falls short. The cost comes from the band, so it depends on the material.
    /// </summary>
    void ClickStartMerge()
    {
        if (monsterInfo_left is not { } main || monsterInfo_right is not { } material || mergeOddsBean is not { } band)
        {
            UIConfirmationBox.Tell("k1051006");
            return;
        }
        if (RoleDispatch.Coins < band.price)
        {
            GetAwardsManager.Tip("k1051007");
            return;
        }
        if (Bag.GetItemCount(GrowthItems.MergeStone) < band.MStoneCost)
        {
            GetAwardsManager.Tip("k1051005");
            return;
        }

        // The cost is taken before the reply comes. These calls take a change, not a new total,
        // hence the minus signs.
        Bag.UpdateItem(GrowthItems.MergeStone, -band.MStoneCost, false);
        Bag.UpdateItem(GrowthItems.LuckStone, -LuckStoneAddNum, false);
        RoleDispatch.Instance.setCoins(-band.price);
        RefreshBaseInfo();
        // The amounts taken go along with the request, because the dispatch gives back exactly
        // these when the server refuses.
        Dispatch.MonMergeResquest(main, material, LuckStoneAddNum, (band.price, band.MStoneCost, LuckStoneAddNum));
        // Both buttons stay off until Merging has its answer, so a second merge cannot be paid
        // for, nor the panel left by the back button, in between.
        btnMerge.Interactable = btnBack.Interactable = false;
        Run(Merging(main));
    }

    /// <summary>
    /// Sees a sent merge through to its outcome. A reply that comes during the effect is kept in
    /// the dispatch's Result, so the outcome is never shown before the effect has ended.
    /// </summary>
    async Routine Merging(MonsterInfo main)
    {
        await result.MegerEffect();
        await GrowthExits.UntilAnswered(() => Dispatch.Result != MonMergeDispatch.Unanswered);
        // Copied before ClearResult, which sets Result back to Unanswered.
        var outcome = Dispatch.Result;
        Dispatch.ClearResult();
        if (outcome == MonMergeDispatch.Refused)
        {
            btnMerge.Interactable = btnBack.Interactable = true;
            // The dispatch has already refunded the cost before it sets Refused, so this shows the
            // restored counts. Both picks and the added luck stones are kept for another try.
            RefreshBaseInfo();
            GetAwardsManager.Tip("growth_refused");
            return;
        }

        // The material is gone after a success and after a failure alike, so the slot is emptied
        // in both cases before the outcome is shown.
        MergeFinishHander();
        result.OpenResult(outcome == MonMergeDispatch.Took ? main : null);
    }

    void MergeFinishHander()
    {
        btnMerge.Interactable = btnBack.Interactable = true;
        LuckStoneAddNum = 0;
        ShowAddedLuckStones();
        RefreshBaseInfo();
        ClearMaterial();
    }

    /// <summary>
    /// Drops the material with its band and turns its slot back to the add button. Without a band,
    /// merging and adding luck stones are both refused until a new material is picked.
    /// </summary>
    void ClearMaterial()
    {
        (monsterInfo_right, mergeOddsBean) = (null, null);
        (Tex_SecondMonter.Node.Active, btnAddSecondMonter.Node.Active, odds.Active, tips2.Active) = (
            false,
            true,
            false,
            true
        );
        NeedGoldNum.Text = Localization.Get("k80001") + " X0";
    }

    void ClosePanel()
    {
        UICore.Instance.AllowControl();
        // The details underneath may show the monster that was just used up. If it is no longer in
        // the team, they switch to the main monster; otherwise they only refresh.
        var shown = Panel_MDetails.Instance?.mon_hashId;
        if (shown != null && MonMainInfoDispatch.Instance.GetMonster(shown) == null && monsterInfo_left != null)
            Panel_MDetails.Instance!.ShowMonsterDetails(monsterInfo_left.hashId);
        else
            Panel_MDetails.Instance?.Refresh();
        this.Dismiss();
    }
}
