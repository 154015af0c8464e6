/*
 * Shows one monster at a time and leads on to what can be done with it. Awake wires the buttons
 * that stay the same, while Show stores the monster in cur_mon_info, refills the widgets and gives
 * the monster-dependent buttons handlers that capture it. Raising goes from OpenGrowthMenu through
 * Raise to an IGrowthPanel. Moving between team and storage ends by giving way to the team or
 * storage panel.
 */
using Ember.Client.UI;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;

namespace Ember.Client.Monster;

/// <summary>One of the player's monsters in full, and the hub from which it is raised and moved.</summary>
public sealed class Panel_MDetails : UISingleton<Panel_MDetails>
{
    [Bind]
    Button btnBack = null!,
        leftBtn = null!,
        rightBtn = null!,
        BtnHelp = null!,
        BtnReturnStore = null!,
        BtnShowAllotExp = null!,
        BtnGrowth = null!;

    [Bind]
    MonsterStage stage = null!;

    [Bind]
    Label lab_combat = null!,
        temperBGVal = null!;

    [Bind]
    HpBar spHpBar = null!;

    [Bind]
    Bar EXPBar = null!;

    [Bind]
    Image spAbnormal = null!;

    [Bind]
    Grid stats = null!,
        skillLists = null!;

    [Bind]
    Node allotExpTips = null!;

    [Bind]
    AllotExpView expAllotPanel = null!;

    [Bind]
    Node growthMenu = null!,
        equipView = null!;

    [Bind]
    Grid growthList = null!;

    /// <summary>The close button of the growth menu's window.</summary>
    public Button growthClose = null!;

    /// <summary>
    /// Set only by Show, and null until the first monster is shown; mon_hashId, Refresh and Raise
    /// depend on it.
    /// </summary>
    MonsterInfo? cur_mon_info;

    /// <summary>Runs once, when the allotment window next opens or its max or apply button is pressed.</summary>
    public Action? tutorialEvent;

    public string mon_hashId => cur_mon_info?.hashId ?? "";

    static MonMainInfoDispatch Team => MonMainInfoDispatch.Instance;

    /// <summary>
    /// An id that GetMonster does not find leaves the panel as it is, since Show ignores null.
    /// </summary>
    public void ShowMonsterDetails(string hashId) => Show(Team.GetMonster(hashId));

    /// <summary>Shows the same monster again, after it has changed.</summary>
    public void Refresh() => ShowMonsterDetails(mon_hashId);

    public Widget GetAllotExpBtn() => BtnShowAllotExp.Node.Require<Widget>();

    public Widget GetAllotMaxExpBtn() => expAllotPanel.maxExpBtn.Node.Require<Widget>();

    public Widget GetAcceptAllotExpBtn() => expAllotPanel.applyAllotBtn.Node.Require<Widget>();

    protected override void Awake()
    {
        btnBack.OnClick(ClosePanelCommon);
        BtnHelp.OnClick(() => UICore.Instance.LoadUI(GameUIType.Panel_HelpMonster));
        expAllotPanel.Progressed = () => Once.Run(ref tutorialEvent);
        BtnGrowth.OnClick(OpenGrowthMenu);
        growthClose.OnClick(() => growthMenu.Active = false);
    }

    /// <summary>
    /// The one place that fills the panel, used by opening, refreshing and paging alike. Whatever
    /// depends on the monster must be set here, or it would go stale when an arrow is pressed.
    /// </summary>
    void Show(MonsterInfo? monster)
    {
        if (monster == null)
            return;

        cur_mon_info = monster;
        stage.Show(monster);
        (lab_combat.Text, temperBGVal.Text) = ($"{monster.combat()}", monster.GetTemperName());
        spHpBar.Show(monster);
        spAbnormal.SpriteName = MonsterArt.ConditionBadge(monster);
        EXPBar.Show(monster.exp, monster.max_exp);
        StatCell.Fill(stats, monster.Stats());
        RefreshSkillNode(monster);
        allotExpTips.Active = GlobleTips.CanLevelUp(monster);
        // The handler captures this monster, so it has to be set again on each Show.
        BtnShowAllotExp.OnClick(() => expAllotPanel.Open(monster));

        // Team slots count from 1, and an order of 0 or less means the monster is not on the team.
        // The member in slot 2 pages to slots 1 and 3; a stored monster gets no arrows. The same
        // flag turns the last button into either storing or joining the team.
        var isOnTeam = monster.m_order > 0;
        PageTo(leftBtn, isOnTeam ? Team.GetMonInfo(monster.m_order - 1) : null);
        PageTo(rightBtn, isOnTeam ? Team.GetMonInfo(monster.m_order + 1) : null);
        BtnReturnStore.Key = isOnTeam ? "k6114" : "k6111";
        BtnReturnStore.OnClick(isOnTeam ? () => ReturnStore(monster) : () => PutOnTeam(monster));
    }

    /// <summary>The ways to raise the monster whose panels the game has.</summary>
    void OpenGrowthMenu()
    {
        growthMenu.Active = true;
        // An entry without a panel type always passes, as its view is part of this panel; the
        // others need HasPanel.
        var offered = GrowthEntry.All.Where(entry => entry.Panel is not { } type || UICore.HasPanel(type));
        growthList.Fill(
            offered,
            (Button cell, GrowthEntry entry) =>
            {
                cell.Key = entry.Key;
                cell.Node.Find("icon")!.Require<Image>().SpriteName = entry.Icon;
                cell.OnClick(() => Raise(entry));
            }
        );
    }

    void Raise(GrowthEntry entry)
    {
        growthMenu.Active = false;
        if (cur_mon_info is not { } monster)
            return;

        // Three cases: no type opens the equipment view here, evolution without a next stage only
        // shows a tip, and anything else loads its panel.
        if (entry.Panel is not { } type)
        {
            equipView.Active = true;
            equipView.Require<IGrowthPanel>().Open(monster);
        }
        else if (type == GameUIType.Panel_MonEvo && monster.GetNextEvo(monster.Species) == null)
            GetAwardsManager.Tip("growth_last_stage");
        else
            UICore.Instance.LoadUI(
                type,
                fl: panel =>
                {
                    // Done in the callback, so the details stay up until the new panel has loaded.
                    // The monster is held in a local, so Open does not depend on this panel still
                    // being there.
                    if (entry.Replaces)
                        this.Dismiss();
                    panel.Require<IGrowthPanel>().Open(monster);
                }
            );
    }

    /// <summary>
    /// The keys of dic_skills are skill ids and the values the PP left, which the row sets against
    /// the skill's maximum.
    /// </summary>
    void RefreshSkillNode(MonsterInfo monster) =>
        skillLists.Fill(
            monster.dic_skills.Keys,
            (EquipSkillItem row, string skillId) =>
            {
                row.Show(skillId, monster.dic_skills[skillId]);
                row.OnClick(() =>
                    UICore.Instance.LoadUI<Panel_SkillInfo>(
                        GameUIType.Panel_SkillInfo,
                        info => info.UpdatePanel(monster, skillId)
                    )
                );
            }
        );

    /// <summary>
    /// A null neighbour hides the arrow.
    /// </summary>
    void PageTo(Button arrow, MonsterInfo? neighbour)
    {
        arrow.Node.Active = neighbour != null;
        arrow.OnClick(() => Show(neighbour));
    }

    void ReturnStore(MonsterInfo member)
    {
        // The last monster in dic_monInfo cannot be stored; the player is told so instead of being
        // asked to confirm.
        if (MonMainInfoDispatch.dic_monInfo.Count == 1)
            UIConfirmationBox.Tell("k5021");
        else
            UIConfirmationBox.With(box => box.Show(Localization.Get("k6160"), PutInStorageHandler, null));

        void PutInStorageHandler()
        {
            Team.PutInStorage(member);
            this.GiveWayTo<UIMonsterMenu>(GameUIType.Panel_Monster);
        }
    }

    /// <summary>
    /// With a free slot the monster joins at once. A full team needs a member to trade places with,
    /// so the picker opens and this panel stays until a choice is confirmed.
    /// </summary>
    void PutOnTeam(MonsterInfo stored)
    {
        if (MonMainInfoDispatch.IsFull)
        {
            UICore.Instance.LoadUI<Panel_SelectMonster>(
                GameUIType.Panel_SelectMonster,
                pick => pick.btnConfirm.OnClick(() => SwapWith(pick))
            );
            return;
        }

        MonStorageDispatch.Instance.PutOnTeam(stored);
        ClosePanelCommon();

        // Confirming with nothing picked does nothing and leaves the picker open. Otherwise the
        // picker closes first, then the two are swapped and the details close.
        void SwapWith(Panel_SelectMonster pick)
        {
            if (pick.Picked is not { } member)
                return;

            pick.ClosePanel();
            MonStorageDispatch.Instance.Swap(member, stored);
            ClosePanelCommon();
        }
    }

    /// <summary>Back to the storage panel if that waits behind this one, and else to the team.</summary>
    void ClosePanelCommon()
    {
        // The storage panel is looked up by its enum name, and RefreshData runs once it is loaded,
        // so that its list takes in a monster that has just moved.
        if (UICore.Instance.FindPanelByName(nameof(GameUIType.Panel_MonStorage)))
            this.GiveWayTo<Panel_MonStore>(GameUIType.Panel_MonStorage, storage => storage.RefreshData());
        else
            this.GiveWayTo<UIMonsterMenu>(GameUIType.Panel_Monster);
    }
}
