/*
 * Moves an actor from tile to tile and keeps its pose, shadow and reflection in line with its
 * state. A step goes through TryStep, beforeMove and MoveRoleCheck to MoveRole, which picks the
 * gait, claims the new tile and starts the glide; the glide's end calls OnFinishMove, and Update
 * later lets the actor stand still. Scripted paths run as a routine over the same steps, with
 * ScriptedPath counting the time spent blocked. Subclasses change the checks and the ending by
 * overriding, and bMove marks a step under way.
 */
using System.Numerics;
using Ember.Client.Net;
using Ember.Engine.Routines;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Tweens;
using Ember.Tables.Map;

namespace Ember.Client.Map;

/// <summary>Anyone who walks the map, one tile at a time. The tile changes when a step begins.</summary>
public class RoleBase : Component
{
    const float HopHeight = 3.5f;
    const float HopSeconds = 0.3f;
    static readonly Vector3 ssNormal = new(0.6f, 0.7f, 1);
    static readonly Vector3 ssBicycle = new(0.9f, 0.7f, 1);

    /// <summary>The part that turns and hops.</summary>
    [Bind]
    public Node allAnimation = null!;

    [Bind]
    public Node shadow = null!;

    public int tX;
    public int tY;
    public int inLayer = TerrainEvents.GroundLayer;
    public bool bRun;
    public bool isPlayer;
    public StairState stairState;
    public GroundType groundType;

    /// <summary>Holds an NPC on its path.</summary>
    public bool bStopMove;

    /// <summary>Scripted legs are walked backwards.</summary>
    public bool isBackset;

    /// <summary>Runs at the end of every step, until whoever set it clears it.</summary>
    public Action? moveFinish;

    /// <summary>Asked before every step; false vetoes it.</summary>
    public Func<bool>? beforeMove;
    public Action? fishingfinish;
    public Action<PlayState>? changeStateFinish;

    ActorFigure figure = null!;
    StepGlide glide = null!;
    ScriptedPath? path;
    bool hasJustStepped;

    public RoleDir roleDir { get; private set; }
    public PlayState playState { get; private set; }
    public bool bMove { get; private set; }
    /// <summary>
    /// Seconds for a step on plain ground in the last moving gait, before Slowness is applied.
    /// </summary>
    public float stepTime { get; private set; }
    public IgnoreCollision ignoreCollision { get; } = new();
    public RoleReflection? reflection { get; private set; }
    public MoveCtrlNode? currMNode => path?.Legs;

    /// <summary>The player walks a scripted path.</summary>
    public bool storying_move => isPlayer && path is not null;

    [Transient]
    public bool IsShowRoleReflection
    {
        get => reflection is { Node.Active: true };
        set => reflection?.Node.Active = value;
    }

    public static RoleDir DirectionReverse(RoleDir dir) => dir.Opposite();

    /// <summary>Turns, and steps if the way is free.</summary>
    public bool MoveRole(RoleDir dir) => TryStep(dir, facing: dir);

    /// <summary>Steps backwards.</summary>
    public bool MoveRoleDR(RoleDir dir) => TryStep(dir, facing: dir.Opposite());

    public bool MoveRoleUseDR(RoleDir dir) => isBackset ? MoveRoleDR(dir) : MoveRole(dir);

    /// <summary>Steps without any check.</summary>
    public virtual void MoveRole(int dX, int dY)
    {
        // Has to come first, since a change from idle to walk or run also sets the stepTime passed
        // on below.
        CheckBeginMove();
        MoveRoleApply(dX, dY, stepTime);
    }

    public virtual void RoleJump(int dX, int dY)
    {
        CheckBeginMove();
        // The hop never lasts longer than 0.3 s, though the glide may. With a network delay of 1,
        // stairs up (1.4) give a glide of 0.42 s and a hop of 0.3 s, while stairs down (0.8) give
        // 0.24 s for both.
        allAnimation.JumpLocalTo(allAnimation.LocalPosition, HopHeight, jumps: 1, HopSeconds * MathF.Min(Slowness, 1));
        MoveRoleApply(dX, dY, HopSeconds);
    }

    public float GetFinalStepTime() => stepTime * Slowness;

    /// <summary>Walks a path in place of whatever else the actor was doing.</summary>
    public virtual void StartMove(MoveCtrlNode? node, Action? finishPath = null)
    {
        // With no path the finish action runs at once, so that a waiting routine goes on; a walk
        // already under way is left alone.
        if (node is null)
        {
            finishPath?.Invoke();
            return;
        }

        // Rewinds the cursor, whereas HandleMove by itself goes on from where the cursor stands.
        node.Reset();
        HandleMove(node, finishPath);
    }

    /// <summary>A scripted path as a step of a routine.</summary>
    public Routine Walk(params MoveCtrlData[] legs) =>
        Wait.For(done => StartMove(new() { moveDatas = [.. legs] }, done));

    public void StopMove()
    {
        // The dropped path's finish action is not called, so whoever waits for it gets no word
        // from here.
        path = null;
        StopRoutines();
    }

    public void ChangePlayState(PlayState state)
    {
        playState = state;
        // Idle states have no time of their own and keep the last one: after a run, idle still
        // holds 0.17.
        stepTime = PlayTweenTime.Of(state) ?? stepTime;
        shadow.Active = state != PlayState.swim;
        ShowPose();
        changeStateFinish?.Invoke(state);
    }

    public void ChangeStateAndIdle(PlayState state)
    {
        ChangePlayState(state);
        CheckEndMove();
    }

    /// <summary>
    /// Each gait has its own way to stand: a rider goes to bicycle_idle, a swimmer stays in swim,
    /// and the rest go to idle.
    /// </summary>
    public void CheckEndMove() =>
        ChangePlayState(
            playState.IsRiding() ? PlayState.bicycle_idle
            : playState == PlayState.swim ? PlayState.swim
            : PlayState.idle
        );

    public void SetDirection(RoleDir dir)
    {
        // nullDir leaves the facing as it is, and an unchanged direction does not start the clip
        // again.
        if (dir == RoleDir.nullDir || dir == roleDir)
            return;

        roleDir = dir;
        allAnimation.LocalEuler = ActorFigure.TurnFor(dir);
        ShowPose();
    }

    public RoleDir TowardToRole(RoleBase other)
    {
        SetDirection(RoleDirs.Along(other.tX - tX, other.tY - tY));
        return roleDir;
    }

    public virtual void SetRolePoint(int x, int y)
    {
        (tX, tY) = (x, y);
        Node.Position = MapManager.Instance.GetMapNodeWorldPos(
            x,
            y,
            inLayer == TerrainEvents.AboveLayer ? StepRules.DeckLayer : inLayer
        );
        reflection?.SetPos();
    }

    public void SetLayer(int layer) => inLayer = layer;

    public void GetForwardPoint(out int x, out int y) => (x, y) = (tX + roleDir.Offset().X, tY + roleDir.Offset().Y);

    public float GetRoleHeight() => playState.IsRiding() ? RoleHeight.bicycle : RoleHeight.normal;

    public Vector3 GetHeadPos() =>
        MapManager.Instance.GetMapNodeWorldPos(tX, tY, TerrainEvents.AboveLayer) + Vector3.UnitY * GetRoleHeight();

    public bool IsInPoint(int x, int y) => tX == x && tY == y;

    /// <summary>
    /// An exempted role passes through. For others, an actor walking right from (4, 2) to (5, 2)
    /// blocks both tiles until bMove falls, because (4, 2) plus its direction is its new tile.
    /// </summary>
    public bool CheckCollision(RoleBase role, int x, int y) => !ignoreCollision.Exempts(role) && CheckCollision(x, y);

    /// <summary>Whether it stands on the tile, or is still leaving it.</summary>
    public bool CheckCollision(int x, int y) =>
        Node.ActiveInHierarchy
        && (IsInPoint(x, y) || (bMove && IsInPoint(x + roleDir.Offset().X, y + roleDir.Offset().Y)));

    /// <summary>
    /// Straight-line distance rounded to whole tiles: an offset of (1, 1) gives 1, and (2, 2) gives
    /// 3.
    /// </summary>
    public int Distance(RoleBase other) => (int)MathF.Round(new Vector2(other.tX - tX, other.tY - tY).Length());

    public float DistanceF(RoleBase other) => Distance(other);

    public void AddRoleReflection()
    {
        // Keeps it to one reflection when this is called again.
        RemoveRoleReflection();
        reflection = new Node("reflection", Node).Add<RoleReflection>();
        reflection.Init(this);
    }

    public void RemoveRoleReflection()
    {
        reflection?.Node.Destroy();
        reflection = null;
    }

    float Slowness => PlayTweenTime.Factor(stairState, groundType, playState) * NWDelayMan.Instance.GetMoveDelay();

    /// <summary>Takes the step if it may be taken.</summary>
    protected virtual bool MoveRoleCheck(RoleDir dir)
    {
        var (dx, dy) = dir.Offset();
        if (RoleManager.Instance.CheckRoleCollision(this, tX + dx, tY + dy))
            return false;

        MoveRole(dx, dy);
        return true;
    }

    protected virtual void OnFinishMove()
    {
        (bMove, hasJustStepped) = (false, true);
        // bMove is already false here, so the callback may begin the next step itself.
        moveFinish?.Invoke();
    }

    /// <summary>Walks a path from where its cursor stands.</summary>
    protected void HandleMove(MoveCtrlNode node, Action? finishPath)
    {
        // Comes before the new path is stored, because it clears path and stops running routines.
        StopMove();
        path = new(this, node, finishPath);
        Run(WalkLegs(path));
    }

    /// <summary>One leg: so many steps, or with none a turn and a pause. A refused step is tried again in every frame.</summary>
    protected virtual async Routine HandleMoveToPoint(RoleDir dir, int step, float sdTime)
    {
        // Only a leg without steps uses sdTime; a leg with steps ignores it.
        if (step == 0)
        {
            SetDirection(dir);
            await Wait.Seconds(sdTime);
            return;
        }

        // The second condition waits for the last glide: with 2 steps, taken is 2 as soon as the
        // second begins, yet the leg ends only when bMove is false.
        for (var taken = 0; taken < step || bMove; )
        {
            if (!bMove && MoveRoleUseDR(dir))
                taken++;
            await Wait.Frame;
        }
    }

    protected override void Awake()
    {
        // Needed before the first turn, which draws its pose through figure.
        figure = new(allAnimation);
        glide = new(Node, OnFinishMove);
        SetDirection(RoleDir.down);
    }

    protected override void Start() => RoleManager.Instance.AddRole(this);

    // Standing still is put off by a frame, so that a row of steps never shows it.
    protected override void Update()
    {
        if (hasJustStepped && !bMove)
            CheckEndMove();
        hasJustStepped = false;

        if (path is { IsStuck: true } stuck)
        {
            // Stops first, because SkipToEnd calls the finish action, and a path started there
            // would be stopped as well.
            StopMove();
            stuck.SkipToEnd();
        }
    }

    protected override void OnDestroy() => RoleManager.Instance?.RemoveRole(this);

    bool TryStep(RoleDir dir, RoleDir facing)
    {
        // The turn stays even if the step is refused. A missing beforeMove counts as consent, and
        // a veto adds to the path's blocked time just as an obstacle does.
        SetDirection(facing);
        var isTaken = beforeMove?.Invoke() != false && MoveRoleCheck(dir);
        path?.NoteAttempt(isTaken);
        return isTaken;
    }

    void CheckBeginMove()
    {
        var moving = playState switch
        {
            PlayState.idle or PlayState.walk or PlayState.run => bRun ? PlayState.run : PlayState.walk,
            PlayState.bicycle_idle => PlayState.bicycle,
            _ => playState,
        };
        // An unchanged gait is left alone, so that a row of steps neither restarts the clip nor
        // calls changeStateFinish.
        if (moving != playState)
            ChangePlayState(moving);
    }

    void MoveRoleApply(int dX, int dY, float seconds)
    {
        (bMove, tX, tY) = (true, tX + dX, tY + dY);
        glide.To(MapManager.Instance.GetMapNodeWorldPos(tX, tY, inLayer), seconds * Slowness);
    }

    async Routine WalkLegs(ScriptedPath walked)
    {
        while (walked.Legs.Next() is { } leg)
        {
            var (dir, steps) = ScriptedPath.Straighten(leg);
            await HandleMoveToPoint(dir, steps, leg.standTime);
        }

        // Cleared before Finish, so that storying_move is already false for the callback and a
        // path it starts is not wiped out.
        path = null;
        walked.Finish();
    }

    void ShowPose()
    {
        figure.Show(playState, roleDir, playState == PlayState.fishing_finish ? HandleFishingFinish : null);
        // Only a rider seen from the side has the wide shadow.
        shadow.LocalScale = playState.IsRiding() && roleDir is RoleDir.left or RoleDir.right ? ssBicycle : ssNormal;
        reflection?.Show(playState, roleDir);
    }

    void HandleFishingFinish() => fishingfinish?.Invoke();
}
