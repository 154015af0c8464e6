using Ember.Tables.Items;

namespace Ember.Client.Data;

/// <summary>The mythical-egg exchange. It has no table, so it lists no goods.</summary>
public sealed class FDExchMythShard : MonoSingleton<FDExchMythShard>
{
    public static readonly Dictionary<int, ExchM_ShardBean> dic_ExchM_ShardBean = [];
}
