using Ember.Tables.Map;

namespace Ember.Server.Map;

/// <summary>The marks that a player has left on the world.</summary>
public sealed class ExplorationState
{
    public List<GameAreaType> Visited { get; set; } = [];
    public List<OpenedChest> Chests { get; set; } = [];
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
public sealed record OpenedChest(MapAreaType Map, GameAreaType Area, int Id);

/// <summary>What a player has had to do with one NPC.</summary>
public sealed record MetNpc(MapAreaType Map, GameAreaType Area, string Key, int Stars);
