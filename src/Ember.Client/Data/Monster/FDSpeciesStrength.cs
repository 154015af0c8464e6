/*
 * Indexes base stats by species id, held as text; a repeated id is logged and its first row stays.
 */
using Ember.Tables;
using Ember.Tables.Monster;

namespace Ember.Client.Data;

/// <summary>The base stats of each species.</summary>
public sealed class FDSpeciesStrength : TableSingleton<FDSpeciesStrength>
{
    public readonly Dictionary<string, SpecStrengthBean> dic_strength = [];

    public override void Load(TableStore tables) =>
        dic_strength.AddFirsts(
            tables.Rows(GameTables.MonSpeciesStrength),
            row => row.monId,
            "MonSpeciesStrength 重复ID"
        );

    public SpecStrengthBean? GetSpecStrength(string monId) => dic_strength.GetValueOrDefault(monId);

    /// <summary>
    /// An unknown species totals 0; only GetSpecStrength tells it apart, by returning null.
    /// </summary>
    public int Total(string monId) => GetSpecStrength(monId)?.Total ?? 0;
}
