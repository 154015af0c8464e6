using Ember.Client.Battle;
using Ember.Client.BattleView;
using Ember.Client.Data;
using Ember.Client.Net;
using Ember.Client.UI;
using Ember.Engine;
using Ember.Engine.Routines;
using Ember.Protocol;
using Ember.Tables.Map;
using static Ember.Client.Map.MapPlayerDispatch;

namespace Ember.Client.Map;

/// <summary>What the server remembers of each NPC, the NPC records of the player's area, and the start of trainer battles.</summary>
public sealed class MapNPCDispatch() : Dispatch<MapNPCDispatch>(ServerProtocol.Sence, SenceType.MapNPC)
{
    protected override void Awake()
    {
        BattleHooks.Left = () => Instance.isNPCDialogRequest = false;
        BattleOutcome.Trainer = (result, stars) =>
        {
            if (result == BattleResult.Win)
                Instance.UpdateNPCStar(stars);
        };
    }

    public const int NoState = -1;

    /// <summary>Any entry means that a present was given; for a trainer it is the stars won.</summary>
    readonly Dictionary<(MapAreaType Map, GameAreaType Area, string Key), int> allNPCState = [];

    public bool isLoaded;

    /// <summary>A trainer's battle was asked for, and has not ended.</summary>
    public bool isNPCDialogRequest;

    public Action? LoadAreaNPCFinish;

    MapAreaType fben_mapAreaType;
    GameAreaType fben_gameAreaType;
    string fben_npc_key = "";
    Routine? loadCoroutine;

    public List<NPCCData> NPCDataList { get; private set; } = [];

    public int GetNPCState(string name_key) => GetNPCState(map_type, area_type, name_key);

    public int GetNPCState(MapAreaType mapType, GameAreaType gameAreaType, string name_key) =>
        allNPCState.GetValueOrDefault((mapType, gameAreaType, name_key), NoState);

    public void UpdateNPCPresented(string namekey) => allNPCState.TryAdd((map_type, area_type, namekey), 0);

    public void RecordFubenNPC(MapAreaType mapAreaType, GameAreaType gameAreaType, string npc_key) =>
        (fben_mapAreaType, fben_gameAreaType, fben_npc_key) = (mapAreaType, gameAreaType, npc_key);

    /// <summary>Notes a win over the recorded trainer, and returns the best result so far.</summary>
    public int UpdateNPCStar(int star)
    {
        var trainer = (fben_mapAreaType, fben_gameAreaType, fben_npc_key);
        return allNPCState[trainer] = Math.Max(star, allNPCState.GetValueOrDefault(trainer, star));
    }

    public string GetBattleNPC() => fben_npc_key;

    public NPCCData? GetNPCByNameKey(string key) => NPCDataList.Find(npc => npc.nameKey == key);

    public NPCCData? GetCurAreaTaskNPC(string name_key) =>
        NPCDataList.Find(npc => npc.roleFunType == RoleFunType.Task && npc.nameKey == name_key);

    /// <summary>Builds the list of the player's area, and spawns it once the map shows.</summary>
    public void ChangeArea(Action? action = null)
    {
        isLoaded = false;
        NPCDataList = Cast().Build();
        loadCoroutine?.Stop();
        loadCoroutine = Run(Spawn(action));
    }

    public void FinishMQuestRefreshNPC() => Cast().ChooseActions(NPCDataList);

    /// <summary>Starts the battle of a trainer whose challenge the player has heard; false when there is none to start.</summary>
    public bool NPCDialogOverBattleRequest(NPCCData? nPCCData)
    {
        if (nPCCData == null || !WantsBattle(nPCCData))
            return false;

        // The world that the challenge was made in may have gone, with its battle system, as a new entry began.
        if (BattleManager.Instance is not { } battle)
        {
            Log.Warning($"Dropped the challenge of {nPCCData.nameKey}: the world has gone");
            return false;
        }
        Log.Info("npc请求战斗");
        BattleResultHandler.lostBattle = Lose;
        battle.EnterFighting(
            FDUtils.GetFightSceneByFightNPC(map_type),
            battle.generVSNPCInfo(nPCCData),
            battle.OpenVSAnimation,
            GameUIType.Panel_Battle
        );
        FDUtils.SendMsgToServ(
            Module,
            SenceType.PlayerCon,
            PlayerConProtocol.Area_Map_NPCDialogOverRequest,
            [nPCCData.nameKey]
        );
        RecordFubenNPC(map_type, area_type, nPCCData.nameKey);
        return isNPCDialogRequest = true;
    }

    public void Lose() => MapPlayerDispatch.Instance.Lose();

    protected override Action<MsgFormart>? HandlerOf(int area) =>
        area == MapNPCProtocol.Area_InitDataResponse ? InitDataResponse : null;

    static bool WantsBattle(NPCCData npc)
    {
        if (FDFuben1.Instance.GetTrainerBean(map_type, area_type, npc.nameKey) == null)
            Log.Error(
                $"副本对战表中,地图区域：{map_type}或者传送区域：{area_type}没有这个npc_key:{npc.nameKey},对战失败！"
            );
        else if (npc.extendData is null or { _beforeBattle: 0 })
            Log.Info("不再请求战斗");
        else
            return true;
        return false;
    }

    AreaCast Cast() =>
        new(area_type, FDNPCData.Instance.GetCurAreaNPC() ?? [], MapManager.Story.StepData)
        {
            IsBeaten = key => GetNPCState(key) > 0,
            WasFought = GlobleRecordDispatch.Instance.isMQuestBattled,
        };

    // Even without the states the area is peopled, or loading would wait for ever.
    void InitDataResponse(MsgFormart push)
    {
        if (push.command == MapNPCProtocol.Succeed)
            AreaEntry.Read(push.Payload()).ForEach(Store);
        else if (push.command == MapNPCProtocol.NoRecord)
            Log.Info("无NPC数据");
        else
            Log.Error("NPC初始化失败");

        StopRoutines();
        Run(BuildOnceStoryIsKnown());
    }

    void Store(AreaEntry entry)
    {
        var fields = new PayloadReader(entry.Text.Split(';'));
        allNPCState[((MapAreaType)entry.Map, (GameAreaType)entry.Area, fields.Text())] = fields.Int();
    }

    async Routine BuildOnceStoryIsKnown()
    {
        await Wait.Until(() => MapManager.Story.IsKnown);
        ChangeArea();
    }

    async Routine Spawn(Action? then)
    {
        await Wait.Until(() => MapManager.Instance && MapManager.Instance.currMap.showMap);
        await Wait.For(RoleManager.Instance.LoadAreaNPC);
        Log.Info("NPC加载完毕");
        isLoaded = true;
        LoadAreaNPCFinish?.Invoke();
        then?.Invoke();
    }
}
