/*
 * Indexes the table of NPC presents by map area and NPC key together, so the same key can have a
 * different present in another area; Load fills the index that GetReward reads.
 */
using Ember.Client.Data;
using Ember.Tables;
using Ember.Tables.Map;

namespace Ember.Client.Quest;

/// <summary>The present of each NPC who has one.</summary>
public sealed class FDMapRewardNPC : TableSingleton<FDMapRewardNPC>
{
    readonly Dictionary<(GameAreaType, string), Dictionary<string, int>> dic_reward = [];

    public override void Load(TableStore tables) =>
        dic_reward.AddFirsts(
            tables.Rows(GameTables.NPCPresented),
            row => (row.gameArea, row.npckey),
            row => new[] { Cells.Pair(row.bouns) }.ToDictionary()
        );

    /// <summary>
    /// Null when no row has both this area and this key.
    /// </summary>
    public Dictionary<string, int>? GetReward(GameAreaType areaType, string namekey) =>
        dic_reward.GetValueOrDefault((areaType, namekey));
}
