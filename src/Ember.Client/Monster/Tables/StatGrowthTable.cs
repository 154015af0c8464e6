/*
 * Loads a growth table into a dictionary by rarity, for subclasses that supply just the table. T
 * is the subclass itself, which gives each one its own singleton.
 */
using Ember.Client.Data;
using Ember.Tables;
using Ember.Tables.Growth;
using Ember.Tables.Monster;

namespace Ember.Client.Monster;

/// <summary>Stat growth per level of some kind, by rarity.</summary>
public abstract class StatGrowthTable<T>(Table<CF_MonAttriUPBean> table) : TableSingleton<T>
    where T : StatGrowthTable<T>
{
    readonly Dictionary<MonRare, MonAttriUPBean> growth = [];

    public override void Load(TableStore tables) =>
        growth.AddFirsts(tables.Rows(table), row => row.monRare, row => new MonAttriUPBean(row));

    /// <summary>
    /// Null when the table has no row for the rarity.
    /// </summary>
    public MonAttriUPBean? GetBean(MonRare monRare) => growth.GetValueOrDefault(monRare);
}
