/*
 * Regroups an area's parallel arrays by terrain, resolving monster ids to species through the
 * given function; terrain_list keeps the row's order.
 */
using Ember.Tables.Map;

namespace Ember.Tables.Monster;

/// <summary>The wild species of an area and their weights, by terrain.</summary>
public sealed class RegionEncoMonBean
{
    public readonly List<TerrainType> terrain_list = [];
    public readonly Dictionary<TerrainType, int[]> sence_monIds = [];
    public readonly Dictionary<TerrainType, List<int>> sence_weight = [];

    public RegionEncoMonBean(CF_RegionEncoMonBean row, Func<string, int> speciesOfAI)
    {
        for (var i = 0; i < row.terrainType.Length; i++)
        {
            var terrain = (TerrainType)Cells.Number(row.terrainType[i]);
            terrain_list.Add(terrain);
            // Add throws on a repeated key, so a row may name a terrain only once.
            sence_weight.Add(terrain, Cells.Numbers(row.weight[i]));
            sence_monIds.Add(terrain, [.. Cells.Texts(row.monIds[i]).Select(speciesOfAI)]);
        }
    }
}
