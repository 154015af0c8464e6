using Ember.Client.Data;
using Ember.Client.Net;
using Ember.Engine;
using Ember.Engine.Routines;
using Ember.Protocol;
using Ember.Tables.Map;
using static Ember.Client.Map.MapPlayerDispatch;

namespace Ember.Client.Map;

/// <summary>The chests that the player has opened, and the object records that stand in the player's area.</summary>
public sealed class MapDataDispatch() : Dispatch<MapDataDispatch>(ServerProtocol.Sence, SenceType.MapData)
{
    public bool isLoaded;

    Routine? loadCoroutine;

    public HashSet<(MapAreaType Map, GameAreaType Area, int Id)> ObtainedData { get; } = [];

    public List<MutableObjBase> mutableObjBaseList { get; private set; } = [];

    public void UpdateObtainedData(int hashId) => ObtainedData.Add((map_type, area_type, hashId));

    public bool isHideItem(int hashId) => ObtainedData.Contains((map_type, area_type, hashId));

    /// <summary>Builds the list of the player's area, and has it created once the map shows.</summary>
    public void ChangeArea()
    {
        mutableObjBaseList = FDUtils.Clone(FDMapItems.Instance.GetCurObjBases() ?? []).FindAll(Stands);
        foreach (var record in mutableObjBaseList.Where(IsSoughtNow))
            record.preLTaskId = "";

        loadCoroutine?.Stop();
        loadCoroutine = Run(Create());
    }

    protected override Action<MsgFormart>? HandlerOf(int area) =>
        area == MapDataProtocol.Area_InitDataResponse ? InitDataResponse : null;

    static bool IsSoughtNow(MutableObjBase record) =>
        record.mType switch
        {
            MutObjType.Task => record.taskID == StoryPlace.CurrentStep(),
            MutObjType.BQuest => MapManager.Story.IsBranchAt(record.taskID, record.subQuestId),
            _ => false,
        };

    bool Stands(MutableObjBase record) =>
        record.mType switch
        {
            MutObjType.Collect => !isHideItem(record.idInArea),
            MutObjType.Task => IsSoughtNow(record) || record.preLTaskId == StoryPlace.CurrentStep(),
            MutObjType.BQuest => IsSoughtNow(record),
            MutObjType.Smash or MutObjType.Push => (record.defX, record.defY) != (location_x, location_y),
            // A notice that names no step for its removal stays for good.
            MutObjType.Tips => (MapManager.Story.StepData?.q_order ?? 0) is var order
                && StorySteps.Find(record.taskIdAppear)?.q_order <= order
                && order < (StorySteps.Find(record.taskIdDisappear)?.q_order ?? int.MaxValue),
            _ => true,
        };

    // Even without the record the area is furnished, or loading would wait for ever. The server still opens no chest twice.
    void InitDataResponse(MsgFormart push)
    {
        if (push.command == MapDataProtocol.Succeed)
            ObtainedData.UnionWith(AreaEntry.Read(push.Payload()).ConvertAll(Chest));
        else if (push.command != MapDataProtocol.NoRecord)
            Log.Error("加载物品失败");

        StopRoutines();
        Run(BuildOnceStoryIsKnown());

        static (MapAreaType, GameAreaType, int) Chest(AreaEntry entry) =>
            ((MapAreaType)entry.Map, (GameAreaType)entry.Area, new PayloadReader([entry.Text]).Int());
    }

    async Routine BuildOnceStoryIsKnown()
    {
        await Wait.Until(() => MapManager.Story.IsKnown);
        ChangeArea();
    }

    async Routine Create()
    {
        await Wait.Until(() => MapManager.Instance && MapManager.Instance.currMap.showMap);
        await Wait.For(MapManager.Instance.LoadAreaMutObj);
        Log.Info("地圖物品加载完毕");
        isLoaded = true;
    }
}
