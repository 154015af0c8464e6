/*
 * Keeps the branch quests in three groups, filled and changed by server messages: those that can
 * be picked up, those in progress and the ids of those done. The initial message replaces the
 * groups; a pick-up moves a quest from available to running; an update changes its progress,
 * advances its step or finishes it, which may unlock others. Finished steps can also cause a tip,
 * shown at once or held until a won battle closes.
 */
using Ember.Client.BattleView;
using Ember.Client.Data;
using Ember.Client.Net;
using Ember.Engine;
using Ember.Protocol;
using Ember.Tables.Quest;
using static Ember.Protocol.QuestBranchProtocol;

namespace Ember.Client.Quest;

/// <summary>Holds the player's branch quests: available, in progress and done.</summary>
public sealed class BranchDispatch() : Dispatch<BranchDispatch>(ServerProtocol.Quest, QuestType.Bran)
{
    protected override void Awake() => BattleOutcome.WinClosed = () => Instance.ShowProgressTips();

    /// <summary>A finished step whose tip waits for the end of the next won battle.</summary>
    string? progressQuestId;

    public OrderedDictionary<string, QuestBean> dic_progress { get; private set; } = [];
    public OrderedDictionary<string, QuestBean> dic_pickupIds { get; } = [];
    public List<string> Branch_done { get; private set; } = [];

    public bool isDone(string questId) => Branch_done.Contains(questId);

    /// <summary>The first step of an available quest, if it is among these.</summary>
    public string? isPickUp(string questId, List<string> subQuestIds) =>
        subQuestIds.Find(step => step == dic_pickupIds.GetValueOrDefault(questId)?.sub_id);

    /// <summary>The current step of a quest in progress, if it is among these.</summary>
    public string? isProgress(string questId, List<string> subQuestIds) =>
        subQuestIds.Find(step => isProgress(questId, step));

    public bool isProgress(string questId, string subQuestId) =>
        dic_progress.GetValueOrDefault(questId)?.sub_id == subQuestId;

    public QuestBean? GetQuestBean(string questId) =>
        dic_progress.GetValueOrDefault(questId) ?? dic_pickupIds.GetValueOrDefault(questId);

    public int getBrhProgress(string quest_id) => dic_progress.GetValueOrDefault(quest_id)?.progress ?? 0;

    public int getBrhTarget(string quest_id) => dic_progress.GetValueOrDefault(quest_id)?.getTarget() ?? 0;

    public void UpdateQuestState(string sub_quest_id) => QuestBase.QuestStateChange(sub_quest_id);

    public void QuestFastTravel2(bool switchMap) => MainQuestDispatch.Instance.QuestFastTravel2(switchMap);

    /// <summary>Shows the tip that has waited for a won battle.</summary>
    public void ShowProgressTips()
    {
        if (progressQuestId is null || !QuestManager.Instance.progressMonList.Contains(progressQuestId))
            return;

        // Cleared before the box opens, so a held tip is shown once.
        progressQuestId = null;
        UIConfirmationBox.Tell("k130009");
    }

    protected override Action<MsgFormart>? HandlerOf(int area) =>
        area switch
        {
            Area_InitResponse => Quest_InitResponse,
            Area_PickUpResponse => Branch_PickUpResponse,
            Area_UpdateResponse => Branch_UpdateResponse,
            _ => null,
        };

    static QuestBean Record(string quest, string step, M_State status, int progress = 0) =>
        new()
        {
            quest_id = quest,
            sub_id = step,
            type = MainType.Branch,
            status = status,
            progress = progress,
            questData = FixedDataQuest.Instance.GetQuestData(quest),
        };

    void Quest_InitResponse(MsgFormart push)
    {
        if (push.command != Init_Succeed)
        {
            Log.Warning("QuestInitFailed");
            return;
        }

        var payload = push.Payload();
        OrderedDictionary<string, QuestBean> running = [];
        // An entry such as "q1;s2#3" becomes quest q1 at step s2 with progress 3. For a repeated
        // quest id, TryAdd keeps the first entry.
        for (var entries = payload.Members(','); entries.HasMore; )
        {
            var entry = entries.Split(';');
            var (quest, state) = (entry.Text(), entry.Split('#'));
            running.TryAdd(quest, Record(quest, state.Text(), M_State.PickUped, state.Int()));
        }

        // The order of the two reads matters, since the payload gives the done ids before the
        // unlocked ones. The groups are replaced only after the reading, so a malformed payload
        // that throws leaves the old ones as they were.
        var (done, unlocked) = (payload.Members(';').Rest(), payload.Members('#').Rest());
        (dic_progress, Branch_done) = (running, done);
        dic_pickupIds.Clear();
        unlocked.ForEach(PickUpCommon);
    }

    /// <summary>
    /// Makes a quest available at its first step. An id with no quest data or with an empty step
    /// list is skipped, and one that is already available keeps its record.
    /// </summary>
    void PickUpCommon(string questId)
    {
        if (FixedDataQuest.Instance.GetQuestData(questId)?.sub_questId is [var first, ..])
            dic_pickupIds.TryAdd(questId, Record(questId, first, M_State.UnLocked));
    }

    void Branch_PickUpResponse(MsgFormart reply)
    {
        if (reply.command != PickUp_Succeed)
        {
            Log.Info("BranchPickUpFailed");
            return;
        }

        var payload = reply.Payload();
        var (quest, step) = (payload.Text(), payload.Text());
        Log.Info($"BranchPickUpSucceed questId={quest} subQuestId={step}");
        // TryAdd keeps the running record if the quest is already there, so a repeated reply does
        // not reset its progress.
        dic_progress.TryAdd(quest, Record(quest, step, M_State.PickUped));
        dic_pickupIds.Remove(quest);
    }

    void Branch_UpdateResponse(MsgFormart reply)
    {
        Log.Info(reply.command == Update_Succeed ? "BranchUpdateSucceed" : "BranchUpdateFailed");
        if (reply.command != Update_Succeed)
            return;

        var payload = reply.Payload();
        var (type, id) = ((UpdateType)payload.Int(), payload.Text());
        var quest = dic_progress.GetValueOrDefault(id);
        switch (type)
        {
            case UpdateType.Progress:
                // When the quest is not running, the null-conditional assignment does nothing and
                // the value is not even read.
                quest?.progress = payload.Int();
                break;
            case UpdateType.FinshSubQuest when quest is not null:
                var next = payload.Text();
                // Must run before the step changes, since the tip belongs to the finished step.
                CaclNeedTips(quest.sub_id);
                (quest.sub_id, quest.progress) = (next, 0);
                break;
            case UpdateType.FinshQuest:
                dic_progress.Remove(id);
                Branch_done.Add(id);
                // The quests it unlocks are entered before the state change is announced, so that
                // listeners find them.
                Array.ForEach(FixedDataQuest.Instance.GetQuestData(id)?.active_quest ?? [], PickUpCommon);
                UpdateQuestState(id);
                break;
        }
    }

    /// <summary>
    /// A step in progressMonList has its tip held for ShowProgressTips; a later one replaces a tip
    /// still waiting. A step in dicProgressItem shows its own text at once, and a step in neither
    /// shows nothing.
    /// </summary>
    void CaclNeedTips(string sub_id)
    {
        if (QuestManager.Instance.progressMonList.Contains(sub_id))
            progressQuestId = sub_id;
        else if (QuestManager.Instance.dicProgressItem.TryGetValue(sub_id, out var key))
            UIConfirmationBox.Tell(key);
    }
}
