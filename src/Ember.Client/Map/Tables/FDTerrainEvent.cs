/*
 * Answers what lies on a tile of the loaded map. Load only keeps the table store, because the
 * table to read depends on the map; InitMapEvent must then run for each map to fill the one
 * TerrainEvents object that the lookups share. Lookups named after a layer go through
 * GetMyEventId, while those that depend on the player's layer or area read PlayerPlace when
 * called.
 */
using Ember.Client.Data;
using Ember.Engine;
using Ember.Tables;
using Ember.Tables.Map;

namespace Ember.Client.Map;

/// <summary>The terrain events of the loaded map, as the player meets them.</summary>
public sealed class FDTerrainEvent : TableSingleton<FDTerrainEvent>
{
    TableStore? tables;

    public TerrainEvents TerrainEvent { get; } = new();

    public override void Load(TableStore tables) => this.tables = tables;

    /// <summary>
    /// A map without a table, or a call made before Load, passes an empty list, so
    /// TerrainEvent.Load still runs but gets no rows.
    /// </summary>
    public void InitMapEvent(MapAreaType mapAreaType) =>
        TerrainEvent.Load(
            GameTables.TerrainEvents(mapAreaType) is { } table && tables != null ? tables.Rows(table) : []
        );

    public int GetMyEventId(int tX, int tY, TerrainLayer layer) => TerrainEvent.At(tX, tY, layer);

    /// <summary>
    /// Looks in the layer the player is in now; for anyone else, pass their own layer to
    /// NPCGetEventId.
    /// </summary>
    public int GetEventId(int tX, int tY) => NPCGetEventId(tX, tY, PlayerPlace.in_layer);

    public int NPCGetEventId(int tX, int tY, int layer) => TerrainEvent.OwnEvent(tX, tY, layer);

    public int GetOtherEventId(int tX, int tY, RoleDir roleDir) => TerrainEvent.PassRule(tX, tY, roleDir);

    public int GetOther3EventId(int tX, int tY, RoleDir roleDir) => TerrainEvent.DiagonalStep(tX, tY, roleDir);

    public int GetCameraMeterEventId(int tX, int tY) => GetMyEventId(tX, tY, TerrainLayer.Camera);

    public int GetFootPrint(int tX, int tY) => GetMyEventId(tX, tY, TerrainLayer.FootPrint);

    public int GetStairs(int tX, int tY) => GetMyEventId(tX, tY, TerrainLayer.Stairs);

    public int GetSwitchSwim(int tX, int tY) => GetMyEventId(tX, tY, TerrainLayer.SwitchSwim);

    public int GetAskEventId(int tX, int tY) => GetMyEventId(tX, tY, TerrainLayer.Ask);

    public int GetWildEventId(int tX, int tY) => GetMyEventId(tX, tY, TerrainLayer.Wild);

    public int GetStoryEventId(int tX, int tY) => GetMyEventId(tX, tY, TerrainLayer.Story);

    public bool CheckPassOrign(int tX, int tY, RoleDir roleDir) => TerrainEvent.CanLeave(tX, tY, roleDir);

    public bool CheckPass(int tX, int tY, int org_tx, int org_ty, RoleDir roleDir)
    {
        // The entry is judged with the player's layer, so the answer is for the player. Every
        // result but Blocked lets the step through; AlongStairs differs only in being logged.
        var passage = TerrainEvent.Entry(tX, tY, org_tx, org_ty, roleDir, PlayerPlace.in_layer);
        if (passage == Passage.AlongStairs)
            Log.Info("给予通过");
        return passage != Passage.Blocked;
    }

    /// <summary>Whether the grass here is the volcano's.</summary>
    public bool HuoShanCao() => PlayerPlace.area_type is GameAreaType.Ra_FI_F1_A1_Re or GameAreaType.Tw_FI_T1_Re;

    /// <summary>The water here: 1 the sea, 2 a cave's, 0 any other.</summary>
    public int GetShuiType() =>
        PlayerPlace.area_type switch
        {
            GameAreaType.Ra_SU_Q1_Re
            or GameAreaType.Tw_WA_T1_Re
            or GameAreaType.In_WA_GMY_L1
            or GameAreaType.Ra_WA_F1_A1
            or GameAreaType.Ra_119_OUT_1_Re => 1,
            var area => area.IsCave() ? 2 : 0,
        };
}
