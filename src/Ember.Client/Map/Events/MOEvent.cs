namespace Ember.Client.Map;

/// <summary>The fixed keys of the map's event bus. All others are named by the objects' entries.</summary>
public static class MOEvent
{
    /// <summary>The player is in another area, which is the sender.</summary>
    public const string SET_AREA = "MOE_SET_AREA";

    /// <summary>The player or an object has reached the tile x, y.</summary>
    public const string EVERY_STEP = "MOE_EVERY_STEP";

    public const string PLAYER_STEP = "MOE_PLAYER_STEP";
    public const string CHANGE_AREA = "MOE_CHANGE_AREA";
}
