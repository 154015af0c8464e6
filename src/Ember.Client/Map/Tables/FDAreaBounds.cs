/*
 * Indexes the rows of the area bounds table by game area, so that GetBounds is a single dictionary
 * lookup, which needs Load to have run.
 */
using Ember.Client.Data;
using Ember.Tables;
using Ember.Tables.Map;

namespace Ember.Client.Map;

/// <summary>The tiles that each area's grid covers.</summary>
public sealed class FDAreaBounds : TableSingleton<FDAreaBounds>
{
    readonly Dictionary<GameAreaType, AreaBounds> dic_bounds = [];

    public override void Load(TableStore tables) =>
        dic_bounds.AddAll(tables.Rows(GameTables.AreaBounds), row => row.gameArea, row => row);

    public AreaBounds? GetBounds(GameAreaType area) => dic_bounds.GetValueOrDefault(area);
}
