/*
 * Carries one dish as flat table cells: what is made, its price, and three numbered slots that
 * each join a material, its count and its shop rows. FishCookBean turns the slots into
 * dictionaries keyed by material id.
 */
using Ember.Tables.Items;
using Ember.Tables.Schema;

namespace Ember.Tables.Activities;

/// <summary>A dish. Each ids cell lists the shop rows that sell its material; "0" is none.</summary>
public sealed class CF_FishCookBean
{
    [Key, Refers(Referent.Item)]
    public string itemId = "";
    public int getAmount;
    public PayType payType;
    public int price;

    /// <summary>
    /// Row numbers are separated by '#'; they belong to material1Id.
    /// </summary>
    [Format(CellFormat.NumberList)]
    public string ids1 = "";

    [Refers(Referent.Item)]
    public string material1Id = "";
    public int material1Num;

    [Format(CellFormat.NumberList)]
    public string ids2 = "";

    [Refers(Referent.Item)]
    public string material2Id = "";
    public int material2Num;

    [Format(CellFormat.NumberList)]
    public string ids3 = "";

    [Refers(Referent.Item)]
    public string material3Id = "";
    public int material3Num;
}
