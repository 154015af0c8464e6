/*
 * Finds a house's sign by area and event id together, so one event id can serve different areas.
 * Load casts each row's numeric areaId to the enum, which lets callers look up with a
 * GameAreaType.
 */
using Ember.Client.Data;
using Ember.Tables;
using Ember.Tables.Map;

namespace Ember.Client.Map;

/// <summary>The signs of houses.</summary>
public sealed class FDHouseNumber : TableSingleton<FDHouseNumber>
{
    readonly Dictionary<(GameAreaType, int), HouseNumBean> dic_houseNum = [];

    public override void Load(TableStore tables) =>
        dic_houseNum.AddAll(
            tables.Rows(GameTables.HouseNumber),
            row => ((GameAreaType)row.areaId, row.eventId),
            row => new HouseNumBean { areakey = row.nameKey }
        );

    public HouseNumBean? getHouseNumBean(GameAreaType gameAreaType, int eventId) =>
        dic_houseNum.GetValueOrDefault((gameAreaType, eventId));
}
