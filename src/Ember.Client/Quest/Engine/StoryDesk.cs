/*
 * Answers the map's questions about the story and passes its reports on to the quest managers and
 * the dialog. It keeps no state of its own and looks up its target at the moment of use. Talks and
 * checkpoints go to QuestManager, trials to CheckPointsDispatch, and spoken lines to UIDialogMenu.
 */
using Ember.Client.Map;
using Ember.Tables.Map;
using Ember.Tables.Quest;

namespace Ember.Client.Quest;

/// <summary>The story's side of what the map asks of it.</summary>
internal sealed class StoryDesk : IStoryDesk
{
    /// <summary>
    /// Read anew each time, because the server's initial message replaces the whole bean.
    /// </summary>
    static QuestBean Main => MainQuestDispatch.QuestMain;

    public bool IsKnown => Main.quest_id != null;

    public string QuestAndStep => $"{Main.quest_id}#{Main.sub_id}";

    public QuestSubData? StepData => MainQuestDispatch.GetQuestSubData();

    public bool IsBranchAt(string questId, string subQuestId) =>
        BranchDispatch.Instance.isProgress(questId, subQuestId);

    public bool TakeTalk(string stepId, NPCBase npc) => QuestManager.Instance.HandleQuestsDialog(stepId, npc);

    public bool TakeBranchTalk(BranchQuests quests) => QuestManager.Instance.BranchQuestHandler(quests);

    public void ReportCheckPoint(string stepId, bool pass) =>
        QuestManager.Instance.HandleQuestsCheckPoint(stepId, pass);

    public bool OpenTrial() => CheckPointsDispatch.Instance.OpenCheckPointCommon();

    public void ShowTrialLook(GameAreaType area) => CheckPointsDispatch.Instance.ShowCheckPoint7(area);

    public void Healed() => AddHPTutorial.Running?.ClickSure();

    /// <summary>
    /// False while a dialog is open and also when no dialog menu exists, so true means that Say and
    /// TalkWith have a menu to use.
    /// </summary>
    public bool DialogFree => UIDialogMenu.Instance is { opening: false };

    public bool DialogFreesControls
    {
        set => UIDialogMenu.isShowAllowControl = value;
    }

    public void Say(string dialogId, Action? done) => UIDialogMenu.Instance!.OpenDefault(dialogId, done);

    public void TalkWith(NPCBase npc, Action<bool>? done, bool dontBattle) =>
        UIDialogMenu.Instance!.OpenNPC(npc, done, dontBattle);
}
