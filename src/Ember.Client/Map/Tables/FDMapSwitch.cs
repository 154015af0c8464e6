/*
 * Answers where a step off a map's edge leads. Each table row joins two ends, and Load links it
 * both ways, so the path can be taken from either.
 */
using Ember.Client.Data;
using Ember.Tables;
using Ember.Tables.Map;

namespace Ember.Client.Map;

/// <summary>The ways from one map to another.</summary>
public sealed class FDMapSwitch : TableSingleton<FDMapSwitch>
{
    readonly Dictionary<(GameAreaType Area, int X, int Y, RoleDir Dir), MSData> farSides = [];

    public override void Load(TableStore tables)
    {
        foreach (var pair in tables.Rows(GameTables.MapSwitch))
        {
            Link(pair.msd1, pair.msd2);
            Link(pair.msd2, pair.msd1);
        }
    }

    public MSData? GetMSData(GameAreaType gameArea, int tx, int ty, RoleDir roleDir) =>
        farSides.GetValueOrDefault((gameArea, tx, ty, roleDir));

    public bool CanSwitch(int tX, int tY, RoleDir roleDir) => GetMSData(PlayerPlace.area_type, tX, tY, roleDir) != null;

    /// <summary>
    /// Files the far end under every tile of the near end, with the direction in which one leaves
    /// it.
    /// </summary>
    void Link(MSData near, MSData far) =>
        farSides.AddAll(near.points, point => (near.gameArea, point.x, point.y, near.mLeaveDir), _ => far);
}
