/*
 * Tracks the current quest, step and progress of the main story in one static bean, which other
 * code reads through the static getters. The initial message replaces the bean; later updates
 * change it in place, either its progress or, through EnterStep, its quest and step, and the state
 * change is then announced. A rejected or malformed update abandons the scene instead.
 */
using Ember.Client.Data;
using Ember.Client.Map;
using Ember.Client.Net;
using Ember.Client.UI;
using Ember.Engine;
using Ember.Engine.Routines;
using Ember.Protocol;
using Ember.Tables.Quest;
using static Ember.Protocol.QuestProtocol;

namespace Ember.Client.Quest;

/// <summary>Holds the player's place in the main story, whose order the server owns.</summary>
public sealed class MainQuestDispatch() : Dispatch<MainQuestDispatch>(ServerProtocol.Quest, QuestType.Main)
{
    const string HomeAgainStep = "2011";
    const string LaboratoryStep = "2021";
    const float TravelDelay = 0.5f;

    Routine? questCoroutine;

    public static QuestBean QuestMain { get; private set; } = new();

    /// <summary>
    /// The lambda reads QuestMain on each call, so it stays right after the bean is replaced.
    /// </summary>
    static MainQuestDispatch() => StoryPlace.CurrentStep = () => QuestMain.sub_id;

    public static string getMainSubQuestId() => QuestMain.sub_id;

    public static int getMainProgress() => QuestMain.progress;

    public static int getMainTarget() => QuestMain.getTarget();

    public static int GetSubQuestOrder() => GetQuestSubData()?.q_order ?? 0;

    public static QuestSubData? GetQuestSubData() => QuestMain.GetSubData();

    /// <summary>Whether a step comes before the current one.</summary>
    public static bool isFinishQuest(string MainQuestId, string SubQuestId) =>
        FixedDataQuest.Instance.GetQuestSubData(MainQuestId, SubQuestId)?.q_order < GetSubQuestOrder();

    public void UpdateQuestState(string sub_quest_id) => QuestBase.QuestStateChange(sub_quest_id);

    /// <summary>Takes the player to the place of the current step.</summary>
    public void QuestFastTravel2(bool switchMap)
    {
        // A trip still waiting is dropped, so two calls within the delay lead to one trip.
        questCoroutine?.Stop();
        questCoroutine = After(
            TravelDelay,
            () => MapPlayerDispatch.Instance.FastTravelBefore(TravelType.Quest, switchMap, TranTexType.Accsee)
        );
    }

    protected override Action<MsgFormart>? HandlerOf(int area) =>
        area switch
        {
            Area_UpdateResponse => UpdateResponse,
            Area_InitResponse => InitResponse,
            _ => null,
        };

    static void InitResponse(MsgFormart push)
    {
        if (push.command != Init_Succeed)
        {
            Log.Warning("QuestInitFailed");
            return;
        }

        var payload = push.Payload();
        var quest = payload.Text();
        // The initializer reads the payload as it goes, so sub_id must stay ahead of progress.
        QuestMain = new()
        {
            quest_id = quest,
            sub_id = payload.Text(),
            progress = payload.Int(),
            type = MainType.Main,
            status = M_State.PickUped,
            questData = FixedDataQuest.Instance.GetQuestData(quest),
        };
    }

    void UpdateResponse(MsgFormart reply)
    {
        // Comes first so that the loading display closes for a failed or malformed reply too.
        SyncLocLoading.Instance.CloseLoading();
        if (reply.command != Update_Succeed)
        {
            QuestBase.AbandonScene("MainUpdateFailed");
            return;
        }

        try
        {
            MainUpdateSucceed(reply.Payload());
        }
        catch (PayloadException malformed)
        {
            QuestBase.AbandonScene($"MainUpdateFailed: {malformed.Message}");
        }
    }

    void MainUpdateSucceed(PayloadReader payload)
    {
        var type = (UpdateType)payload.Int();
        Log.Info($"MainUpdateSucceed={type}");
        switch (type)
        {
            case UpdateType.Progress:
                QuestMain.progress = payload.Int();
                UpdateQuestState(QuestMain.sub_id);
                break;
            case UpdateType.FinshSubQuest:
                // The payload names only the next step here; the quest stays the same.
                EnterStep(QuestMain.quest_id!, payload.Text(), travelsAt: LaboratoryStep);
                GlobleRecordDispatch.Instance.ClearMQuestRec();
                break;
            case UpdateType.FinshQuest:
                // Arguments are evaluated left to right, so the quest id is read before the step
                // id.
                EnterStep(payload.Text(), payload.Text(), travelsAt: HomeAgainStep);
                break;
        }
    }

    /// <summary>
    /// Moves the story to a new step with progress zero. The bean is updated first, because the
    /// quest box and the listeners read it. The trip starts only when the step equals travelsAt:
    /// step 2021 sets it off after a finished step, but 2011 only after a finished quest.
    /// </summary>
    void EnterStep(string quest, string step, string travelsAt)
    {
        (QuestMain.quest_id, QuestMain.sub_id, QuestMain.progress) = (quest, step, 0);
        QuestMain.questData = FixedDataQuest.Instance.GetQuestData(quest);
        MapNPCDispatch.Instance.FinishMQuestRefreshNPC();
        Panel_QuestTips.Instance?.SetLabQuestInfo();
        if (step == travelsAt)
            QuestFastTravel2(switchMap: false);
        UpdateQuestState(step);
    }
}
