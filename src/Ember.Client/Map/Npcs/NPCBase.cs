using Ember.Engine.Scenes;
using Ember.Tables.Map;

namespace Ember.Client.Map;

/// <summary>An NPC's actor: it patrols, wears a quest sign, and holds still while it is talked to.</summary>
public sealed class NPCBase : RoleBase
{
    public string nameKey = "";
    public MoveCtrlNode? defMoveNode;
    public NPCCData fixedData = null!;
    public Node? taskSign;

    bool bTowardPlayer;

    /// <summary>The steps taken in the present leg.</summary>
    int mpCount;

    public bool IsStopMove
    {
        set => (bStopMove, bTowardPlayer) = (value, !value);
    }

    public void SetTaskSign(TaskSignType type)
    {
        RemoveTaskSign();
        AddTaskSign(type);
    }

    public void AddTaskSign(TaskSignType type) => SetTaskSign(MapManager.Instance.GetTaskSign(type), type);

    public void SetTaskSign(Node? ts, TaskSignType type)
    {
        if (ts is null)
            return;

        taskSign = ts;
        ts.SetParent(Node);
        ts.LocalPosition = GetHeadPos() - MapManager.Instance.GetMapNodeWorldPos(tX, tY, inLayer);
    }

    public void RemoveTaskSign()
    {
        taskSign?.Destroy();
        taskSign = null;
    }

    public void TowardPlayer()
    {
        bTowardPlayer = true;
        SetDirection(PlayerControl.Instance.roleDir.Opposite());
    }

    public void FollowRole(RoleBase role) => TowardToRole(role);

    public void StartMove()
    {
        if (defMoveNode != null)
            StartMove(defMoveNode, null);
    }

    public override void StartMove(MoveCtrlNode? node, Action? finishPath = null)
    {
        mpCount = 0;
        base.StartMove(node, finishPath);
    }

    /// <summary>Takes up a path again in its present leg, of which <paramref name="count"/> steps are done.</summary>
    public void StartMoveSL(MoveCtrlNode? node, int count)
    {
        if (node == null)
            return;

        mpCount = count;
        node.index += node.bReverse ? 1 : -1;
        HandleMove(node, null);
    }

    public void HandleSpeFun()
    {
        foreach (
            var _ in fixedData.sfData.Where(function => function is { sfType: SpeFunType.SET_LIGHT_MASK, hType: 0 })
        )
            LightMaskCtrl.Instance.AddLight();
    }

    /// <summary>Its count of steps outlives the leg's, so that a patrol taken up again goes on where it was.</summary>
    protected override bool WalkLeg(RoleDir dir, int step, ref int taken)
    {
        if (!bStopMove && !bMove && mpCount >= step)
        {
            mpCount = 0;
            return false;
        }

        if (bMove)
            return true;
        if (bStopMove && !bTowardPlayer)
            TowardPlayer();
        else if (!bStopMove && MoveRoleUseDR(dir))
            mpCount++;
        return true;
    }

    protected override void OnFinishMove()
    {
        if (
            fixedData is { terrainCheck: TerrainCheck.Grass }
            && MapManager.Instance.NPCCheckTerrainEvent(tX, tY, StepEvent.Grass)
        )
            MapManager.Instance.PlayFCEffect(StepEvent.Grass, this);
        base.OnFinishMove();
    }
}
