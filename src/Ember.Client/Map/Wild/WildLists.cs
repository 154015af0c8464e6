/*
 * Keeps monster ids by area and terrain. Store adds an area's lists and first drops the oldest
 * when two are held; Refill lengthens a list already stored; Next picks an id without removing it,
 * and Take removes it.
 */
using Ember.Engine;
using Ember.Tables.Map;

namespace Ember.Client.Map;

/// <summary>The monsters that the server has drawn for the last two areas, by terrain, dealt out in turn.</summary>
public sealed class WildLists
{
    const int AreasHeld = 2;

    readonly Dictionary<GameAreaType, Dictionary<TerrainType, List<string>>> dic_wildMon = [];
    readonly List<GameAreaType> AreaPrev = [];
    readonly Dictionary<TerrainType, int> monAIId_index = [];

    public void Store(GameAreaType area, Dictionary<TerrainType, List<string>> lists)
    {
        DropOlderArea();
        AreaPrev.Add(area);
        dic_wildMon[area] = lists;
    }

    public void DropOlderArea()
    {
        if (AreaPrev.Count != AreasHeld)
            return;

        dic_wildMon.Remove(AreaPrev[0]);
        AreaPrev.RemoveAt(0);
    }

    public void Refill(GameAreaType area, TerrainType terrain, List<string> ids)
    {
        if (ListOf(area, terrain) is not { } list)
        {
            // The message tells whether the area is held but lacks this terrain, or is not held at
            // all.
            Log.Error(dic_wildMon.ContainsKey(area) ? $"填充精灵地形出错:{terrain}" : $"填充精灵区域出错:{area}");
            return;
        }

        list.AddRange(ids);
        Log.Info($"填充了{ids.Count}只精灵");
    }

    /// <summary>The next monster to show. It stays in the list until it is met.</summary>
    public string? Next(GameAreaType area, TerrainType terrain)
    {
        if (ListOf(area, terrain) is not { Count: > 0 } list)
            return null;

        // The turn starts at -1, so three ids go 0, 1, 2, then 0 again. It is kept by terrain
        // across areas, so the range check also covers a shorter list.
        var next = monAIId_index.GetValueOrDefault(terrain, -1) + 1;
        return list[monAIId_index[terrain] = next < list.Count ? next : 0];
    }

    public bool Take(GameAreaType area, TerrainType terrain, string id) => ListOf(area, terrain)?.Remove(id) == true;

    List<string>? ListOf(GameAreaType area, TerrainType terrain) =>
        dic_wildMon.GetValueOrDefault(area)?.GetValueOrDefault(terrain);
}
