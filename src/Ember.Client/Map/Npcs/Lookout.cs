using Ember.Engine.Routines;
using Ember.Engine.Scenes;
using Ember.Tables.Map;

namespace Ember.Client.Map;

/// <summary>An NPC that watches a line of tiles, walks up to the player who enters it, and may send them back.</summary>
public abstract class Lookout : Component
{
    const float LookSeconds = 0.05f;
    const float StandSeconds = 0.1f;

    /// <summary>How many tiles it sees.</summary>
    public int horizon;

    MoveCtrlNode? approach;

    protected static PlayerControl Player => PlayerControl.Instance;

    /// <summary>Nobody is stopped who is already held by something else: a scene, a conversation, a battle, a change of area.</summary>
    protected static bool PlayerIsFree =>
        Player && !ControlLock.IsLocked && !LoadSceneResource.bLoading && MapManager.Story.DialogFree;

    protected NPCBase target => field ??= Node.Require<NPCBase>();

    protected static async Routine LookUntil(Func<bool> seen)
    {
        do await Wait.Seconds(LookSeconds);
        while (!seen());
    }

    protected static Routine PushPlayer(RoleDir dir) => Walk(Player, Path(dir, 1));

    /// <summary>Whatever stands in between does not hide the player; one that a scene has sent away sees nobody.</summary>
    protected bool Sees(RoleDir dir)
    {
        if (!Node.Active)
            return false;

        var (ahead, dx, dy) = (dir.Offset(), Player.tX - target.tX, Player.tY - target.tY);
        var distance = dx * ahead.X + dy * ahead.Y;
        return distance > 0 && distance <= horizon && (dx, dy) == (ahead.X * distance, ahead.Y * distance);
    }

    /// <summary>Takes the controls, cries out, and walks until it stands before the player.</summary>
    protected async Routine WalkUp()
    {
        UICore.Instance.NotAllowControl();
        await Wait.Until(() => !Player.bMove);
        await ExcalmatoryMark.Over(target);

        // Up or down a column it stops a tile short, or its head would cover the body of the one in front.
        var way = target.TowardToRole(Player);
        var gap = Math.Max(target.Distance(Player) - (way is RoleDir.up or RoleDir.down ? 2 : 1), 0);
        var path = Path(way, gap);
        approach = gap > 0 ? path : null;
        Player.TowardToRole(target);
        await Walk(target, path);
    }

    /// <summary>Returns to its post, and looks the way that it looked.</summary>
    protected async Routine WalkBack()
    {
        if (approach is not { } path)
            return;

        var facing = target.roleDir;
        approach = null;
        path.Reverse();
        await Walk(target, path);
        target.SetDirection(facing);
    }

    /// <summary>Its conversation, at whose end the controls stay taken.</summary>
    protected async Routine Talk(bool dontBattle = false)
    {
        var story = MapManager.Story;
        await Wait.Until(() => story.DialogFree);
        UICore.Instance.NotAllowControl();
        story.DialogFreesControls = false;
        await Wait.For<bool>(done => story.TalkWith(target, done, dontBattle));
        story.DialogFreesControls = true;
    }

    static MoveCtrlNode Path(RoleDir dir, int steps) => new() { moveDatas = [new(dir, steps, StandSeconds)] };

    static Routine Walk(RoleBase actor, MoveCtrlNode path) => Wait.For(done => actor.StartMove(path, done));
}
