/*
 * Reverses directions and turns them into steps of one tile. A value outside the four comes back
 * unchanged from Opposite and gives (0, 0) from Offset, so neither method throws.
 */
namespace Ember.Tables.Maps;

/// <summary>Arithmetic on directions. Up raises y.</summary>
public static class RoleDirs
{
    public static RoleDir Opposite(this RoleDir dir) =>
        dir switch
        {
            RoleDir.up => RoleDir.down,
            RoleDir.down => RoleDir.up,
            RoleDir.left => RoleDir.right,
            RoleDir.right => RoleDir.left,
            _ => dir,
        };

    public static (int X, int Y) Offset(this RoleDir dir) =>
        dir switch
        {
            RoleDir.up => (0, 1),
            RoleDir.down => (0, -1),
            RoleDir.left => (-1, 0),
            RoleDir.right => (1, 0),
            _ => (0, 0),
        };
}
