/*
 * Maps an area and tile to the UpYsize of the building there. GetUpYSize looks only in the area
 * the player is in now, and gives 0 for a tile without a row.
 */
using Ember.Client.Data;
using Ember.Tables;
using Ember.Tables.Map;

namespace Ember.Client.Map;

/// <summary>The heights of tall buildings.</summary>
public sealed class FDBuildingScale : TableSingleton<FDBuildingScale>
{
    readonly Dictionary<(GameAreaType, int, int), int> dic_building = [];

    public override void Load(TableStore tables) =>
        dic_building.AddAll(
            tables.Rows(GameTables.BuildingScale),
            row => (row.gameArea, row.x, row.y),
            row => row.UpYsize
        );

    public int GetUpYSize(int tx, int ty) => dic_building.GetValueOrDefault((PlayerPlace.area_type, tx, ty));
}
