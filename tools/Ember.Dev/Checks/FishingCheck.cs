using Ember.Bake.Core;
using Ember.Tables;
using Ember.Tables.Activities;
using Ember.Tables.Map;

namespace Ember.Dev.Checks;

/// <summary>
/// Every area where a rod can be cast has its waters in the fishing table: the client offers the rod wherever a bank
/// faces open water, and the server has nothing to hook where the table has no row.
/// </summary>
public sealed class FishingCheck : IContentCheck
{
    static readonly RoleDir[] Facings = [RoleDir.up, RoleDir.down, RoleDir.left, RoleDir.right];

    public IEnumerable<ContentException> Check(ContentTree content)
    {
        var baked = new TableStore(content.Assets);
        var waters = baked.Rows(GameTables.Fishing).Select(row => row.gameArea).ToHashSet();
        var file = content.PathOf(Path.Combine("tables", "Fishing.csv"));
        foreach (var area in baked.Rows(GameTables.AreaBounds).Where(area => !waters.Contains(area.gameArea)))
        {
            if (GameTables.TerrainEvents(area.mapArea) is not { } events)
                continue;

            var terrain = new TerrainEvents();
            terrain.Load(baked.Rows(events));
            if (SpotIn(terrain, area) is var (x, y))
                yield return new(
                    content.Relative(file),
                    1,
                    $"a rod can be cast in {area.gameArea}, as from ({x}, {y}), but its waters have no row"
                );
        }
    }

    static (int X, int Y)? SpotIn(TerrainEvents terrain, AreaBounds area)
    {
        for (var y = area.minY; y <= area.maxY; y++)
        for (var x = area.minX; x <= area.maxX; x++)
            if (Facings.Any(facing => terrain.Allows(x, y, TerrainEvents.GroundLayer, swims: false, facing)))
                return (x, y);
        return null;
    }
}
