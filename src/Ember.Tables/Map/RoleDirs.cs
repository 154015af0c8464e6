namespace Ember.Tables.Map;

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

    /// <summary>The direction nearest to an offset; a tie goes to the horizontal one.</summary>
    public static RoleDir Along(float dx, float dy) =>
        MathF.Abs(dy) > MathF.Abs(dx) ? (dy > 0 ? RoleDir.up : RoleDir.down) : (dx < 0 ? RoleDir.left : RoleDir.right);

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
