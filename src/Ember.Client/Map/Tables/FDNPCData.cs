/*
 * Flattens the map rows into one NPC list for each map and area. The GetCur methods build on one
 * another and start from the player's place at the time of the call.
 */
using Ember.Client.Data;
using Ember.Tables;
using Ember.Tables.Map;

namespace Ember.Client.Map;

/// <summary>The NPCs of each area.</summary>
public sealed class FDNPCData : TableSingleton<FDNPCData>
{
    readonly Dictionary<(MapAreaType, GameAreaType), List<NPCCData>> dic_npc_data = [];

    public override void Load(TableStore tables)
    {
        foreach (var map in tables.Rows(GameTables.NPCData))
            dic_npc_data.AddFirsts(map.areaDatas, area => (map.mapArea, area.gameArea), area => area.npccDatas);
    }

    public List<NPCCData>? GetNPCAreas(MapAreaType mapAreaType, GameAreaType gameAreaType) =>
        dic_npc_data.GetValueOrDefault((mapAreaType, gameAreaType));

    public List<NPCCData>? GetCurAreaNPC() => GetNPCAreas(PlayerPlace.map_type, PlayerPlace.area_type);

    /// <summary>
    /// Gives null both for an area without NPCs and for one without task NPCs, so callers need no
    /// check for an empty list.
    /// </summary>
    public List<NPCCData>? GetCurAreaTaskNPC() =>
        GetCurAreaNPC()?.FindAll(npc => npc.roleFunType == RoleFunType.Task) is { Count: > 0 } npcs ? npcs : null;

    public NPCCData? GetCurAreaNPCData(string name_key) => GetCurAreaNPC()?.Find(npc => npc.nameKey == name_key);
}
