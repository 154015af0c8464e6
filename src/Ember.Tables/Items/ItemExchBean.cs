using Ember.Tables.Schema;

namespace Ember.Tables.Items;

/// <summary>How fragments of one kind are exchanged.</summary>
public sealed class ItemExchBean
{
    [Key]
    public ConSubType conSubType;
    public int needFragCount;
    public PayType payType;
    public int exch_price;
}
