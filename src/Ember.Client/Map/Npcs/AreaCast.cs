using Ember.Client.Data;
using Ember.Engine;
using Ember.Tables.Map;
using Ember.Tables.Quest;

namespace Ember.Client.Map;

/// <summary>Decides which of an area's NPCs stand there at a step of the story, where, and with what to say.</summary>
/// <param name="table">The table's own records of the area.</param>
public sealed class AreaCast(GameAreaType area, List<NPCCData> table, QuestSubData? step)
{
    readonly int order = step?.q_order ?? 0;

    public required Func<string, bool> IsBeaten { get; init; }

    /// <summary>Whether a story actor has been fought in this step.</summary>
    public required Func<string, bool> WasFought { get; init; }

    public List<NPCCData> Build()
    {
        var cast = FDUtils.Clone(table).FindAll(TakesPart);
        foreach (var entry in CastEntry.Of(step?.npc_data ?? "", area))
        {
            if (Actor(cast, entry.NameKey) is not { } npc)
                continue;
            (npc.loadActive, npc.taskSign) = (entry.Shown, entry.Sign);
            entry.Move(npc);
        }

        // Those whom a past step left standing are copies too, so that talk chosen for today leaves the table whole.
        var bystanders = table.FindAll(npc => npc.roleFunType == RoleFunType.Task && Actor(cast, npc.nameKey) == null);
        cast.AddRange(FDUtils.Clone(bystanders).FindAll(StaysOn));
        ChooseActions(cast);
        return cast;
    }

    /// <summary>Leaves each NPC with the last of its actions whose step is past.</summary>
    public void ChooseActions(List<NPCCData> cast)
    {
        foreach (var npc in cast)
        {
            if (table.Find(row => row.nameKey == npc.nameKey) is not { } written)
                continue;

            npc.questActions = [];
            foreach (var action in Enumerable.Reverse(written.questActions))
            {
                if (StorySteps.Find(action.questId) is not { } after)
                {
                    Log.Error($"{npc.nameKey} {npc.getName()} tmp_questId:{action.questId}");
                    return;
                }
                if (after.q_order >= order)
                    continue;
                npc.questActions = [action];
                break;
            }
        }
    }

    static NPCCData? Actor(List<NPCCData> cast, string key) =>
        cast.Find(npc => npc.roleFunType == RoleFunType.Task && npc.nameKey == key);

    static int? OrderOf(string id, string fault)
    {
        var found = StorySteps.Find(id);
        if (found == null)
            Log.Error(fault);
        return found?.q_order;
    }

    bool TakesPart(NPCCData npc)
    {
        if (npc.roleFunType == RoleFunType.Fight && IsBeaten(npc.nameKey))
        {
            npc.horizon = 0;
            if (npc.extendData is { } battle)
                battle._beforeBattle = battle._afterBattleWinner = battle._afterBattleLoser = 0;
        }
        return npc.roleFunType switch
        {
            RoleFunType.Blockade => KeepsBlockade(npc),
            RoleFunType.Task => KeepsActor(npc),
            _ => true,
        };
    }

    bool KeepsBlockade(NPCCData npc)
    {
        foreach (var span in Enumerable.Reverse(npc.blockadeNPC.subBlockades))
        {
            if (
                OrderOf(span.appearQuest, "appearQuest:" + span.appearQuest) is not { } first
                || OrderOf(span.finishQuest, "finishQuest:" + span.finishQuest) is not { } last
            )
                continue;
            if (first <= order && order <= last)
                return true;
            if (order >= last && span.status == BlockStatus.Default)
            {
                npc.roleFunType = RoleFunType.Default;
                return true;
            }
        }
        return false;
    }

    bool KeepsActor(NPCCData npc)
    {
        var orders = npc.extendData?._mainSubQuestIds.ConvertAll(id =>
            OrderOf(id, "quest_id:" + id.Replace("#", " sub_id:"))
        );
        if (orders?.Contains(order) != true)
            return false;

        if (WasFought(npc.nameKey))
            npc.roleFunType = RoleFunType.Default;
        return true;
    }

    /// <summary>Whether the last past step of a story actor leaves it standing; if so, it is put where that step says.</summary>
    bool StaysOn(NPCCData npc)
    {
        var fault = $"NPC:{npc.nameKey} QuestId配置错误(一般没有这个任务)，检查NPC文件";
        var last = npc.extendData?._mainSubQuestIds.FindLast(id => OrderOf(id, fault) < order);
        var entries = CastEntry.Of(last == null ? "" : StorySteps.Find(last)!.npc_data2, area);
        if (entries.FirstOrDefault(entry => entry.NameKey == npc.nameKey) is not { } own)
            return false;

        npc.loadActive &= own.Shown;
        own.Move(npc);
        return true;
    }
}
