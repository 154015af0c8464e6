/*
 * Puts up to three monster spots at a time on the wild tiles that UpdateWildMonsterPos gathers,
 * and swaps them every five seconds. Server pushes fill the lists; WildAnim clears the old spots,
 * draws tiles and takes the next id for each, and LoadOver places the figure once it is loaded.
 * GetEncoMonAIId then gives the monster of a spot and can use the spot up. ShowWildMon starts the
 * cycle; StopAnim ends it and clears the spots.
 */
using Ember.Client.Data;
using Ember.Client.Net;
using Ember.Engine;
using Ember.Engine.Routines;
using Ember.Engine.Scenes;
using Ember.Protocol;
using Ember.Tables.Map;
using static Ember.Client.Map.MapPlayerDispatch;
using static Ember.Protocol.PlayerConProtocol;

namespace Ember.Client.Map;

/// <summary>Shows where wild monsters stir: a few spots on the wild ground in view, which move every few seconds.</summary>
public sealed class WildMonsterDispatch() : Dispatch<WildMonsterDispatch>(ServerProtocol.Sence, SenceType.PlayerCon)
{
    const int MostSpots = 3;
    const float CycleSeconds = 5;

    readonly WildLists lists = new();

    /// <summary>The wild tiles of the view window.</summary>
    readonly List<(int X, int Y, TerrainType Terrain)> WildMonPos = [];

    readonly Dictionary<(int X, int Y), Spot> spots = [];

    /// <summary>The tiles on which a spot can be seen.</summary>
    public IEnumerable<(int X, int Y)> ShownSpots =>
        spots.Where(spot => spot.Value.Figure is { Active: true }).Select(spot => spot.Key);

    public void ShowWildMon()
    {
        StopRoutines();
        Run(WildAnim());
    }

    public void StopAnim()
    {
        Log.Info("切换地图的时候需要停止动画");
        // The routine stops first, so that no later cycle puts spots back after the clearing.
        StopRoutines();
        RemoveAnim();
    }

    public void ResetWildMonsterPos() => WildMonPos.Clear();

    public void UpdateWildMonsterPos(int x, int y)
    {
        // Tiles add up from call to call without a check for repeats, until ResetWildMonsterPos
        // empties the list.
        if (FDTerrainEvent.Instance.GetWildEventId(x, y) is var code and not PassEvent.None)
            WildMonPos.Add((x, y, FDUtils.GetTerrain(code)));
    }

    /// <summary>The monster of the spot on a tile. Taking it uses the spot up.</summary>
    public string? GetEncoMonAIId(int tX, int tY, TerrainType terrain, bool removeAIId)
    {
        if (in_layer > TerrainEvents.GroundLayer || !spots.TryGetValue((tX, tY), out var spot))
            return null;
        if (!removeAIId)
            return spot.MonsterId;

        // The spot goes even if Take fails. With one id in the list, two spots show the same
        // monster: the first taken returns it, the second returns null.
        spots.Remove((tX, tY));
        spot.Figure?.Destroy();
        return lists.Take(area_type, terrain, spot.MonsterId) ? spot.MonsterId : null;
    }

    /// <summary>
    /// Hiding leaves the spot in place: ShownSpots passes over it, but GetEncoMonAIId still finds
    /// it.
    /// </summary>
    public void HideAnim(int tX, int tY) => spots.GetValueOrDefault((tX, tY))?.Figure?.Active = false;

    /// <summary>The spots of the area that was left go with it: their monsters are not in the new area's lists.</summary>
    public void RemoveWildMonster(GameAreaType new_area)
    {
        if (FDRegionEncoMon.Instance.GetBean(new_area) == null)
            lists.DropOlderArea();
        RemoveAnim();
    }

    protected override Action<MsgFormart>? HandlerOf(int area) =>
        area switch
        {
            Area_WildMonsterResponse => WildMonsterResponse,
            Area_UpdateWildMonsterResponse => UpdateWildMonsterResponse,
            _ => null,
        };

    static string TemplateOf(TerrainType terrain) =>
        terrain switch
        {
            TerrainType.Grass => FDTerrainEvent.Instance.HuoShanCao() ? "grass2_mon" : "grass1_mon",
            TerrainType.Water => FDTerrainEvent.Instance.GetShuiType() switch
            {
                1 => "haishui_mon",
                2 => "shangdong_shui_mon",
                _ => "xishui_mon",
            },
            _ => "shangdong_mon",
        };

    void WildMonsterResponse(MsgFormart push)
    {
        if (push.command != Succeed)
            return;

        // A payload such as A#x;y_B#z gives terrain A the ids x and y, and terrain B the id z. The
        // lists are stored under the area that is current when the push arrives.
        Dictionary<TerrainType, List<string>> drawn = [];
        foreach (var entry in push.Payload().Split('_').Each(entries => entries.Split('#')))
            drawn[entry.Enum<TerrainType>()] = entry.Split(';').Rest();
        lists.Store(area_type, drawn);
    }

    void UpdateWildMonsterResponse(MsgFormart push)
    {
        if (push.command != Succeed)
            return;

        var entry = push.Payload().Split('#');
        lists.Refill(entry.Enum<GameAreaType>(), entry.Enum<TerrainType>(), entry.Split(';').Rest());
    }

    async Routine WildAnim()
    {
        await Wait.Until(() => MapManager.Instance && MapManager.Instance.currMap.showMap);
        while (true)
        {
            RemoveAnim();
            SetRandomAIIds();
            await Wait.Seconds(CycleSeconds);
        }
    }

    void RemoveAnim()
    {
        foreach (var spot in spots.Values)
            spot.Figure?.Destroy();
        spots.Clear();
    }

    // A tile drawn twice gives one spot, and the first tile that can have none ends the cycle.
    void SetRandomAIIds()
    {
        if (WildMonPos.Count == 0)
            return;

        // Draws of 4, 1 and 4 leave tiles 1 and 4, so two spots, handled in ascending order.
        var drawn = Enumerable.Range(0, MostSpots).Select(_ => Runtime.Current.Random.Next(WildMonPos.Count));
        foreach (var (x, y, terrain) in drawn.Distinct().Order().Select(i => WildMonPos[i]))
        {
            // The role check comes first, so an occupied tile does not use up a monster's turn.
            if (RoleManager.Instance.CheckRoleInPoint(x, y) || lists.Next(area_type, terrain) is not { } id)
                return;

            // The spot is entered before loading starts, because LoadOver compares it with the one
            // on the tile.
            var spot = spots[(x, y)] = new(id);
            LoadResourceManager.Instance.LoadObject(TemplateOf(terrain), figure => LoadOver(figure, spot, x, y), true);
        }
    }

    void LoadOver(Node figure, Spot spot, int x, int y)
    {
        // Spots compare by reference, so a figure that arrives after its spot was removed or
        // replaced is dropped, even if a newer spot has the same tile and monster.
        if (spots.GetValueOrDefault((x, y)) != spot || PlayerControl.Instance.IsInPoint(x, y))
        {
            figure.Destroy();
            return;
        }

        figure.OutlivesScene = true;
        figure.Position = MapManager.Instance.GetMapNodeWorldPos(x, y, TerrainEvents.GroundLayer);
        spot.Figure = figure;
    }

    sealed class Spot(string monsterId)
    {
        public string MonsterId => monsterId;
        public Node? Figure { get; set; }
    }
}
