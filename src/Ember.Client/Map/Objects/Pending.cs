/*
 * Declares the types and members through which walking reaches NPCs, map objects, encounters and
 * small windows. NPCBase passes its stop flag and default route on to RoleBase, and MapNPCDispatch
 * notes when an area has been changed. Elsewhere the methods have empty bodies or answer with a
 * constant, so a caller is told that nothing is in the way and nothing was found. The dispatch
 * classes are each shared through one static Instance.
 */
using Ember.Client.Net;
using Ember.Client.UI;
using Ember.Engine.Scenes;
using Ember.Protocol;
using Ember.Tables.Maps;

namespace Ember.Client.Map;

// The signatures of the NPCs, objects and encounter spots that walking calls.
public sealed class NPCBase : RoleBase
{
    public string nameKey = "";
    public MoveCtrlNode? defMoveNode;
    public NPCCData? fixedData;
    /// <summary>
    /// Can be set but not read; the value goes straight to bStopMove, which RoleBase's side of the
    /// class works with.
    /// </summary>
    public bool IsStopMove
    {
        set => bStopMove = value;
    }

    /// <summary>
    /// Hands the default route to the overload that takes a node. defMoveNode may be null, so that
    /// overload receives null when no route was assigned.
    /// </summary>
    public void StartMove() => StartMove(defMoveNode);

    public void SetTaskSign(TaskSignType type) { }
}

public class MapAnim : Component
{
    public PlayStyle playStyle;
    public float stepTime;
    public string[] spNames = [];
    public Action? AnimPlayOver;
    public bool isPlaying => false;

    public void Play() { }

    public void Stop() { }
}

public sealed class MapAnimCS : MapAnim;

public sealed class Windmill : Component
{
    public float speed;
}

public sealed class CheckRender : Component;

public sealed class MutableObjControl : Component
{
    public MutableObjBase? fixedData;

    public void Init() { }
}

public sealed class BattleSearch : Component
{
    public int horizon;

    public bool InterruptInterceptByDialog() => false;
}

public sealed class BlockTheWay : Component
{
    public int horizon;
    public RoleDir blockadeDir;
}

public sealed class MapNPCDispatch
{
    public static MapNPCDispatch Instance { get; } = new();
    public List<NPCCData> NPCDataList = [];
    /// <summary>
    /// Turns true as soon as ChangeArea is called, and nothing in this class sets it back to false.
    /// </summary>
    public bool isLoaded;

    public void ChangeArea(Action? done) => isLoaded = true;
}

public sealed class MapDataDispatch
{
    public static MapDataDispatch Instance { get; } = new();
    public List<MutableObjBase> mutableObjBaseList = [];

    public void ChangeArea() { }
}

public sealed class MapRecordDispatch
{
    public static MapRecordDispatch Instance { get; } = new();

    public void MapRecordUpdateRequest(GameAreaType area) { }

    public void ShowRoleReflection() { }
}

public sealed class WildMonsterDispatch
{
    public static WildMonsterDispatch Instance { get; } = new();

    public void StopAnim() { }

    public void ShowWildMon() { }

    public void ResetWildMonsterPos() { }

    public void UpdateWildMonsterPos(int x, int y) { }

    public void RemoveWildMonster(GameAreaType area) { }

    public void HideAnim(int x, int y) { }

    /// <summary>
    /// The result is nullable, so callers must be ready for no id; null is the answer for every
    /// tile and terrain.
    /// </summary>
    public string? GetEncoMonAIId(int x, int y, TerrainType terrain, bool takes) => null;
}

public sealed class Panel_MiniWindowsTips : UISingleton<Panel_MiniWindowsTips>
{
    public void Close() { }

    public bool ShowGuidepost(int x, int y, int layer, RoleDir dir) => false;
}

public static class Panel_AskOpenUI
{
    /// <summary>
    /// Both coordinates are passed by reference and come back unchanged.
    /// </summary>
    public static void AskOffset(ref int x, ref int y) { }

    public static void OpenUI(int x, int y) { }

    public static void OpenDustBin(int x, int y) { }

    public static void OpenXiGua(int x, int y) { }
}

public static class PendingObjects
{
    /// <summary>
    /// False leaves the tile free of objects for the walker, whatever bPush says.
    /// </summary>
    public static bool CheckMutObjCollision(this MapManager map, int x, int y, bool bPush) => false;

    public static void CheckEventObjTrigger(this MapManager map, int x, int y) { }

    /// <summary>
    /// False tells the caller that no object has used up the press, so it goes on; the action is
    /// not run.
    /// </summary>
    public static bool AskMutualObject(this MapManager map, int x, int y, Action? action) => false;
}
