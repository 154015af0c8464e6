/*
 * Settles the terrain shown on each cell, swapping some for their patch terrain, then joins each
 * cell with its left, lower and lower left neighbours into a tile. The shades must be complete
 * before the first tile, which looks up those of its neighbours. Patches follow a smooth noise, so
 * they gather in clusters.
 */
namespace Ember.Bake.Maps;

/// <summary>Chooses the ground's pictures. Each lies where four tiles meet, so sixteen shapes join any two terrains.</summary>
public static class GroundPlan
{
    const int PlainVariants = 3;
    const int EdgeVariants = 2;
    const int PatchSpacing = 3;

    /// <returns>The tile that lies at the bottom left corner of each cell.</returns>
    public static IEnumerable<(Cell Cell, GroundTile Tile)> Of(MapLayout map)
    {
        var shown = map.Ground.ToDictionary(each => each.Key, each => ShadeOf(each.Key, each.Value, map));
        foreach (var (cell, own) in shown)
        {
            // A neighbour outside the map counts as the cell's own terrain, so no edge is drawn
            // along the border.
            var tile = new GroundTile(At(-1, 0), own, At(0, -1), At(-1, -1));
            var variants = tile.Corners.All(corner => corner.IsSquare)
                ? 1
                : tile.Corners.Distinct().Count() switch
                {
                    1 => PlainVariants,
                    2 => EdgeVariants,
                    _ => 1,
                };
            yield return (cell, tile with { Variant = (int)(cell.Chance(salt: 2) * variants) });

            Terrain At(int dx, int dy) => shown.GetValueOrDefault(cell.Moved(dx, dy), own);
        }
    }

    /// <summary>
    /// The eight neighbours must share the cell's unshaded terrain, which keeps patches off other
    /// ground and the map's border; a share of 0.3 needs noise above 0.7.
    /// </summary>
    static Terrain ShadeOf(Cell cell, Terrain terrain, MapLayout map) =>
        terrain.Patches is { } patch
        && Noise(cell) > 1 - terrain.PatchShare
        && Cell.Between(cell.Moved(-1, -1), cell.Moved(1, 1)).All(near => map.Ground.GetValueOrDefault(near) == terrain)
            ? patch
            : terrain;

    static float Noise(Cell cell)
    {
        // Cell (4, 7) has knot (1, 2) and lies a third of the way to the next knot on both axes,
        // so it blends four knots' chances by thirds.
        var knot = new Cell(cell.X / PatchSpacing, cell.Y / PatchSpacing);
        return float.Lerp(Along(knot), Along(knot.Moved(0, 1)), cell.Y % PatchSpacing / (float)PatchSpacing);

        float Along(Cell from) =>
            float.Lerp(
                from.Chance(salt: 3),
                from.Moved(1, 0).Chance(salt: 3),
                cell.X % PatchSpacing / (float)PatchSpacing
            );
    }
}
