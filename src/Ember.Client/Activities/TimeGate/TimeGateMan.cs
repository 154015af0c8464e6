using System.Drawing;
using Ember.Client.Battle;
using Ember.Client.Data;
using Ember.Client.Map;
using Ember.Client.Monster;
using Ember.Client.Spine;
using Ember.Client.UI;
using Ember.Engine;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Tables;
using Ember.Tables.Activities;
using Ember.Tables.Map;
using Ember.Tables.Monster;

namespace Ember.Client.Activities;

/// <summary>
/// The map side of the time gate: the steps and taps in the hall and on the floors, the travels between them, what
/// stands on a floor (three opponents and a chest, three chests, or the myth), the floor battles and the cost table.
/// </summary>
public sealed class TimeGateMan : MonoSingleton<TimeGateMan>
{
    public const int TopFloor = 30;
    public const int MythFloor = 31;

    /// <summary>Rows at or above it lead up, rows at or below the stands lead out.</summary>
    const int WayUpFrom = 218,
        WayOutFrom = 216;

    const string ChestTemplate = "Collect";

    /// <summary>The stands of a floor, left to right.</summary>
    public static readonly Point[] mon_pos = [new(125, 217), new(130, 217), new(135, 217)];

    /// <summary>Where the chest of a battle floor stands.</summary>
    public static readonly Point eve_floor_box = new(134, 220);

    /// <summary>Floor, then entry count.</summary>
    public Dictionary<int, Dictionary<int, CDCostBean>> dic_CDCost { get; } = [];

    public List<string> cur_monsterId { get; private set; } = [];
    public LoadType loadType { get; private set; } = LoadType.Monster;

    /// <summary>A trigger of the tower is being handled; further step triggers are swallowed.</summary>
    public bool isPassed { get; set; }

    public int sel_obj_index { get; private set; }
    public int SelFloor { get; set; }
    public int CurFloor { get; set; }

    /// <summary>The battle floor is won, by a battle or a quick pass. A reward floor keeps the win of the floor below.</summary>
    public bool isWin { get; set; }

    MutableObjBase? rewardChest;

    static TimeGateDispatch Dispatcher => TimeGateDispatch.Instance;
    static UICore UI => UICore.Instance;

    public CDCostBean? getCDCostBean(int floor, int enter_count) =>
        dic_CDCost.GetValueOrDefault(floor)?.GetValueOrDefault(enter_count);

    public bool isWinBattle() => isWin;

    /// <summary>The player's step from a tile of the tower's doors; true takes the step over.</summary>
    public bool OpenTimeGateAndEnterExit(int tX, int tY, RoleDir dir)
    {
        if (isPassed)
            return true;

        switch (MapPlayerDispatch.area_type)
        {
            case GameAreaType.Tw_Sys_TimeGate when dir == RoleDir.up:
                isPassed = true;
                OpenTimeGate();
                return true;
            case GameAreaType.In_MA_T1_H8_L1 when dir == RoleDir.up && tY >= WayUpFrom:
                return Climb();
            case GameAreaType.In_MA_T1_H8_L1 when dir == RoleDir.down && tY <= WayOutFrom:
                AskToLeave();
                return true;
            default:
                return false;
        }
    }

    /// <summary>OK at a stand, facing it.</summary>
    public void ClickMonsterOrBox(int tx, RoleDir dir)
    {
        var index = Array.FindIndex(mon_pos, stand => stand.X == tx);
        if (dir != RoleDir.up || index < 0)
            return;

        sel_obj_index = index;
        switch (loadType)
        {
            case LoadType.Myths:
                Log.Info("加载挑战神兽UI");
                MythsChalleDispatch.OpenMythChallengeUI(MythsIds.TimeSpaceId);
                break;
            case LoadType.Monster when cur_monsterId.Count > 0:
                if (FDTimeGate.Instance.GetBean(CurFloor) is not { } rule)
                    return;
                var floor = CurFloor;
                UI.LoadUI<Panel_TimeGateStartBattle>(
                    GameUIType.Panel_TimeGateStartBattle,
                    panel => panel.OpenPanel(floor, rule)
                );
                break;
            case LoadType.Item when transform(index) is not null:
                UIConfirmationBox.With(box => box.Show(LocalizationEx.Get("k5191"), OpenBox, UI.AllowControl));
                break;
        }
    }

    /// <summary>Opens the entry panel, and reads the cost table the first time.</summary>
    public void OpenTimeGate()
    {
        UI.LoadUI(GameUIType.Panel_TimeGate);
        if (dic_CDCost.Count > 0)
            return;

        foreach (var row in FixedData.Tables.Rows(GameTables.TGateCDCost))
            dic_CDCost.Under(row.floor).TryAdd(row.enterCount, new CDCostBean(row.cdTimes, row.cost_m));
    }

    public void EnterTimeGate(int floor)
    {
        (SelFloor, CurFloor) = (floor, floor);
        Wipe(() => Dispatcher.TGateEnterRequest(CurFloor));
    }

    public bool EnterNextFloor()
    {
        if (Dispatcher.TGResetPlayerInner)
        {
            UIConfirmationBox.Tell("k2209");
            return false;
        }

        if (!isWin)
        {
            UIConfirmationBox.Tell("k5195");
            return false;
        }

        Wipe(() =>
        {
            RemoveLoadedData();
            Dispatcher.TGateNextFloorRequest();
        });
        return true;
    }

    public void EnterMythsFloor()
    {
        (SelFloor, CurFloor) = (MythFloor, MythFloor);
        Wipe(() =>
        {
            RemoveLoadedData();
            Dispatcher.TGateMythsFloorRequest();
        });
    }

    public void ExitTimeGate() =>
        Wipe(() =>
        {
            RemoveLoadedData();
            Dispatcher.TGateExitRequest();
        });

    /// <summary>Fights the opponent of the last tapped stand.</summary>
    public void StartBattle()
    {
        var index = sel_obj_index;
        if (index >= cur_monsterId.Count)
            return;

        FDUtils.StartBattleAnim(cur_monsterId[index], FightSceneType.Machine);
        Dispatcher.TGateStartBattleRequest(index);
        BattleResultHandler.winBattle = BattleWin;
        BattleResultHandler.lostBattle = BattleLose;
    }

    public void BattleWin()
    {
        isWin = true;
        RemoveLoadedData();
    }

    /// <summary>Only a team that has fainted to the last monster leaves the tower; one that ran away may try again.</summary>
    public void BattleLose()
    {
        if (!FDUtils.MonAllDead())
            return;

        Panel_TimeGataFloor.Instance?.ClosePanel();
        UI.AllowControl();
        ExitTimeGate();
        isPassed = false;
        RestoreDispatch.Instance.ResetAllStatusRequest();
    }

    public void OpenBox()
    {
        Log.Info("OpenBox =" + sel_obj_index);
        transform(sel_obj_index)?.ClickBoxObj(Dispatcher.TGateOpenBoxRequest);
    }

    public void SetBattleMonster(List<string> subList)
    {
        (loadType, isWin, cur_monsterId) = (LoadType.Monster, false, subList);
        PlaceStands();
        SetEveFloorBox();
    }

    public void SetRewardItem()
    {
        loadType = LoadType.Item;
        PlaceStands();
    }

    public void LoadMyths()
    {
        loadType = LoadType.Myths;
        PlaceStand(1, MonsterPicture(MythsIds.TimeSpaceId), addScale: true);
    }

    public void ClearRewardFloor()
    {
        if (rewardChest is { } chest && MapManager.Instance)
            MapManager.Instance.DestroyMutObj(chest);
        rewardChest = null;
    }

    /// <summary>Takes away what stands on the floor's stands.</summary>
    public void RemoveLoadedData()
    {
        for (var i = Node.Children.Count - 1; i >= 0; i--)
            Node.Children[i].Destroy();
        cur_monsterId = [];
    }

    protected override void Awake()
    {
        MapActivities.TimeGateDoor = (x, y, dir) => Instance.OpenTimeGateAndEnterExit(x, y, dir);
        MapActivities.TimeGateFloor = (x, dir) => Instance.ClickMonsterOrBox(x, dir);
        MapActivities.OpenTimeGate = () => Instance.OpenTimeGate();
        MapActivities.TimeGateChest = () => Instance is { isWin: true } ? Dispatcher.TGateCollectRewardRequest : null;
    }

    bool Climb()
    {
        if (loadType == LoadType.Myths)
        {
            UIConfirmationBox.Tell("k5194");
            return false;
        }

        isPassed = true;
        if (CurFloor < TopFloor)
            isPassed = EnterNextFloor();
        // The day turned during the run: the myth floor lies above this one and is shut like any other, for the
        // server refuses it and a refusal would leave this side believing the run had moved there.
        else if (Dispatcher.TGResetPlayerInner)
        {
            UIConfirmationBox.Tell("k2209");
            isPassed = false;
        }
        else
            EnterMythsFloor();
        return true;
    }

    void AskToLeave()
    {
        isPassed = true;
        UI.NotAllowControl();
        UIConfirmationBox.With(box =>
            box.Show(
                LocalizationEx.Get("k5192"),
                () =>
                {
                    UI.AllowControl();
                    ExitTimeGate();
                    isPassed = false;
                },
                () =>
                {
                    UI.AllowControl();
                    isPassed = false;
                }
            )
        );
    }

    static void Wipe(Action request) =>
        MapPlayerDispatch.Instance.FastTravelBefore(TravelType.TimeGate, false, TranTexType.Accsee, request);

    void PlaceStands()
    {
        for (var i = 0; i < mon_pos.Length; i++)
        {
            if (loadType == LoadType.Monster)
                PlaceStand(i, MonsterPicture(FDMonsterAI.Instance.GetMonsterId(cur_monsterId[i])), addScale: false);
            else
                PlaceStand(i, null, addScale: false);
        }
    }

    void PlaceStand(int index, string? picture, bool addScale)
    {
        var stand = Runtime.Current.Assets.Require<Template>("TGMonsterObj").Instantiate();
        stand.Name = StandName(index);
        stand.SetParent(Node);
        stand.Position = MapManager.Instance.GetMapNodeWorldPos(
            mon_pos[index].X,
            mon_pos[index].Y,
            TerrainEvents.GroundLayer
        );
        stand.Require<LoadTGMonsterObj>().UpdatePanel(picture is null, picture ?? "", addScale);
    }

    void SetEveFloorBox() =>
        LoadResourceManager.Instance.LoadMutObj(
            ChestTemplate,
            chest =>
            {
                var map = MapManager.Instance;
                chest.SetParent(map.GetContainer());
                var record = new MutableObjBase
                {
                    mType = MutObjType.Collect,
                    defX = eve_floor_box.X,
                    defY = eve_floor_box.Y,
                };
                var control = chest.Add(new MutableObjControl { fixedData = record });
                control.Init();
                map.AddMutObj2(record, control);
                rewardChest = record;
            }
        );

    LoadTGMonsterObj? transform(int index) =>
        Node.Children.FirstOrDefault(child => child.Name == StandName(index))?.Get<LoadTGMonsterObj>();

    static string StandName(int index) => $"{mon_pos[index].X},{mon_pos[index].Y}";

    static string MonsterPicture(int species) => FixedDataMonster.Instance.GetBean(species)?.image ?? "";
}

/// <summary>What a floor holds.</summary>
public enum LoadType
{
    Myths = 0,
    Monster = 1,
    Item = 2,
}

/// <summary>The cooldown after leaving a run, in minutes, and the coins for each started minute of it.</summary>
public sealed record CDCostBean(int cdTimes, int cost_m);
