/*
 * Keeps the doors that registered themselves and finds one by its tile, giving null where none
 * stands.
 */
namespace Ember.Client.Map;

/// <summary>The doors of the loaded map.</summary>
public sealed class DoorManager : MapSingleton<DoorManager>
{
    readonly List<DoorControl> doorCtrlList = [];

    public void AddDoorControl(DoorControl door) => doorCtrlList.Add(door);

    public DoorControl? GetDoorCtrlInPoint(int x, int y) => doorCtrlList.Find(door => door.tx == x && door.ty == y);

    /// <summary>
    /// For an actor at (4, 6) this looks at (4, 7).
    /// </summary>
    public DoorControl? DoorAbove(RoleBase actor) => GetDoorCtrlInPoint(actor.tX, actor.tY + 1);

    public void Clear() => doorCtrlList.Clear();
}
