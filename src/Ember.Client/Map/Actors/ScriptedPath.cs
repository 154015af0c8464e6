using Ember.Engine;
using Ember.Tables.Map;

namespace Ember.Client.Map;

/// <summary>One walk along a path. A scene waits for its end with the controls locked, so it must not stay blocked for good.</summary>
sealed class ScriptedPath(RoleBase actor, MoveCtrlNode legs, Action? finished)
{
    const float PatienceSeconds = 4;

    readonly (int X, int Y) start = (actor.tX, actor.tY);
    float blockedSeconds;

    public MoveCtrlNode Legs => legs;

    /// <summary>A patrol is never stuck: nothing waits for it.</summary>
    public bool IsStuck => blockedSeconds > PatienceSeconds && (finished is not null || actor.isPlayer);

    /// <summary>The way in which a leg really leads, and its number of steps.</summary>
    public static (RoleDir Dir, int Steps) Straighten(MoveCtrlData leg)
    {
        var dir = leg.roleDir == RoleDir.nullDir ? RoleDir.up : leg.roleDir;
        return (leg.step < 0 ? dir.Opposite() : dir, Math.Abs(leg.step));
    }

    public void NoteAttempt(bool isTaken) => blockedSeconds = isTaken ? 0 : blockedSeconds + Time.Delta;

    public void Finish() => finished?.Invoke();

    /// <summary>
    /// Puts an actor at the path's end at once, turned as its last leg, except that the player only turns, and stays
    /// where the last step taken left them: the server hears of every step and would hear of no leap, so the two would
    /// no longer agree on the tile.
    /// </summary>
    public void SkipToEnd()
    {
        Log.Error($"{actor.Node.Name} is blocked going {actor.roleDir} from {actor.tX}, {actor.tY} on a scripted path");
        var (x, y) = start;
        foreach (var (dir, steps) in legs.moveDatas.Select(Straighten))
        {
            (x, y) = (x + dir.Offset().X * steps, y + dir.Offset().Y * steps);
            actor.SetDirection(dir);
        }

        if (!actor.isPlayer)
            actor.SetRolePoint(x, y);
        Finish();
    }
}
