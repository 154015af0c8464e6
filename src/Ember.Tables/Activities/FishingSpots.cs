using Ember.Tables.Map;

namespace Ember.Tables.Activities;

/// <summary>Where a line can be cast: from the bank or a jetty, facing open water.</summary>
public static class FishingSpots
{
    /// <summary>A ground event that makes a tile a place to fish from, where the water does not lay a shore.</summary>
    public const int Jetty = 3;

    public static bool Allows(this TerrainEvents terrain, int x, int y, int layer, bool swims, RoleDir facing)
    {
        if (layer != TerrainEvents.GroundLayer || swims || facing == RoleDir.nullDir)
            return false;

        var onBank =
            terrain.At(x, y, TerrainLayer.SwitchSwim) == StepEvent.Shore || terrain.OwnEvent(x, y, layer) == Jetty;
        var (dx, dy) = facing.Offset();
        return onBank && terrain.At(x + dx, y + dy, TerrainLayer.SwitchSwim) == StepEvent.Water;
    }
}
