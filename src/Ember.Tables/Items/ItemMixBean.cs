/*
 * Copies a recipe row once and offers its materials by id and its odds as whole percents.
 */
namespace Ember.Tables.Items;

/// <summary>A mixing recipe with its materials gathered.</summary>
public sealed class ItemMixBean(CF_ItemMixBean row)
{
    public string mixedItemId = row.mixedItemId;
    public float success_odds = row.success_odds;
    public int getNum = row.getNum;
    public int extraAdd = row.extraAdd;
    public float extraAddOdds = row.extraAddOdds;
    public PayType enableType = row.enableType;
    public int enableCost = row.enableCost;
    /// <summary>
    /// The first slot is kept even if its id is "0"; the second and third are dropped then. Two
    /// kept slots with the same id throw ArgumentException.
    /// </summary>
    public Dictionary<string, int> dic_material = Cells.Materials(
        (row.materialId1, row.materialId1Num),
        (row.materialId2, row.materialId2Num),
        (row.materialId3, row.materialId3Num)
    );

    /// <summary>
    /// The cast truncates, so 0.255 gives 25, not 26.
    /// </summary>
    public int getSuccess_odds() => (int)(success_odds * 100);

    public int getExtraAddOdds() => (int)(extraAddOdds * 100);
}
