/*
 * Gives tile coordinates their steps, blocks and repeatable chance, which depends only on position
 * and salt.
 */
using Ember.Tables.Map;

namespace Ember.Bake.Maps;

/// <summary>A tile of a map. Rows count upwards.</summary>
public readonly record struct Cell(int X, int Y)
{
    public static readonly RoleDir[] Directions = [RoleDir.up, RoleDir.down, RoleDir.left, RoleDir.right];

    public IEnumerable<Cell> Neighbours => Directions.Select(Towards);

    /// <summary>
    /// Includes both corners and runs row by row from the bottom.
    /// </summary>
    public static IEnumerable<Cell> Between(Cell min, Cell max) =>
        from y in Enumerable.Range(min.Y, max.Y - min.Y + 1)
        from x in Enumerable.Range(min.X, max.X - min.X + 1)
        select new Cell(x, y);

    public Cell Moved(int dx, int dy) => new(X + dx, Y + dy);

    public Cell Towards(RoleDir dir) => Moved(dir.Offset().X, dir.Offset().Y);

    /// <summary>A number from 0 up to 1 that is the same at every bake.</summary>
    public float Chance(int salt)
    {
        // Overflow is meant to wrap here.
        var hash = unchecked((uint)(X * 374761393 + Y * 668265263 + salt * 1442695041));
        hash = unchecked((hash ^ (hash >> 13)) * 1274126177);
        // Sixteen bits over 65536 stay below 1, so a pick never runs past its list.
        return ((hash ^ (hash >> 16)) & 0xffff) / 65536f;
    }

    /// <summary>
    /// An empty list throws, so callers check the count first.
    /// </summary>
    public T Pick<T>(IReadOnlyList<T> choices, int salt) => choices[(int)(Chance(salt) * choices.Count)];

    public override string ToString() => $"{X} {Y}";
}
