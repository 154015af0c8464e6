using Ember.Engine.TileMaps;

namespace Ember.Client.Map;

/// <summary>Holds the loaded tile map.</summary>
public sealed class MapCtrlNode
{
    public TileMap? showMap;

    public void DestroyMap()
    {
        if (showMap is not null)
        {
            // At once, so that its animations have left the registry before those of the next map enter it.
            showMap.Node.DestroyNow();
            showMap = null;
            WildMonsterDispatch.Instance.StopAnim();
        }

        Memory.UnloadUnusedAssets();
        Memory.Collect();
    }
}
