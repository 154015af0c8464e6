using Ember.Client.Map;
using Ember.Engine.Routines;
using Ember.Tables.Map;

namespace Ember.Client.Quest;

/// <summary>The words in which scripts move actors and the camera. A leg of no steps only turns; a negative one leads the other way.</summary>
public static class Stagecraft
{
    const float StandSeconds = 0.1f;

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
    public static Routine<MoveCtrlNode> Walk(RoleBase actor, params MoveCtrlData?[] legs)
    {
        var path = new MoveCtrlNode { moveDatas = [.. legs.OfType<MoveCtrlData>()] };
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

    public static Routine CameraTo(RoleBase actor, float? seconds = null) => CameraTo(actor.tX, actor.tY, seconds);

    public static Routine CameraTo(int x, int y, float? seconds = null) =>
        Pan(done => Camera.ComeCus(x, y, seconds ?? RoleCameraControl.PanSeconds, done));

    public static Routine Shake() => Wait.For(Camera.Shake);

    public static async Routine ZoomTo(float pixelsPerMeter, float seconds) =>
        await Camera.ZoomTo(pixelsPerMeter, seconds);

    public static Routine ZoomBack(float seconds) => ZoomTo(RoleCameraControl.DefautlPixelsPerMeter, seconds);

    // The camera ignores a pan, and its continuation, while another runs.
    static async Routine Pan(Action<Action> begin)
    {
        await Wait.Until(() => !Camera.isMoveing);
        await Wait.For(begin);
    }
}
