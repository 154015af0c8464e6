using Ember.Client.Data;
using Ember.Client.Map;
using Ember.Client.Monster;
using Ember.Client.Net;
using Ember.Engine;
using Ember.Engine.Routines;
using Ember.Protocol;

namespace Ember.Client.Quest;

/// <summary>
/// The script of one step of the story, and the state that all scripts share. A script is written in the words of
/// <see cref="Screenplay"/>; whatever goes wrong in it abandons the scene and frees the player.
/// </summary>
public abstract class QuestBase
{
    const float FindSeconds = 0.5f;

    static Routine? scene;

    /// <summary>How awards are shown.</summary>
    public enum UIType
    {
        /// <summary>All of them, as lines.</summary>
        Tips = 0,

        /// <summary>One of the first, in a popup.</summary>
        Panel = 1,
    }

    /// <summary>The script that was started last.</summary>
    public static QuestBase? storying { get; set; }
    public static QuestBase? branch { get; set; }

    /// <summary>A scene holds the player: nothing else can give the controls back.</summary>
    public static bool move_status { get; set; }

    /// <summary>Hears the step that the next quest update names. There is one slot.</summary>
    public static Action<string>? subQuestStateChange { get; set; }

    /// <summary>Hears that the catching lesson is over.</summary>
    public static Action<string>? FinishEvent { get; set; }

    public static List<string>? pickUpDialogIds => Listed(MainQuestDispatch.GetQuestSubData()?.pickUpDialogIds);
    public static string? successDialogId => MainQuestDispatch.GetQuestSubData()?.successDialogId;
    public static string? failedDialogId => MainQuestDispatch.GetQuestSubData()?.failedDialogId;
    public static string? undoneDialogId => MainQuestDispatch.GetQuestSubData()?.undoneDialogId;

    protected static PlayerControl player => PlayerControl.Instance;

    /// <summary>Whether this script's scene is under way.</summary>
    public bool IsPlaying => storying == this && scene is { IsRunning: true };

    /// <summary>What started the present run.</summary>
    protected QuestParam Trigger { get; private set; } = new();

    /// <summary>Who was talked to, if a talk started it.</summary>
    public NPCBase? TalkedTo { get; private set; }

    public static List<string>? pickUpBrhDialogIds(string quest_id, string sub_quest_id) =>
        Listed(FixedDataQuest.Instance.GetQuestSubData(quest_id, sub_quest_id)?.pickUpDialogIds);

    public static void QuestStateChange(string sub_quest_id) => subQuestStateChange?.Invoke(sub_quest_id);

    public static void SetFinishEvent(string msg) => FinishEvent?.Invoke(msg);

    /// <summary>The NPC with this name key, at once if it is there; null if it has not come in half a second.</summary>
    public static async Routine<NPCBase?> FindNPCInCurrArea(string npcKey)
    {
        for (var start = Time.Now; Time.Now - start <= FindSeconds; await Wait.Frame)
            if (RoleManager.Instance.GetNPCByNameKey(npcKey) is { } npc)
                return npc;
        return null;
    }

    public static void UpdateMainQuestRequest()
    {
        FDUtils.SendMsgToServ(ServerProtocol.Quest, QuestType.Main, QuestProtocol.Area_UpdateRequest, []);
        SyncLocLoading.Instance.NormalRequestShow();
    }

    /// <summary>Tells the server that a scene begins where the player stands, and must begin there again if it is cut short.</summary>
    public static void ActiveCurQuestRequest() =>
        FDUtils.SendMsgToServ(ServerProtocol.Quest, QuestType.Main, QuestProtocol.Area_ActiveCurQuestRequest, []);

    public static void PickUpBrhQuest(string questId) => QuestManager.Instance.PickUpBrhQuestRequest(questId);

    public static void UpdateBrhQuest(string questId) => QuestManager.Instance.UpdateBranchQuestRequest(questId);

    public static void PickUpBrhAnim(Action? action) => UIDialogMenu.Instance!.PlayTaskTips(true, action);

    public static void FinishBrhAnim(Action? action) => UIDialogMenu.Instance!.PlayTaskTips(false, action);

    /// <summary>After a lost battle: to the last town, healed.</summary>
    public static void BackToRecPlace()
    {
        move_status = false;
        MapPlayerDispatch.Instance.BackToRecPlace();
        RestoreMonster();
    }

    public static void RestoreMonster() => RestoreDispatch.Instance.ResetAllStatusRequest();

    /// <summary>Gives up a scene that cannot go on. The cast returns to its places, and the step can be played again.</summary>
    public static void AbandonScene(string reason)
    {
        Log.Error($"The scene of step {MainQuestDispatch.QuestMain.sub_id} is abandoned: {reason}");
        ForgetScene();
        if (!player)
            return;

        player.StopMove();
        RoleCameraControl.Instance.ResetCamera();
        RoleManager.Instance.DestroyAreaNPC();
        MapNPCDispatch.Instance.ChangeArea();
        UICore.Instance.AllowControl();
    }

    /// <summary>Drops whatever is left of a scene, and arms its tile again.</summary>
    public static void ForgetScene()
    {
        scene?.Stop();
        storying?.OnForgotten();
        (storying, move_status, subQuestStateChange, FinishEvent) = (null, false, null, null);
        FDQuestEventIds.Rearm();
    }

    /// <summary>False for an actor who stands too far from the scene to start it, and only chats.</summary>
    public virtual bool BeginsOnTalkWith(NPCBase npc) => true;

    public virtual void HandleParam(QuestParam param, NPCBase? nPCBase)
    {
        Log.Info(GetType().Name);
        (Trigger, TalkedTo) = (param, nPCBase);
        var run = QuestManager.Instance.Run(PlayOrAbandon());
        if (run.IsRunning)
            scene = run;
    }

    public virtual void HandleBranchParam(QuestParam? param, List<string> questIds) { }

    protected abstract Routine Play();

    /// <summary>For a script that remembers having begun.</summary>
    protected virtual void OnForgotten() { }

    static List<string>? Listed(List<string>? ids) => ids is [] ? null : ids;

    async Routine PlayOrAbandon()
    {
        try
        {
            await Play();
        }
        catch (Exception failure)
        {
            AbandonScene(failure is SceneException ? failure.Message : $"{failure}");
        }
    }
}
