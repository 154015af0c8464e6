namespace Ember.Tables.Activities;

/// <summary>A gift pack with its contents.</summary>
public sealed class GiftPItemsBean(CF_GiftPItemsBean row)
{
    public string hashId = row.hashId;
    public Dictionary<string, int> dicItemsContent = Cells.PackContents(row.itemIds);
}
