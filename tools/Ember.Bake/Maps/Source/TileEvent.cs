/*
 * Pairs a terrain layer with an event id and names the pairs that the baker refers to itself. An
 * id alone does not identify an event: Blocked and Railing share PassEvent.Blocked and differ only
 * in layer. Being a record struct, it compares by value, so two pairs are equal when both layer
 * and id match.
 */
using Ember.Tables.Map;

namespace Ember.Bake.Maps;

/// <summary>A terrain event, and the ids that the baker itself lays or follows.</summary>
public readonly record struct TileEvent(TerrainLayer Layer, int Id)
{
    public static readonly TileEvent Blocked = new(TerrainLayer.Ground, PassEvent.Blocked);
    public static readonly TileEvent Railing = new(TerrainLayer.Above, PassEvent.Blocked);
    public static readonly TileEvent Teleport = new(TerrainLayer.Ground, StepEvent.Teleport);
    public static readonly TileEvent SpinningExit = new(TerrainLayer.Ground, StepEvent.SpinningExit);
    public static readonly TileEvent MapSwitch = new(TerrainLayer.Ground, StepEvent.MapSwitch);
    public static readonly TileEvent Shore = new(TerrainLayer.SwitchSwim, StepEvent.Shore);
    public static readonly TileEvent Water = new(TerrainLayer.SwitchSwim, StepEvent.Water);
    public static readonly TileEvent Sign = new(TerrainLayer.Ask, AskEvent.Guidepost);
    public static readonly TileEvent TalkUp = new(TerrainLayer.Ask, AskEvent.PassUp);
    public static readonly TileEvent TalkRight = new(TerrainLayer.Ask, AskEvent.PassRight);
}
