using Ember.Client.Map;
using Ember.Client.UI;
using Ember.Tables.Maps;

namespace Ember.Client.Quest;

/// <summary>Hands what happens on the map to the quest scripts. None is registered yet.</summary>
public sealed class QuestManager : MonoSingleton<QuestManager>
{
    public void HandleQuestsDialog(string sub_id, NPCBase npc) => UICore.Instance.AllowControl();

    public bool HandleQuestsCheckPoint(string questId, bool pass) => false;

    public bool BranchQuestHandler(BranchQuests branchQuests) => false;
}
