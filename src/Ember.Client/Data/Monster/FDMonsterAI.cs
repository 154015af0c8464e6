/*
 * Indexes wild monsters, fixed monsters and mythical rules by id. GetMonsterId spans the first
 * two, and FDRegionEncoMon hands it to its area beans to resolve ids; until Load has run here,
 * every id resolves to 0.
 */
using System.Globalization;
using Ember.Engine;
using Ember.Tables;
using Ember.Tables.Monster;

namespace Ember.Client.Data;

/// <summary>The monsters that encounters and battles name, and the rules of the mythical ones.</summary>
public sealed class FDMonsterAI : TableSingleton<FDMonsterAI>
{
    public readonly Dictionary<string, MonAIWildBean> dic_MonAIWild = [];
    public readonly Dictionary<string, MonAIFixedBean> dic_MonAIFixed = [];
    public readonly Dictionary<string, MythRulesBean> dic_MythRules = [];

    public override void Load(TableStore tables)
    {
        dic_MonAIWild.AddFirsts(
            tables.Rows(GameTables.MonsterAISettingsWild),
            row => row.hashId,
            "MonAIWild表——重复的ID："
        );
        dic_MonAIFixed.AddFirsts(
            tables.Rows(GameTables.MonsterAISettingsFixed),
            row => row.hashId,
            "MonAIFixed表——重复的ID："
        );
        // Unlike the two tables above, a repeated id throws here and ends the load.
        dic_MythRules.AddAll(
            tables.Rows(GameTables.MonsterAISettingsMyths),
            row => row.mythId,
            row => new MythRulesBean(row)
        );
    }

    public MonAIWildBean? GetWildBean(string mon_ai_id) => dic_MonAIWild.GetValueOrDefault(mon_ai_id);

    public MonAIFixedBean? GetFixedBean(string mon_ai_id) => dic_MonAIFixed.GetValueOrDefault(mon_ai_id);

    /// <summary>
    /// The rules are keyed by text, so the number 150 is looked up as "150" in every culture.
    /// </summary>
    public MythRulesBean? GetRulesBean(int mythIds) =>
        dic_MythRules.GetValueOrDefault(mythIds.ToString(CultureInfo.InvariantCulture));

    public bool isWildAI(string mon_ai_id) => MonAIWildBean.IsWildId(mon_ai_id);

    /// <summary>The species of a monster; 0 for an unknown id.</summary>
    public int GetMonsterId(string mon_ai_id)
    {
        // The id's form alone picks the table: a wild id missing from the wild rows is not sought
        // among the fixed ones. Null means that no row was found.
        var species = isWildAI(mon_ai_id) ? GetWildBean(mon_ai_id)?.monsterId : GetFixedBean(mon_ai_id)?.monsterId;
        if (species == null)
            Log.Error("错误的精灵AI Id:" + mon_ai_id);
        return species ?? 0;
    }
}
