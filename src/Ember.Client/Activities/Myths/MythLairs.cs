using Ember.Client.Data;
using Ember.Client.Map;
using Ember.Engine;
using Ember.Engine.Routines;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Tables.Map;
using Ember.Tables.Monster;

namespace Ember.Client.Activities;

/// <summary>
/// Stands each mythical monster of the area that the player has entered on its own tile, where OK opens its
/// challenge. Which myth a tile holds is the tile's ask event, read as the challenge reads it, so that what is seen
/// and what answers cannot disagree.
/// </summary>
public sealed class MythLairs : MonoSingleton<MythLairs>
{
    Routine? placing;

    /// <summary>The myths that stand in the current area, by tile.</summary>
    public Dictionary<(int X, int Y), int> Standing { get; } = [];

    /// <summary>The myth of each tile of an area that holds one.</summary>
    public static IEnumerable<(int X, int Y, int Myth)> MythsOf(GameAreaType area, Func<int, int, int> askEvent)
    {
        if (FDAreaBounds.Instance.GetBounds(area) is not { } bounds)
            yield break;

        for (var y = bounds.minY; y <= bounds.maxY; y++)
        for (var x = bounds.minX; x <= bounds.maxX; x++)
            if (askEvent(x, y) is not PassEvent.None and var ask && MythsIds.At(area, ask) is { } myth)
                yield return (x, y, myth);
    }

    public void ShowMyths()
    {
        placing?.Stop();
        Release();
        if (MythsIds.All.Any(myth => MythsIds.AreaOf(myth) == MapPlayerDispatch.area_type))
            placing = Run(Place(MapPlayerDispatch.area_type));
    }

    protected override void Awake()
    {
        Node.OutlivesScene = true;
        MapActivities.ShowMyths = ShowMyths;
    }

    void Release()
    {
        Standing.Clear();
        for (var i = Node.Children.Count - 1; i >= 0; i--)
            Node.Children[i].Destroy();
    }

    async Routine Place(GameAreaType area)
    {
        await Wait.Until(() => MapManager.Instance && MapManager.Instance.currMap.showMap is not null);
        var template = Runtime.Current.Assets.Require<Template>("TGMonsterObj");
        foreach (var (x, y, myth) in MythsOf(area, FDTerrainEvent.Instance.GetAskEventId))
        {
            // A myth that the game has not drawn yet leaves its place empty.
            if (FixedDataMonster.Instance.GetBean(myth)?.image is not { Length: > 0 } picture)
                continue;

            var stand = template.Instantiate();
            stand.Name = $"myth{myth}";
            stand.SetParent(Node);
            stand.Position = MapManager.Instance.GetMapNodeWorldPos(x, y, TerrainEvents.GroundLayer);
            stand.Require<LoadTGMonsterObj>().UpdatePanel(false, picture, addScale: true);
            Standing[(x, y)] = myth;
        }
    }
}
