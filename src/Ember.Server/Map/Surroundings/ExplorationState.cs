using Ember.Server.Storage;
using Ember.Tables.Map;

namespace Ember.Server.Map;

/// <summary>The marks that a player has left on the world.</summary>
[SaveSection("ExplorationState")]
public sealed class ExplorationState
{
    [SaveName("Visited")]
    public List<GameAreaType> Visited { get; set; } = [];

    [SaveName("Chests")]
    public List<OpenedChest> Chests { get; set; } = [];

    [SaveName("Npcs")]
    public List<MetNpc> Npcs { get; set; } = [];

    public MetNpc? Npc(GameAreaType area, string key) => Npcs.Find(npc => npc.Area == area && npc.Key == key);

    /// <summary>Notes a present, with no stars, or a win over a trainer. The best result stays.</summary>
    public void Record(MetNpc met)
    {
        var before = Npc(met.Area, met.Key);
        if (before?.Stars >= met.Stars)
            return;

        Npcs.RemoveAll(npc => npc == before);
        Npcs.Add(met);
    }
}

/// <summary>A chest that stays open for this player.</summary>
public sealed record OpenedChest(
    [property: SaveName("Map")] MapAreaType Map,
    [property: SaveName("Area")] GameAreaType Area,
    [property: SaveName("Id")] int Id
);

/// <summary>What a player has had to do with one NPC.</summary>
public sealed record MetNpc(
    [property: SaveName("Map")] MapAreaType Map,
    [property: SaveName("Area")] GameAreaType Area,
    [property: SaveName("Key")] string Key,
    [property: SaveName("Stars")] int Stars
);
