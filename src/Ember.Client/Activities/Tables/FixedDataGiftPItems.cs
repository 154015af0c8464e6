/*
 * Load wraps the table rows in beans: the packs go into a static dictionary by hashId and a static
 * list in table order, the level gifts into a dictionary of the instance by Id.
 */
using Ember.Client.Data;
using Ember.Tables;
using Ember.Tables.Activities;

namespace Ember.Client.Activities;

/// <summary>The gift packs and the gifts for player levels.</summary>
public sealed class FixedDataGiftPItems : TableSingleton<FixedDataGiftPItems>
{
    public static readonly Dictionary<string, GiftPItemsBean> dic_giftpackageItemBean = [];
    public static readonly List<GiftPItemsBean> list_giftPItemBean = [];

    readonly Dictionary<int, PlayerLvBean> dic_player_lv_item = [];

    public override void Load(TableStore tables)
    {
        dic_giftpackageItemBean.Clear();
        list_giftPItemBean.Clear();
        foreach (var pack in tables.Rows(GameTables.GiftPItems).Select(row => new GiftPItemsBean(row)))
        {
            // Add throws on a repeated hashId and so ends the load; it comes before the list,
            // which therefore gets no pack that the dictionary refused.
            dic_giftpackageItemBean.Add(pack.hashId, pack);
            list_giftPItemBean.Add(pack);
        }
        dic_player_lv_item.AddAll(
            tables.Rows(GameTables.GiftPItemsPlayerLevel),
            row => row.Id,
            row => new PlayerLvBean(row)
        );
    }

    public Dictionary<int, PlayerLvBean> GetGPPlayerLV() => dic_player_lv_item;
}
