/*
 * Holds the place granted by the server and handles the replies about the player. HandlerOf maps a
 * reply's area number to its handler, while requests go out through Send or SendFromHere. The
 * login reply is read by ReadPlace and written by Store before the game may be entered, whereas a
 * position reply moves the actor through RestorePosition and leaves the stored place as it is.
 * Map, area and layer live in PlayerPlace, so setting them here changes them for its other readers
 * too.
 */
using Ember.Client.Data;
using Ember.Client.Items;
using Ember.Client.Net;
using Ember.Client.UI;
using Ember.Engine;
using Ember.Engine.Routines;
using Ember.Engine.Templates;
using Ember.Protocol;
using Ember.Tables.Map;
using static Ember.Protocol.PlayerConProtocol;

namespace Ember.Client.Map;

/// <summary>
/// The place that the server last granted, and the player's messages to the scene server. Steps do not change the place:
/// the present tile is the actor's. Travel begins in <see cref="Departures"/> and ends in <see cref="Arrivals"/>.
/// </summary>
public sealed class MapPlayerDispatch() : Dispatch<MapPlayerDispatch>(ServerProtocol.Sence, SenceType.PlayerCon)
{
    /// <summary>
    /// Gives the item and time gate code its travel actions through static delegates. They look up
    /// Instance when called, not now, so they do not hold on to this object.
    /// </summary>
    protected override void Awake()
    {
        ItemUses.Drill = () => Instance.UseHoleDrilRequest();
        TimeGateTrips.Enter = () =>
            Instance.FastTravelBefore(TravelType.EnterTGateMapSystem, true, TranTexType.Accsee, null);
        TimeGateTrips.Leave = () => Instance.FastTravelBefore(TravelType.ExitMapSystem, true, TranTexType.Accsee, null);
    }

    public static int location_x { get; set; }
    public static int location_y { get; set; }
    public static MapAreaType map_type
    {
        get => PlayerPlace.map_type;
        set => PlayerPlace.map_type = value;
    }
    public static GameAreaType area_type
    {
        get => PlayerPlace.area_type;
        set => PlayerPlace.area_type = value;
    }
    public static RoleDir direction { get; set; }
    public static int in_layer
    {
        get => PlayerPlace.in_layer;
        set => PlayerPlace.in_layer = value;
    }
    public static PlayState play_state { get; set; }

    /// <summary>A transfer that a step began is under way.</summary>
    public static bool isSendTransferAreaRequest { get; set; }

    /// <summary>The area in which a door stands open until the player comes out of it again.</summary>
    internal GameAreaType? DoorOpenedArea { get; set; }

    /// <summary>The wipe of the travel under way.</summary>
    internal TranTexType cur_tranTexType { get; set; }

    static PlayerControl Player => PlayerControl.Instance;

    public void ChangePlayerLayer(int layer) => in_layer = layer;

    /// <summary>Reports that the player has opened, taken or cleared what lies in front.</summary>
    public void CollectItemRequest(RoleDir roledir)
    {
        // A player without a facing counts as facing right; otherwise the offset could not name a
        // tile in front.
        var (dx, dy) = (roledir == RoleDir.nullDir ? RoleDir.right : roledir).Offset();
        SendFromHere(Area_CollectItemRequest, Player.tX + dx, Player.tY + dy);
        SyncLocLoading.Instance.MapItemShow();
    }

    public void NPCPresentedRequest(string npc_name_key) => Send(Area_NPCPresentedRequest, npc_name_key);

    /// <summary>Back on foot, and running for whoever owns the shoes.</summary>
    public void SetPlayerDefaultStatus()
    {
        // Needs a live Player, which callers must check. The control panel may be absent, so its
        // buttons are reset only if it exists.
        Player.ChangePlayState(PlayState.idle);
        Player.bRun = BackPackDispatch.Instance.GetItemCount(TravelItems.RunningShoes) > 0;
        Player.bSwim = false;
        Panel_Control.Instance?.ResetRunBtn(Player.bRun);
        Panel_Control.Instance?.ResetBicycleBtn(false);
        MapManager.Instance.RemoveShuihuaByFly();
    }

    /// <summary>
    /// Arguments are evaluated from left to right, so their order here is the order of the entries
    /// in the message; swapping two reads would misread the rest. A map without a template throws
    /// before any place can be stored.
    /// </summary>
    internal static Place ReadPlace(PayloadReader entries) =>
        new(
            entries.Int(),
            entries.Int(),
            KnownMap(entries.Enum<MapAreaType>()),
            entries.Enum<GameAreaType>(),
            entries.Enum<RoleDir>(),
            entries.Int(),
            entries.Enum<PlayState>()
        );

    /// <summary>
    /// Takes the place apart by position, so the targets must stay in the order of Place's parts:
    /// the layer comes after the direction, not beside the coordinates.
    /// </summary>
    internal static void Store(Place place) =>
        (location_x, location_y, map_type, area_type, direction, in_layer, play_state) = place;

    internal void SendFromHere(int area, params ReadOnlySpan<object> payload) =>
        CheckPlayerPosMan.Instance.DelayRequest(Module, Type, area, Payload.Of(payload));

    /// <summary>
    /// Null marks an area number that has no handler here. Moves and position checks share one
    /// handler, as both answer a queued step.
    /// </summary>
    protected override Action<MsgFormart>? HandlerOf(int area) =>
        area switch
        {
            Area_MoveResponse or Area_GetPlayerPosResponse => static reply => OnStepAnswered(reply, "移动失败"),
            Area_RoleDirResponse => static reply => OnStepAnswered(reply, "切换方向失败"),
            Area_ChangeStatus_RunResponse => reply =>
                OnGaitChanged(reply.command == ChangeStatus_Run_Succeed, "ChangeStatus_Run"),
            Area_ChangeStatus_BycleResponse => reply =>
                OnGaitChanged(reply.command == ChangeStatus_Bycle_Succeed, "ChangeStatus_Bycle"),
            Area_CollectItemResponse => OnCollected,
            Area_LastMapInfoResponse => OnLoginPlace,
            Area_NPCPresentedResponse => reply => LogOutcome(reply.command == Succeed, "NPCPresented"),
            Area_GetPlayerPosDetailsResponse => OnPosition,
            _ => null,
        };

    /// <summary>
    /// The enum value's name must equal the template's name. A number the enum does not define is
    /// formatted as digits, so it would be looked up under those digits and normally be refused.
    /// </summary>
    static MapAreaType KnownMap(MapAreaType map) =>
        Runtime.Current.Assets.Find<Template>($"{map}") != null
            ? map
            : throw new PayloadException($"there is no map {map}");

    static void OnStepAnswered(MsgFormart reply, string failure)
    {
        // Done for a refusal as well as a success, so a refused step does not stay in the queue
        // waiting for its answer.
        PlayerMoveQueue.Instance.AckClearCommand();
        if (reply.command != Succeed)
            Log.Error(failure);
    }

    void OnGaitChanged(bool isGranted, string request)
    {
        // A refused gait puts the player back on foot, or running with the shoes. The actor may
        // not exist when the reply comes, and the reset cannot do without it.
        if (!isGranted && Player)
            SetPlayerDefaultStatus();
        LogOutcome(isGranted, request);
    }

    static void LogOutcome(bool isGranted, string request)
    {
        if (isGranted)
            Log.Info($"{request}_Succeed");
        else
            Log.Error($"{request}_InvalidMessage");
    }

    static void OnCollected(MsgFormart reply)
    {
        // Success and failure both return the controls that ObjectInteraction took before its
        // request, and undo the hold that a buried chest puts on the dialogue. Without this on
        // failure the player would stay stuck.
        MapManager.Story.DialogFreesControls = true;
        UICore.Instance.AllowControl();
        Log.Info(reply.command == CollectItem_Succeed ? "收集物品或者清除阻挡成功" : "收集物品或者清除阻挡失败");
    }

    static void OnLoginPlace(MsgFormart push)
    {
        if (push.command != Select_Succeed)
        {
            Log.Warning("角色地圖信息查詢失敗");
            return;
        }

        // The place must be stored before the flag is raised, because isReadyEnterGame may then
        // let the game start from it. A failed query leaves the flag alone.
        Store(ReadPlace(push.Payload()));
        EnterGameHander.isLoadRoleMapInfo = true;
        EnterGameHander.isReadyEnterGame();
    }

    void OnPosition(MsgFormart reply)
    {
        if (reply.command != Succeed)
        {
            Log.Error("PosDetails失败");
            return;
        }

        var entries = reply.Payload();
        // Cleared only once a position has come back; a failed reply returns earlier and leaves it
        // as it was.
        UDPHandler.GetInstance.isReconnect = false;
        Run(
            RestorePosition(
                entries.Enum<RoleDir>(),
                entries.Int(),
                entries.Int(),
                entries.Int(),
                entries.Enum<PlayState>()
            )
        );
    }

    static async Routine RestorePosition(RoleDir dir, int x, int y, int layer, PlayState state)
    {
        // Waits out a step in progress, so the restored tile is not set in the middle of it. A
        // missing player also ends the wait, which is why it is tested again below.
        await Wait.Until(() => Player is not { bMove: true });
        if (!Player)
            return;

        // Tile, direction and layer are put in place first, so that MatchGround works with the
        // restored position when it applies the play state.
        Player.SetRolePoint(x, y);
        Player.SetDirection(dir);
        Player.ChangeMoveLayer(layer);
        Player.MatchGround(state);
        Log.Info("位置恢复~~");
    }
}
