using Ember.Client.BattleView;
using Ember.Client.Data;
using Ember.Client.Map;
using Ember.Client.Net;
using Ember.Client.UI;
using Ember.Engine;
using Ember.Protocol;
using Ember.Tables.Map;

namespace Ember.Client.Quest;

/// <summary>The registry of the story's scripts, and the one door through which the world starts them.</summary>
public sealed class QuestManager : MonoSingleton<QuestManager>
{
    const string ScriptPrefix = "Quest_M_";
    const string ClosingStep = "2187";

    public Dictionary<string, QuestBase> dicQuestBase { get; } = [];

    /// <summary>The branch steps whose end is told after the next won battle.</summary>
    public List<string> progressMonList { get; } = [];

    /// <summary>The text that is shown at once when a branch step ends.</summary>
    public Dictionary<string, string> dicProgressItem { get; } = [];

    /// <summary>Registers every class named Quest_M_ and a step's id under that id.</summary>
    public void Init()
    {
        MapManager.taskEventDataCB = HandleQuests;
        MapManager.Story = new StoryDesk();
        ControlLock.HeldByStory = () => QuestBase.move_status;
        DevTest.Rehearsal = CatchTutorial.Play;
        BattleTutorial.CommandsShown = Panel_TutorialBattle.OpenIfDue;
        BattleTutorial.SkillPicked = () => Panel_TutorialBattle.Instance?.ShowTips(false);
        foreach (var script in typeof(QuestBase).Assembly.GetTypes().Where(type => type.BaseType == typeof(QuestBase)))
        {
            var id = script.Name[ScriptPrefix.Length..];
            AddQuest(id == "End" ? ClosingStep : id, (QuestBase)Activator.CreateInstance(script)!);
        }

        AddItemTips("2147", "k130019");
        AddItemTips("2153", "k130020");
    }

    public void AddQuest(string id, QuestBase questBase) => dicQuestBase.TryAdd(id, questBase);

    public void AddItemTips(string id, string key) => dicProgressItem[id] = key;

    public void AddMonTips(string id) => progressMonList.Add(id);

    /// <summary>A story tile starts the current step, whichever it names.</summary>
    public bool HandleQuests(string questId)
    {
        Log.Info($"questId={questId} sub_id ={MainQuestDispatch.QuestMain.sub_id}");
        return Start(MainQuestDispatch.QuestMain.sub_id, new QuestParam());
    }

    /// <summary>One script chains to the next.</summary>
    public bool HandleQuests2(string questId) => Start(questId, new QuestParam());

    public bool HandleQuestsDialog(string questId, NPCBase nPCBase) =>
        Start(questId, new DialogType(DType.Interception), nPCBase);

    public bool HandleQuestsCheckPoint(string questId, bool pass) => Start(questId, new CheckPointQuest(pass));

    public bool HandleQuestsPickUpItem(string questId, int item_hashId) => Start(questId, new PickUpItem(item_hashId));

    /// <summary>Whether a branch script has taken the talk with an NPC that serves these steps.</summary>
    public bool BranchQuestHandler(BranchQuests branchQuests)
    {
        var (branches, quest, steps) = (BranchDispatch.Instance, branchQuests.questId, branchQuests.subQuestIds);
        return !branches.isDone(quest)
            && (branches.isPickUp(quest, steps) ?? branches.isProgress(quest, steps)) is { } step
            && HandleBranchQuestsDialog(quest, step);
    }

    public bool HandleBranchQuestsDialog(string questId, string sub_ids)
    {
        Log.Info($"questId={questId} sub_ids={sub_ids}");
        return StartBranch(questId, sub_ids, new DialogType(DType.Interception));
    }

    public bool HandleBranQuestsProgress(string questId, string sub_id) => StartBranch(questId, sub_id, null);

    public void PickUpBrhQuestRequest(string quest_id) => SendBranch(QuestBranchProtocol.Area_PickUpRequest, quest_id);

    public void UpdateBranchQuestRequest(string quest_id) =>
        SendBranch(QuestBranchProtocol.Area_UpdateRequest, quest_id);

    static void SendBranch(int area, string quest) =>
        FDUtils.SendMsgToServ(ServerProtocol.Quest, QuestType.Bran, area, [quest]);

    bool Start(string step, QuestParam param, NPCBase? npc = null)
    {
        if (!dicQuestBase.TryGetValue(step, out var script) || (npc is not null && !script.BeginsOnTalkWith(npc)))
            return false;

        // While it waits for the server at its end, the player may be free and talk to its actor again.
        if (script.IsPlaying)
            return true;

        QuestBase.storying = script;
        script.HandleParam(param, npc);
        return true;
    }

    bool StartBranch(string quest, string step, QuestParam? param)
    {
        if (!dicQuestBase.TryGetValue(step, out var script))
            return false;

        QuestBase.branch = script;
        script.HandleBranchParam(param, [quest, step]);
        return true;
    }
}
