/*
 * Holds one exchange offer as a table row: a price in a pay type for an amount of one item.
 */
using Ember.Tables.Items;
using Ember.Tables.Schema;

namespace Ember.Tables.Activities;

/// <summary>An offer of the fruit exchange.</summary>
public sealed class FTreeExchBean
{
    [Key]
    public int hashId;
    public PayType payType;
    public int price;

    [Refers(Referent.Item)]
    public string itemId = "";
    public int getAmount;
}
