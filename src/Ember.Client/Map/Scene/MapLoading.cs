using Ember.Client.Data;
using Ember.Engine;
using Ember.Engine.Routines;
using Ember.Engine.TileMaps;
using Ember.Tables.Map;

namespace Ember.Client.Map;

/// <summary>Replaces the loaded map.</summary>
public static class MapLoading
{
    /// <summary>The old map and its terrain go inside the call.</summary>
    public static async Routine LoadMapByAName(this LoadResourceManager resources, MapAreaType mapType)
    {
        var holder = MapManager.Instance.currMap;
        FDTerrainEvent.Instance.InitMapEvent(mapType);
        DoorManager.Instance.Clear();
        holder.DestroyMap();

        var map = await resources.LoadObject(mapType.ToString());
        if (map.Get<TileMap>() is null)
            Log.Info("修复Null");
        holder.showMap = map.GetOrAdd<TileMap>();
        map.OutlivesScene = true;

        // Its doors and animations register when they start.
        await Wait.Frame;
        Memory.Collect();
    }
}
