using Ember.Tables.Maps;

namespace Ember.Client.Map;

/// <summary>The player's place in the world.</summary>
public sealed class MapPlayerDispatch
{
    public static MapAreaType map_type { get; set; }
    public static GameAreaType area_type { get; set; }
    public static int in_layer { get; set; }
}
