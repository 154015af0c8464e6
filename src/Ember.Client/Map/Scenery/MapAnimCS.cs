namespace Ember.Client.Map;

/// <summary>A flip-book on a tile, which shows and plays only inside the view window.</summary>
public sealed class MapAnimCS : MapAnim
{
    MapManager? mapMar;
    int tX;
    int tY;

    protected override void Start()
    {
        InitDirection();
        if (MapManager.Instance is not { currMap.showMap: { } map } scene)
            return;

        mapMar = scene;
        map.GetTileAtPosition2(Node.Position, out tX, out tY);
        mapMar.AddAnimMap(this, tX, tY);
    }

    protected override void OnDestroy() => mapMar?.RemoveAnimMap(tX, tY);
}
