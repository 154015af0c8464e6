/*
 * Indexes skill-book limits by id in a static dictionary, emptied first because a key left from an
 * earlier load would make AddAll throw.
 */
using Ember.Tables;
using Ember.Tables.Monster;

namespace Ember.Client.Data;

/// <summary>Who may learn from each skill book.</summary>
public sealed class FDSBookLearnLimit : TableSingleton<FDSBookLearnLimit>
{
    public static readonly Dictionary<string, SBookLimitBean> dic_SBookLimit = [];

    public override void Load(TableStore tables)
    {
        dic_SBookLimit.Clear();
        dic_SBookLimit.AddAll(tables.Rows(GameTables.SkillBookLearnLimit), row => row.hashId);
    }
}
