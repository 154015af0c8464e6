namespace Ember.Tables.Map;

/// <summary>One leg of a path. A negative step walks the other way; a step of 0 only turns and stands.</summary>
public sealed class MoveCtrlData
{
    public RoleDir roleDir;
    public int step;
    public float standTime;

    public MoveCtrlData() { }

    public MoveCtrlData(RoleDir dir, int step, float sdTime) => (roleDir, this.step, standTime) = (dir, step, sdTime);

    public MoveCtrlData Clone() => new(roleDir, step, standTime);
}
