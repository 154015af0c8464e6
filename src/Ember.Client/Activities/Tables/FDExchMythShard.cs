using Ember.Client.Data;
using Ember.Tables;
using Ember.Tables.Items;

namespace Ember.Client.Activities;

/// <summary>The mythical-egg exchange: eggs and treats for the sparks of the mythical monsters.</summary>
public sealed class FDExchMythShard : TableSingleton<FDExchMythShard>
{
    public static readonly Dictionary<int, ExchM_ShardBean> dic_ExchM_ShardBean = [];

    public override void Load(TableStore tables)
    {
        dic_ExchM_ShardBean.Clear();
        dic_ExchM_ShardBean.AddFirsts(tables.Rows(GameTables.ExchMythShard), row => row.hashId);
    }
}
