using Ember.Tables.Schema;

namespace Ember.Tables.Activities;

/// <summary>A gift pack. The first row is the first-purchase pack, the third the newcomer pack.</summary>
public sealed class CF_GiftPItemsBean
{
    [Key]
    public string hashId = "";

    [Format(CellFormat.ColonCounts), Refers(Referent.Reward)]
    public string itemIds = "";
}
