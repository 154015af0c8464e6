/*
 * Keeps the skill-book shop's rows by hashId; Load clears the static dictionary before filling it,
 * so repeated loads do not pile up rows.
 */
using Ember.Client.Data;
using Ember.Tables;
using Ember.Tables.Items;

namespace Ember.Client.Items;

/// <summary>The goods of the skill-book shop.</summary>
public sealed class FDShopSkillBook : TableSingleton<FDShopSkillBook>
{
    public static readonly Dictionary<int, ShopSBookBean> dic_shopSBookBean = [];

    public override void Load(TableStore tables)
    {
        dic_shopSBookBean.Clear();
        dic_shopSBookBean.AddAll(tables.Rows(GameTables.ShopSkillBook), row => row.hashId);
    }
}
