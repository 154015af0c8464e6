/*
 * Adds the player's own rules to the walking of RoleBase. MoveRoleCheck refuses a step, hands it
 * over to a change of area, or passes it to Take, which walks or hops. When the glide ends,
 * OnFinishMove settles swimming and lets AfterStep act on the new tile. The flags here are shared
 * with other classes: IsBusy gathers those that lock the controls, and OpenCheckePoint alone stops
 * steps.
 */
using Ember.Client.Data;
using Ember.Client.Items;
using Ember.Tables.Map;

namespace Ember.Client.Map;

/// <summary>The player's actor. It decides whether a step may be taken; what follows one is <see cref="AfterStep"/>'s.</summary>
public sealed class PlayerControl : RoleBase
{
    public bool bTransfer;
    public bool bPushing;
    public bool bSwim;
    public bool bFishing;
    public bool isSpin;
    /// <summary>
    /// Set by AfterStep when a checkpoint opens a trial; until CloseCheckPoint3 clears it,
    /// MoveRoleCheck refuses steps.
    /// </summary>
    public bool OpenCheckePoint;

    /// <summary>Absent before the first way into the game; test it with <c>if</c> there.</summary>
    public static PlayerControl Instance { get; private set; } = null!;

    /// <summary>Whether the controls have to wait.</summary>
    public bool IsBusy => bMove || bTransfer || bPushing || bFishing || isSpin;

    static MapManager Map => MapManager.Instance;
    static FDTerrainEvent Terrain => FDTerrainEvent.Instance;

    public override void SetRolePoint(int x, int y)
    {
        base.SetRolePoint(x, y);
        Map.CheckMapAnimShow(x, y);
    }

    public void ChangeMoveLayer(int layer)
    {
        SetLayer(layer);
        MapPlayerDispatch.Instance.ChangePlayerLayer(layer);
        // Puts the node at the new layer's position on the same tile; the base call leaves out the
        // map animation check of the override.
        base.SetRolePoint(tX, tY);
    }

    /// <summary>Takes up a gait that the server has recorded.</summary>
    public void TakeUp(PlayState state)
    {
        // After TakeUp(run) the player stands idle with a stepTime of 0.17, and bRun makes the
        // next step a run again.
        ChangeStateAndIdle(state);
        RecoverState(state);
        Panel_Control.Instance?.RestoreButtonStatus();
    }

    /// <summary>Keeps the present gait, unless the server has put a swimmer on land or a walker into water.</summary>
    public void MatchGround(PlayState recorded)
    {
        if (bSwim != (recorded == PlayState.swim))
            TakeUp(recorded);
    }

    public void RecoverState(PlayState state) => (bRun, bSwim) = (state == PlayState.run, state == PlayState.swim);

    public void initPlayGrassEffect()
    {
        Map.PlayFCEffect(Terrain.GetWildEventId(tX, tY), this);
        Map.CheckMapAnimShow(tX, tY);
    }

    public void CloseCheckPoint3()
    {
        // Cleared before the walk, which would otherwise be refused by MoveRoleCheck.
        OpenCheckePoint = false;
        Walk(new MoveCtrlData(RoleDir.down, 1, 0.1f)).Then(UICore.Instance.AllowControl);
    }

    public void ShowFishRod() => AfterStep.OfferFishing(this);

    public override void MoveRole(int dX, int dY)
    {
        PlayerMoveQueue.Instance.InputCommand(roleDir);
        Panel_MiniWindowsTips.Instance?.closeTips();
        base.MoveRole(dX, dY);
    }

    public override void RoleJump(int dX, int dY)
    {
        PlayerMoveQueue.Instance.InputCommand(roleDir);
        base.RoleJump(dX, dY);
    }

    protected override bool MoveRoleCheck(RoleDir dir)
    {
        // LeavesArea is tested last because it can start the journey itself; a spin, a collision
        // or an open checkpoint must rule that out first.
        var (dx, dy) = Terrain.TerrainEvent.OffsetFrom(tX, tY, dir);
        if (
            isSpin
            || RoleManager.Instance.CheckRoleCollision(this, tX + dx, tY + dy)
            || Map.CheckMutObjCollision(tX + dx, tY + dy, bPush: true)
            || OpenCheckePoint
            || LeavesArea(dir)
        )
            return false;

        var step = Terrain.TerrainEvent.StepFrom(new(tX, tY, inLayer, bSwim), dir);
        // The layer has to be right before Take, since the glide's target is worked out from
        // inLayer.
        if (step.To.Layer != inLayer)
            ChangeMoveLayer(step.To.Layer);
        if (step.Kind == StepKind.Blocked)
            return false;

        if (step.Kind == StepKind.IntoWater && BackPackDispatch.Instance.GetItemCount(TravelItems.Swimming) < 1)
        {
            UIConfirmationBox.Tell("k111013");
            return false;
        }

        Take(step);
        return true;
    }

    protected override void OnFinishMove()
    {
        // Take sets bSwim as the hop into water begins, but the swimming pose waits until the
        // player lands.
        if (bSwim && playState != PlayState.swim)
            ChangePlayState(PlayState.swim);

        AfterStep.Run(this);
        base.OnFinishMove();
    }

    protected override void Awake()
    {
        Instance = this;
        Node.OutlivesScene = true;
        base.Awake();
    }

    protected override void OnDestroy()
    {
        // Guards against clearing a newer player that has already taken the place of this one.
        if (Instance == this)
            Instance = null!;
        base.OnDestroy();
    }

    /// <summary>
    /// True means that the step must not be taken: a switch of map or area has been started
    /// instead, or the time gate has answered so. A switch tile that does not lead out in this
    /// direction gives false, and the step goes on.
    /// </summary>
    bool LeavesArea(RoleDir dir)
    {
        var travel = MapPlayerDispatch.Instance;
        switch (Terrain.GetEventId(tX, tY))
        {
            case StepEvent.TimeGate:
                return MapActivities.TimeGateDoor(tX, tY, dir);
            case StepEvent.MapSwitch when FDMapSwitch.Instance.CanSwitch(tX, tY, dir):
                travel.SwitchMapBefore(tX, tY, TranTexType.Accsee);
                return true;
            case StepEvent.Teleport when FDTPoints.Instance.CanSwitch(tX, tY, dir):
                if (FDBuildingScale.Instance.GetUpYSize(tX, tY) is not 0 and var rows)
                    travel.AnimSwitchAreaBefore(tX, tY, rows);
                else
                    travel.SwitchAreaBefore(tX, tY, TranTexType.Accsee);
                return true;
            default:
                return false;
        }
    }

    void Take(Step step)
    {
        // The offset is taken before the tile changes, and the stairs before the move, because
        // Slowness reads them.
        var (dx, dy) = (step.To.X - tX, step.To.Y - tY);
        (stairState, bSwim) = (step.Stairs, step.To.Swims);
        if (step.Kind == StepKind.Ashore)
            MapPlayerDispatch.Instance.SetPlayerDefaultStatus();
        if (step.Kind != StepKind.Plain)
        {
            RoleJump(dx, dy);
            return;
        }

        groundType = Map.PlayShamoFootPrint(this, tX, tY) ? GroundType.Shamo : GroundType.None;
        // From here on tX and tY are the new tile. A step from 5 to 6 prints at 6 and gives the
        // camera 7.
        MoveRole(dx, dy);
        if (stairState != StairState.None)
            RoleCameraControl.Instance.StairHanler();
        Map.PlayFootPrint(this, tX, tY);
        Map.PlayQianShuibo(this, tX, tY);
        CameraPixPerMeter.Instance.MoveBeforeShow(tX + dx, tY + dy);
    }
}
