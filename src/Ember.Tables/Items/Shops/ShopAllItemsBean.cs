/*
 * Copies a raw row's fields once, at construction, and has Cells.PackContents turn the content
 * cell into a dictionary, so assigning new values to the row later does not change this object.
 */
namespace Ember.Tables.Items;

/// <summary>A good of the rotating tabs with its pack contents.</summary>
public sealed class ShopAllItemsBean(CF_ShopAllItemsBean row)
{
    public string hashId = row.hashId;
    public string itemId = row.itemId;
    public Dictionary<string, int> dicContent = Cells.PackContents(row.content);
    public ShopSubType subType = row.subType;
    public int getNums = row.getNums;
    public int price_diamond = row.price_diamond;
    public int price_tgfrga = row.price_tgfrga;
    public int price_nut = row.price_nut;
    public int price_soul = row.price_soul;
    public int SortPriority = row.sort_priority;
}
