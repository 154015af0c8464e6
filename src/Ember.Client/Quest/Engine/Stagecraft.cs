using System.Numerics;
using Ember.Client.Map;
using Ember.Client.Spine;
using Ember.Engine.Drawing;
using Ember.Engine.Routines;
using Ember.Engine.Scenes;
using Ember.Tables.Map;

namespace Ember.Client.Quest;

/// <summary>The words in which scripts move actors and the camera. A leg of no steps only turns; a negative one leads the other way.</summary>
public static class Stagecraft
{
    const float StandSeconds = 0.1f;
    const float SightSeconds = 0.3f;
    const float FrameSeconds = 0.6f;
    const int EffectLayer = 12;

    /// <summary>What the next line speaks of, which the camera shows with those who talk, or alone.</summary>
    static Vector2? pointedAt;

    /// <summary>Whom the conversation that is framed last is said to, when that is not the player.</summary>
    public static RoleBase? SpokenTo { get; private set; }

    /// <summary>What the conversation that is framed last speaks of, if it points at anything.</summary>
    public static Vector2? Pointed { get; private set; }

    static RoleCameraControl Camera => RoleCameraControl.Instance;

    /// <summary>An actor that the scene cannot do without.</summary>
    public static async Routine<NPCBase> Find(string nameKey) =>
        await QuestBase.FindNPCInCurrArea(nameKey) ?? throw new SceneException($"the actor {nameKey} is not here");

    public static MoveCtrlData Up(int steps, float stand = StandSeconds) => new(RoleDir.up, steps, stand);

    public static MoveCtrlData Down(int steps) => new(RoleDir.down, steps, StandSeconds);

    public static MoveCtrlData Left(int steps) => new(RoleDir.left, steps, StandSeconds);

    public static MoveCtrlData Right(int steps) => new(RoleDir.right, steps, StandSeconds);

    /// <summary>A leg that is left out, turn and all, when it has no steps.</summary>
    public static MoveCtrlData? IfAny(MoveCtrlData leg) => leg.step == 0 ? null : leg;

    /// <summary>Walks the legs that are not null, and gives back the path for <see cref="WalkBack"/>.</summary>
    public static Routine<MoveCtrlNode> Walk(RoleBase actor, params MoveCtrlData?[] legs) =>
        Follow(actor, [.. legs.OfType<MoveCtrlData>()]);

    /// <summary>A walk up to someone, which ends a tile short of whoever it would stand on (<see cref="Framing.StopShort"/>).</summary>
    public static Routine<MoveCtrlNode> WalkUp(RoleBase actor, params MoveCtrlData?[] legs)
    {
        return Follow(
            actor,
            Framing.StopShort((actor.tX, actor.tY), [.. legs.OfType<MoveCtrlData>()], [.. Others(actor)])
        );
    }

    /// <summary>
    /// Walks the legs where the map and the cast leave them clear; from a tile where they do not, walks by a way round
    /// to the tile where they would have ended, turned as their last leg.
    /// </summary>
    public static async Routine<MoveCtrlNode> WalkOrRound(RoleBase actor, params MoveCtrlData?[] legs)
    {
        MoveCtrlData[] given = [.. legs.OfType<MoveCtrlData>()];
        var from = (actor.tX, actor.tY);
        if (given.Length == 0 || Framing.IsClear(from, given, [.. Others(actor)], (at, dir) => IsOpen(actor, at, dir)))
            return await Follow(actor, given);

        var (x, y) = Framing.End(from, given);
        var path = await WalkTo(actor, x, y);
        var last = given[^1];
        actor.SetDirection(last.step < 0 ? last.roleDir.Opposite() : last.roleDir);
        return path;
    }

    /// <summary>Walks to a tile by a way that passes nobody (<see cref="Framing.Route"/>).</summary>
    public static Routine<MoveCtrlNode> WalkTo(RoleBase actor, int x, int y) => Follow(actor, WayTo(actor, x, y));

    /// <summary>The way that <see cref="WalkTo"/> takes, round whoever stands in it and whatever the map blocks.</summary>
    public static MoveCtrlData[] WayTo(RoleBase actor, int x, int y) =>
        Framing.Route((actor.tX, actor.tY), (x, y), [.. Others(actor)], (at, dir) => IsOpen(actor, at, dir));

    /// <summary>
    /// Whether the map lets the actor take a plain step from the tile that way, onto the very next tile; for the player,
    /// one that does not lead out of the area instead, as a step up from a road's last row does.
    /// </summary>
    static bool IsOpen(RoleBase actor, (int X, int Y) at, RoleDir dir)
    {
        var step = FDTerrainEvent.Instance.TerrainEvent.StepFrom(new(at.X, at.Y, actor.inLayer, false), dir);
        var (dx, dy) = dir.Offset();
        return step.Kind == StepKind.Plain
            && (step.To.X, step.To.Y) == (at.X + dx, at.Y + dy)
            && !MapManager.Instance.CheckMutObjCollision(at.X + dx, at.Y + dy, bPush: false)
            && !(actor.isPlayer && LeadsOut(at, dir));
    }

    /// <summary>Whether a step of the player's that way from the tile is taken by a link or gate out of the area.</summary>
    static bool LeadsOut((int X, int Y) at, RoleDir dir) =>
        FDTerrainEvent.Instance.GetEventId(at.X, at.Y) switch
        {
            StepEvent.TimeGate => true,
            StepEvent.MapSwitch => FDMapSwitch.Instance.CanSwitch(at.X, at.Y, dir),
            StepEvent.Teleport => FDTPoints.Instance.CanSwitch(at.X, at.Y, dir),
            _ => false,
        };

    /// <summary>
    /// The player steps away from whoever stands right before or behind them in their column, where a head would cover
    /// a body, or out from under a tree or roof that hides them: a tile further off where that is free, or else a tile
    /// aside, and turns as they stood.
    /// </summary>
    static async Routine StepApart()
    {
        if (!player || player.bMove || player.currMNode is not null)
            return;

        var at = (X: player.tX, Y: player.tY);
        var others = Others(player).ToList();
        var near = others
            .Where(other => !Framing.StandApart(at, other))
            .Select(other => ((int X, int Y)?)other)
            .FirstOrDefault();
        if (near is null && !IsHidden(at))
            return;

        var facing = player.roleDir;
        var back = near is { } other ? (other.Y > at.Y ? RoleDir.down : RoleDir.up) : facing.Opposite();
        RoleDir[] ways = [back, RoleDir.left, RoleDir.right, back.Opposite()];
        foreach (var way in ways.Distinct())
        {
            var (dx, dy) = way.Offset();
            var to = (X: at.X + dx, Y: at.Y + dy);
            if (!IsFree(player, at, way) || IsHidden(to) || !others.All(one => Framing.StandApart(to, one)))
                continue;

            await Follow(player, [new(way, 1, StandSeconds)]);
            player.SetDirection(near is { } them ? RoleDirs.Along(them.X - to.X, them.Y - to.Y) : facing);
            return;
        }
    }

    /// <summary>
    /// The first tile beside the actor, of the ways given, that the map lets them step onto and where the newcomer
    /// stands apart from everyone; none when there is no such tile.
    /// </summary>
    public static (int X, int Y)? Beside(RoleBase actor, RoleBase newcomer, params RoleDir[] ways)
    {
        var at = (X: actor.tX, Y: actor.tY);
        var others = Onlookers().Where(other => other != newcomer).Select(other => (other.tX, other.tY)).ToList();
        foreach (var way in ways)
        {
            var (dx, dy) = way.Offset();
            var to = (X: at.X + dx, Y: at.Y + dy);
            if (IsOpen(actor, at, way) && others.All(one => Framing.StandApart(to, one)))
                return to;
        }

        return null;
    }

    /// <summary>Whether a prop of the map, such as a tree or a roof, stands before the actor.</summary>
    public static bool IsHidden(RoleBase actor) =>
        MapManager.Instance.currMap.showMap is { } map && Framing.IsHidden(map, actor.Node.Position);

    /// <summary>Whether a prop of the map, such as a tree or a roof, stands before the player on the tile.</summary>
    static bool IsHidden((int X, int Y) tile) =>
        MapManager.Instance.currMap.showMap is { } map
        && Framing.IsHidden(
            map,
            MapManager.Instance.GetMapNodeWorldPos(
                tile.X,
                tile.Y,
                player.inLayer == TerrainEvents.AboveLayer ? StepRules.DeckLayer : player.inLayer
            )
        );

    /// <summary>Whether a step that way is open and lands where nothing happens: no door, no story, no long grass.</summary>
    static bool IsFree(RoleBase actor, (int X, int Y) at, RoleDir dir)
    {
        var (dx, dy) = dir.Offset();
        var (x, y) = (at.X + dx, at.Y + dy);
        var terrain = FDTerrainEvent.Instance;
        return IsOpen(actor, at, dir)
            && terrain.GetEventId(x, y) == PassEvent.None
            && terrain.GetStoryEventId(x, y) == PassEvent.None
            && terrain.GetWildEventId(x, y) == PassEvent.None;
    }

    static IEnumerable<(int X, int Y)> Others(RoleBase actor) =>
        Onlookers().Where(other => other != actor).Select(other => (other.tX, other.tY));

    static Routine<MoveCtrlNode> Follow(RoleBase actor, MoveCtrlData[] legs)
    {
        var path = new MoveCtrlNode { moveDatas = [.. legs] };
        return Wait.For<MoveCtrlNode>(done => actor.StartMove(path, () => done(path)));
    }

    public static Routine WalkBack(RoleBase actor, MoveCtrlNode path)
    {
        path.Reverse();
        return Wait.For(done => actor.StartMove(path, done));
    }

    public static void FaceEachOther(RoleBase one, RoleBase other)
    {
        one.TowardToRole(other);
        other.TowardToRole(one);
    }

    /// <summary>An exclamation mark over the actor's head.</summary>
    public static Routine Mark(RoleBase actor) => ExcalmatoryMark.Over(actor);

    public static void Show(RoleBase actor)
    {
        actor.Node.Active = true;
        Entrance.Of(actor);
    }

    public static void Hide(RoleBase actor)
    {
        Afterimage.Of(actor);
        actor.Node.Active = false;
    }

    /// <summary>Puts the actor on a tile at once: it fades out where it stood and in where it lands.</summary>
    public static void Place(RoleBase actor, int x, int y)
    {
        Afterimage.Of(actor);
        actor.SetRolePoint(x, y);
        Entrance.Of(actor);
    }

    /// <summary>The next line speaks of this place, and it is to be seen while the line is said.</summary>
    public static void PointAt(int x, int y) =>
        pointedAt = Flat(MapManager.Instance.GetMapNodeWorldPos(x, y, StepRules.DeckLayer));

    public static void PointAt(RoleBase thing) => pointedAt = Flat(thing.Node.Position);

    /// <summary>
    /// Before a conversation: the view makes room for the dialog box, and frames those who talk with the player, or
    /// as many of them as fit, the first speaker before the others. What a line points at is always framed.
    /// </summary>
    public static async Routine FrameTalk(IReadOnlyList<RoleBase> speakers, RoleBase? spokenTo = null)
    {
        var (camera, pointed) = (Camera, pointedAt);
        (pointedAt, Pointed, SpokenTo) = (null, pointed, spokenTo);
        if (!camera)
            return;

        await StepApart();

        var heard = spokenTo ?? player;
        var talkers = speakers.Where(actor => actor.Node.Active).Append(heard).Distinct().ToList();
        var figures = talkers.Select(actor => Flat(actor.Node.Position)).ToList();
        var (first, pair) = (figures.Take(1), Framing.FirstPair(figures, Flat(heard.Node.Position)));
        IEnumerable<Vector2>[] choices = pointed is { } place
            ?
            [
                [place, .. figures],
                [place, .. first],
                [place],
            ]
            : [figures, pair, first];
        var zoom = camera.mCamera.Zoom;
        var (framed, centre) = choices
            .Select(choice => (Figures: choice.ToList(), Centre: Framing.CentreOf([.. choice], zoom)))
            .FirstOrDefault(choice => choice.Centre is not null);

        // What is pointed at, alone, is shown at the edge of the stage that is nearest to the first speaker.
        if (pointed is { } spoken && framed.Count == 1 && figures.Count > 0)
            centre = Framing.Towards(spoken, figures[0], zoom);

        var makingRoom =
            camera.Sight == Framing.AboveDialog ? null : camera.KeepInSight(Framing.AboveDialog, SightSeconds);
        var standing = camera.Standing;
        if (centre is { } middle && !Framing.AreOnStage(framed, camera.AimAt(standing, Framing.AboveDialog), zoom))
            await Pan(done => camera.LookAt(middle, FrameSeconds, done));
        if (makingRoom is not null)
            await makingRoom;
    }

    /// <summary>The scene lets the player go: the view follows them again, with the whole screen in sight.</summary>
    public static void EndFraming()
    {
        pointedAt = null;
        if (!Camera || !player)
            return;

        if (Camera.Sight != DrawList.Screen)
            Camera.KeepInSight(DrawList.Screen, SightSeconds);
        if (Camera.Node.LocalPosition != Vector3.Zero && !Camera.isMoveing)
            Camera.Back();
    }

    public static Routine CameraTo(RoleBase actor, float? seconds = null) => CameraTo(actor.tX, actor.tY, seconds);

    public static Routine CameraTo(int x, int y, float? seconds = null) =>
        Pan(done => Camera.ComeCus(x, y, seconds ?? RoleCameraControl.PanSeconds, done));

    public static Routine CameraBack() => Pan(done => Camera.Back(done));

    public static Routine Shake() => Wait.For(Camera.Shake);

    /// <summary>Turns the actor's whole figure half round about the upright axis, so that it is seen mirrored.</summary>
    public static void Rotate(RoleBase actor) =>
        actor.Node.LocalEuler = actor.Node.LocalEuler with { Y = (actor.Node.LocalEuler.Y + 180) % 360 };

    /// <summary>Shows or hides the panel of the story's wipe, which <see cref="Transition"/> plays on.</summary>
    public static void TransitionPanel(bool shown) => AreaTransition.Instance.ShowPanel(shown);

    /// <summary>The story's wipe closes over the screen, or opens again. It is seen only while its panel shows.</summary>
    public static async Routine Transition(bool closes)
    {
        var wipe = AreaTransition.Instance;
        await Wait.Until(() => !wipe.isPlaying);
        await Wait.For(done => wipe.Play(TranTexType.Accsee, closes, done));
    }

    public static void Sign(NPCBase actor, TaskSignType type) => actor.AddTaskSign(type);

    public static void Unsign(NPCBase actor) => actor.RemoveTaskSign();

    /// <summary>An effect of the map's, put on the map at the tile, for the scene to remove.</summary>
    public static async Routine<Node> Effect(string template, int x, int y)
    {
        var effect = await Wait.For<Node>(done =>
            LoadResourceManager.Instance.LoadObject(template, done, keep_name: false)
        );
        effect.SetParent(MapManager.Instance.GetContainer());
        effect.Position = MapManager.Instance.GetMapNodeWorldPos(x, y, EffectLayer);
        return effect;
    }

    public static async Routine ZoomTo(float pixelsPerMeter, float seconds) =>
        await Camera.ZoomTo(pixelsPerMeter, seconds);

    public static Routine ZoomBack(float seconds) => ZoomTo(RoleCameraControl.DefautlPixelsPerMeter, seconds);

    /// <summary>Everyone who can be seen in the area.</summary>
    static IEnumerable<RoleBase> Onlookers() =>
        RoleManager.Instance.rcCurrNPCs.Values.Where(npc => npc && npc.Node.Active).Append<RoleBase>(player);

    static Vector2 Flat(Vector3 point) => new(point.X, point.Y);

    static PlayerControl player => PlayerControl.Instance;

    // The camera ignores a pan, and its continuation, while another runs.
    static async Routine Pan(Action<Action> begin)
    {
        await Wait.Until(() => !Camera.isMoveing);
        await Wait.For(begin);
    }
}
