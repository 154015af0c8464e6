/*
 * Files each recipe under its product's item type and then under the product's id, and finds it
 * again by the same two keys. FixedDataItem has to be loaded first, because Load takes the type
 * from the product's item row.
 */
using Ember.Client.Data;
using Ember.Tables;
using Ember.Tables.Items;

namespace Ember.Client.Items;

/// <summary>The mixing recipes, by the bag section of their product.</summary>
public sealed class FDItemMix : TableSingleton<FDItemMix>
{
    public static readonly Dictionary<int, Dictionary<string, ItemMixBean>> dic_itemMix = [];

    public override void Load(TableStore tables)
    {
        dic_itemMix.Clear();
        foreach (var row in tables.Rows(GameTables.ItemMix))
        {
            // Without an item row there is no type to file the recipe under, so the load stops.
            var product =
                FixedDataItem.Instance.GetBean(row.mixedItemId)
                ?? throw new InvalidDataException($"The product {row.mixedItemId} is not an item.");
            dic_itemMix.Under((int)product.itemType).Add(row.mixedItemId, new ItemMixBean(row));
        }
    }

    public ItemMixBean? GetItemMixBean(string itemId) => GetItemMixBean(itemId, (int)ItemIds.TypeOf(itemId));

    public ItemMixBean? GetItemMixBean(string itemId, int type) => dic_itemMix.Find(type, itemId);
}
