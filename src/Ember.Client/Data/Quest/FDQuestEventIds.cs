using Ember.Engine;
using Ember.Tables;
using Ember.Tables.Map;
using Ember.Tables.Quest;

namespace Ember.Client.Data;

/// <summary>The steps that each story tile can still start in this run.</summary>
public sealed class FDQuestEventIds : TableSingleton<FDQuestEventIds>
{
    public static readonly Dictionary<MapAreaType, Dictionary<int, List<string>>> dic_QuestEvIds = [];
    public static readonly List<string> ManaulDelEventQuest = [];

    static string CurrentStep => StoryPlace.CurrentStep();

    public override void Load(TableStore tables)
    {
        Rearm();
        ManaulDelEventQuest.Clear();
        ManaulDelEventQuest.AddRange(StoryTiles.RemovedByHand);
    }

    /// <summary>The current step if this tile starts it, which uses the tile up; otherwise null.</summary>
    public static string? getSubQuestId(int eventID)
    {
        if (StepsOn(eventID) is not { } steps || !steps.Contains(CurrentStep))
            return null;

        if (!ManaulDelEventQuest.Contains(CurrentStep))
            steps.Remove(CurrentStep);
        return CurrentStep;
    }

    public static bool deleteStoryKeyManaul(int eventID) => StepsOn(eventID)?.Remove(CurrentStep) ?? false;

    /// <summary>Lets the tile start the current step again.</summary>
    public static void RestoreStoryId(int StoryId) =>
        dic_QuestEvIds.GetValueOrDefault(PlayerPlace.map_type)?.Under(StoryId).Add(CurrentStep);

    /// <summary>Lets every tile start all its steps again. Only the current step ever fires.</summary>
    public static void Rearm()
    {
        dic_QuestEvIds.Clear();
        dic_QuestEvIds.AddAll(StoryTiles.Build(), map => map.Key, map => map.Value);
    }

    static List<string>? StepsOn(int eventID)
    {
        if (!dic_QuestEvIds.TryGetValue(PlayerPlace.map_type, out var tiles))
            Log.Error("没有这个地图的剧情事件");
        else if (tiles.TryGetValue(eventID, out var steps))
            return steps;
        else
            Log.Error("这个地图的没有剧情事件：" + eventID);
        return null;
    }
}
