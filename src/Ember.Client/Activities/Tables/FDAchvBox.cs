/*
 * Keys the AchvReward rows by boxId in a static dictionary; Load empties it first, so that a
 * second load does not mix with the first.
 */
using Ember.Client.Data;
using Ember.Tables;
using Ember.Tables.Activities;

namespace Ember.Client.Activities;

/// <summary>The chests that achievement points open.</summary>
public sealed class FDAchvBox : TableSingleton<FDAchvBox>
{
    public static readonly Dictionary<int, AchvBoxBean> dic_AchvBoxBean = [];

    public override void Load(TableStore tables)
    {
        dic_AchvBoxBean.Clear();
        dic_AchvBoxBean.AddFirsts(tables.Rows(GameTables.AchvReward), row => row.boxId, "重複的Id:");
    }
}
