/*
 * Collects the ids of the baked tables into one set for each kind of reference. Reading baked
 * tables rather than sources means that rows derived by other steps count as well.
 * TableCheck.Provided adds the kinds that no table supplies, such as texts and pictures.
 */
using System.Globalization;
using Ember.Tables;
using Ember.Tables.Schema;

namespace Ember.Bake.Tables;

/// <summary>The ids that the baked tables provide to each other.</summary>
public static class TableIds
{
    public static Dictionary<Referent, HashSet<string>> Read(TableStore tables)
    {
        var items = Ids(row => row.hashId, GameTables.Items);
        var species = Ids(row => row.hashId, GameTables.Monster);
        // A reward may be an item or a species, so its set joins both. The two monster AI tables
        // take a call each, because one call accepts only tables of a single row type.
        return new()
        {
            [Referent.Item] = items,
            [Referent.Species] = species,
            [Referent.Reward] = [.. items, .. species],
            [Referent.Skill] = Ids(row => row.skillId, GameTables.Skills),
            [Referent.Temper] = Ids(
                row => row.temperId.ToString(CultureInfo.InvariantCulture),
                GameTables.MonTemperRevise
            ),
            [Referent.MonsterAI] =
            [
                .. Ids(row => row.hashId, GameTables.MonsterAISettingsWild),
                .. Ids(row => row.hashId, GameTables.MonsterAISettingsFixed),
            ],
            [Referent.Quest] = Ids(row => row.hashId, GameTables.QuestMain, GameTables.QuestBranch),
            [Referent.Dialog] = Ids(
                row => row.hashId,
                GameTables.DialogMainQuest,
                GameTables.DialogBranchQuest,
                GameTables.DialogDefault
            ),
        };

        // Merges the ids of several tables into one set. Repeats vanish here without a complaint;
        // RepeatCheck looks for those.
        HashSet<string> Ids<TRow>(Func<TRow, string> id, params Table<TRow>[] providers) =>
            [.. providers.SelectMany(tables.Rows).Select(id)];
    }
}
