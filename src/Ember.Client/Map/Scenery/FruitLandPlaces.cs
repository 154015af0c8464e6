using System.Numerics;
using Ember.Tables.Activities;
using Ember.Tables.Map;

namespace Ember.Client.Map;

/// <summary>Where a plot of the fruit garden lies on the map.</summary>
public static class FruitLandPlaces
{
    public static Vector3 GetTreePosInMap(this FLandBean land) =>
        MapManager.Instance.GetMapNodeWorldPos(land.pX, land.pY, TerrainEvents.GroundLayer);
}
