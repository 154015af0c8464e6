using Ember.Tables.Items;

namespace Ember.Tables.Items;

/// <summary>A good of the standing tab with its pack contents.</summary>
public sealed class ShopSCenterBean(CF_ShopSCenterBean row)
{
    public int hashId = row.hashId;
    public ShopType shopType = (ShopType)row.type;
    public string itemId = row.itemId;
    public int getAmount = row.getAmount;
    public PayType payType = row.payType;
    public int price = row.price;
    public Dictionary<string, int> dicContent = Cells.PackContents(row.content);
}
