/*
 * Answers which far side a tile leads to when left in a given direction. Each row is linked both
 * ways, so a door also leads back.
 */
using Ember.Client.Data;
using Ember.Tables;
using Ember.Tables.Map;

namespace Ember.Client.Map;

/// <summary>The doors and other links within a map.</summary>
public sealed class FDTPoints : TableSingleton<FDTPoints>
{
    readonly Dictionary<(MapAreaType Map, GameAreaType Area, int X, int Y, RoleDir Dir), TPData> farSides = [];

    public override void Load(TableStore tables)
    {
        foreach (var pair in tables.Rows(GameTables.TPData))
        {
            Link(pair.tpd1, pair.tpd2);
            Link(pair.tpd2, pair.tpd1);
        }
    }

    public TPData? GetTPData(MapAreaType mapType, GameAreaType gameArea, int tx, int ty, RoleDir roleDir) =>
        farSides.GetValueOrDefault((mapType, gameArea, tx, ty, roleDir));

    public bool CanSwitch(int tX, int tY, RoleDir roleDir) =>
        GetTPData(PlayerPlace.map_type, PlayerPlace.area_type, tX, tY, roleDir) != null;

    /// <summary>
    /// The key holds the near side's map, area, tile and leaving direction, so a lookup must match
    /// them all; a tile approached with another direction is a different key.
    /// </summary>
    void Link(TPData near, TPData far) =>
        farSides.AddFirsts(
            near.points,
            point => (near.mapArea, near.gameArea, point.x, point.y, near.mLeaveDir),
            _ => far
        );
}
