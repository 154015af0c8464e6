/*
 * Unpacks a dish row at construction into two dictionaries keyed by material id, one with the
 * amounts needed and one with the shop rows.
 */
using Ember.Tables.Items;

namespace Ember.Tables.Activities;

/// <summary>A dish with its materials and where to buy them.</summary>
public sealed class FishCookBean(CF_FishCookBean row)
{
    public string itemId = row.itemId;
    public int getAmount = row.getAmount;
    public PayType payType = row.payType;
    public int price = row.price;
    public Dictionary<string, int> dic_material = Cells.Materials(
        (row.material1Id, row.material1Num),
        (row.material2Id, row.material2Num),
        (row.material3Id, row.material3Num)
    );
    public Dictionary<string, string[]?> dic_material_buy = Cells.Materials(
        (row.material1Id, ShopRows(row.ids1)),
        (row.material2Id, ShopRows(row.ids2)),
        (row.material3Id, ShopRows(row.ids3))
    );

    /// <summary>
    /// Splits "12#15" into "12" and "15"; the empty-slot marker gives null, so callers must allow
    /// for a material without shop rows.
    /// </summary>
    public static string[]? ShopRows(string cell) => cell == Cells.EmptySlot ? null : cell.Split('#');
}
