/*
 * Keeps the exchange shop's rows by hashId in a static dictionary, cleared first so that a second
 * Load replaces the rows.
 */
using Ember.Client.Data;
using Ember.Tables;
using Ember.Tables.Items;

namespace Ember.Client.Items;

/// <summary>The offers of the exchange shop.</summary>
public sealed class FDExchGameTicket : TableSingleton<FDExchGameTicket>
{
    public static readonly Dictionary<int, ExchCommBean> dic_ExchGTBean = [];

    public override void Load(TableStore tables)
    {
        dic_ExchGTBean.Clear();
        dic_ExchGTBean.AddAll(tables.Rows(GameTables.ExchGameTicket), row => row.hashId);
    }
}
