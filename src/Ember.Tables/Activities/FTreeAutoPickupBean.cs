/*
 * Holds one offer as a table row: a number of days at a price in a given pay type, with the
 * picture and text keys that present it.
 */
using Ember.Tables.Items;
using Ember.Tables.Schema;

namespace Ember.Tables.Activities;

/// <summary>An offer of automatic fruit picking.</summary>
public sealed class FTreeAutoPickupBean
{
    [Key]
    public int hashId;
    public int days;
    public PayType payType;
    public int price;

    [Refers(Referent.Picture)]
    public string icon = "";

    [Refers(Referent.Text)]
    public string title_key = "";

    [Refers(Referent.Text)]
    public string des_key = "";
}
