/*
 * Turns an area's encounter rows into one Habitat per terrain, matching the columns by index, and
 * draws monsters from them by weight.
 */
using Ember.Server.Core;
using Ember.Tables;
using Ember.Tables.Map;

namespace Ember.Server.Map;

/// <summary>The wild monsters of one terrain of an area, with their weights.</summary>
sealed record Habitat(TerrainType Terrain, List<string> Ids, List<int> Weights)
{
    public static List<Habitat> In(GameAreaType area, TableCache tables) =>
        [
            .. from row in tables.Rows(GameTables.RegionEncounterMon)
            where row.gameArea == area
            from i in Enumerable.Range(0, row.terrainType.Length)
            select new Habitat(
                (TerrainType)Cells.Number(row.terrainType[i]),
                Cells.Texts(row.monIds[i]),
                Cells.Numbers(row.weight[i])
            ),
        ];

    public string Draw(Random random)
    {
        // With weights 5, 3 and 2 the roll is 0 to 9. A roll of 6 becomes 1, then -2, so the
        // second monster is drawn.
        var roll = random.Next(Weights.Sum());
        return Ids[Weights.FindIndex(weight => (roll -= weight) < 0)];
    }
}
