/*
 * Loads the restraint rows into one matrix and passes each query on to it, our element first and
 * the enemy's second.
 */
using Ember.Tables;
using Ember.Tables.Monster;

namespace Ember.Client.Data;

/// <summary>How hard each element hits each other.</summary>
public sealed class FDAttrRestraint : TableSingleton<FDAttrRestraint>
{
    readonly ElementMatrix AttrRestr = new();

    public override void Load(TableStore tables) => AttrRestr.Load(tables.Rows(GameTables.MonAttributeRestraint));

    public float GetAttrRestraint(int AttrOur, int AttrEnemy) => AttrRestr.Factor(AttrOur, AttrEnemy);
}
