/*
 * Files each item row under its type and then its id, and reads back single items, whole sections
 * or one subtype of a section.
 */
using Ember.Tables;
using Ember.Tables.Items;

namespace Ember.Client.Data;

/// <summary>The items, by bag section.</summary>
public sealed class FixedDataItem : TableSingleton<FixedDataItem>
{
    readonly Dictionary<ItemType, Dictionary<string, ItemBean>> dic_itemBean = [];

    public override void Load(TableStore tables)
    {
        foreach (var row in tables.Rows(GameTables.Items))
            dic_itemBean.Under(row.itemType).TryAdd(row.hashId, row);
    }

    /// <summary>
    /// The type derived from the id picks the inner dictionary, so a row is found only if its
    /// itemType agrees with its id.
    /// </summary>
    public ItemBean? GetBean(string? itemId) =>
        itemId == null ? null : dic_itemBean.Find(ItemIds.TypeOf(itemId), itemId);

    public Dictionary<string, ItemBean>? GetBeans(ItemType itemType) => dic_itemBean.GetValueOrDefault(itemType);

    public List<ItemBean>? GetListBeans(ItemType itemType, ConSubType conSubType) =>
        GetBeans(itemType)?.Values.Where(item => item.conSubType == conSubType).ToList();

    /// <summary>
    /// No match gives null here, where GetListBeans gives an empty list.
    /// </summary>
    public List<string>? GetItemIds(ItemType itemType, ConSubType subType) =>
        GetListBeans(itemType, subType) is { Count: > 0 } items ? items.ConvertAll(item => item.hashId) : null;
}
