using Ember.Tables.Items;
using Ember.Tables.Schema;

namespace Ember.Tables.Activities;

/// <summary>A plot of the fruit garden.</summary>
public sealed class FLandBean
{
    [Key]
    public int hashId;
    public int pX;
    public int pY;
    public PayType payType;
    public int price;
    public bool isLocked;
}
