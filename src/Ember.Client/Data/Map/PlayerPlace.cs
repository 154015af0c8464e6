using Ember.Tables.Map;

namespace Ember.Client.Data;

/// <summary>
/// The place that the server last granted the player, which every room may read. The map's dispatcher keeps it: see
/// <c>MapPlayerDispatch</c>, whose fields of the same names are these.
/// </summary>
public static class PlayerPlace
{
    public static MapAreaType map_type { get; set; }
    public static GameAreaType area_type { get; set; }
    public static int in_layer { get; set; }
}
