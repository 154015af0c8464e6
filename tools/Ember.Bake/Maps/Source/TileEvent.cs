using Ember.Tables.Maps;

namespace Ember.Bake.Maps;

/// <summary>A terrain event, and the ids that the baker itself lays or follows.</summary>
public readonly record struct TileEvent(TerrainLayer Layer, int Id)
{
    public const int FirstBridgeEnd = 20;
    public const int FirstStory = 125;
    public const int LastStory = 149;
    public const int FirstSign = 150;

    public static readonly TileEvent Blocked = new(TerrainLayer.Ground, PassEvent.Blocked);
    public static readonly TileEvent Railing = new(TerrainLayer.Above, PassEvent.Blocked);
    public static readonly TileEvent Teleport = new(TerrainLayer.Ground, 6);
    public static readonly TileEvent SpinningExit = new(TerrainLayer.Ground, 8);
    public static readonly TileEvent MapSwitch = new(TerrainLayer.Ground, 19);
    public static readonly TileEvent Ledge = new(TerrainLayer.Ground, 52);
    public static readonly TileEvent Slope = new(TerrainLayer.DiagonalStairs, PassEvent.DiagonalStairs);
    public static readonly TileEvent Shore = new(TerrainLayer.SwitchSwim, 25);
    public static readonly TileEvent Water = new(TerrainLayer.SwitchSwim, 26);
    public static readonly TileEvent Sign = new(TerrainLayer.Ask, 11);
    public static readonly TileEvent TalkUp = new(TerrainLayer.Ask, 59);
    public static readonly TileEvent TalkRight = new(TerrainLayer.Ask, 62);
}
