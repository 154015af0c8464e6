/*
 * Fills the quest journal from the main quest and the branch quests held by the two dispatchers.
 * UpdatePanel rebuilds both row groups and drops the selection, after which UpdatePanelRight
 * selects the first row and shows its details. A click on a row comes in through ClickQuestTitle,
 * which moves the selection and redraws the right side only. The selection must be null or a row
 * of the current lists.
 */
using Ember.Client.UI;
using Ember.Engine.Drawing;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;

namespace Ember.Client.Quest;

/// <summary>The journal: the quests on the left, and on the right what the chosen one asks and pays.</summary>
public sealed class Panel_Quest : UISingleton<Panel_Quest>
{
    [Bind]
    ScrollView sv = null!;

    [Bind]
    public Stack tabQuests = null!;

    [Bind]
    UIQuestTable tabMain = null!,
        tabBranch = null!;

    [Bind]
    Label labQuest = null!,
        labTarget = null!,
        labPickUpNPC = null!;

    [Bind]
    Image spPickUp = null!;

    [Bind]
    Grid AwardsParent = null!;

    [Bind]
    Node details = null!,
        awards = null!,
        btnBack = null!;

    UIQuestItem? selectItem;

    public void UpdatePanel()
    {
        var branches = BranchDispatch.Instance;
        // The rows are about to be refilled, so an old selection could end up on a row that shows
        // another quest.
        selectItem = null;
        tabMain.Show([MainQuestDispatch.QuestMain]);
        tabBranch.Show([.. branches.dic_progress.Values, .. branches.dic_pickupIds.Values]);
        UpdatePanelLeft();
        UpdatePanelRight();
    }

    public void UpdatePanelLeft()
    {
        tabQuests.Reposition();
        sv.ResetPosition();
    }

    public void UpdatePanelRight()
    {
        // Rows of the main group come first, so the main quest is the default; a choice made by a
        // click is kept.
        selectItem ??= tabMain.items.Concat(tabBranch.items).FirstOrDefault();
        details.Active = selectItem is not null;
        if (selectItem is not { Quest: var quest })
            return;

        selectItem.SetSelect(true);
        labQuest.Text = quest.GetTitle(labQuest.Color);
        labPickUpNPC.Text = quest.GetTargetNPCName();
        spPickUp.Sprite = quest.GetTargetIconName() is { Length: > 0 } icon ? Pictures.Get(icon) : null;
        labTarget.Text = quest.GetTargetDesc(quest.type, quest.quest_id!, Panel: true);
        // Zip stops at the shorter list: three awards with two amounts show two cells. Without
        // quest data the list is empty and the block is hidden.
        var paid = quest.questData?.awards.Zip(quest.questData.amounts).ToList() ?? [];
        awards.Active = paid.Count > 0;
        AwardsParent.Fill(
            paid,
            (UIAwardItem cell, (string Id, int Amount) award) => cell.UpdatePanel(award.Id, award.Amount)
        );
    }

    public void ClickQuestTitle(UIQuestItem ui)
    {
        if (ui == selectItem)
            return;

        // Only the old row is cleared here; UpdatePanelRight marks the new one.
        selectItem?.SetSelect(false);
        selectItem = ui;
        UpdatePanelRight();
    }

    protected override void Awake()
    {
        HudEntries.QuestOpened = panel => panel.Require<Panel_Quest>().UpdatePanel();
        btnBack.OnClick(() =>
        {
            this.Dismiss();
            Panel_Money.Instance?.Show(false);
        });
    }
}
