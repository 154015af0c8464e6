/*
 * Holds a mixing recipe as flat columns, keyed by the item it makes; ItemMixBean copies them and
 * gathers the three material slots into a dictionary.
 */
using Ember.Tables.Schema;

namespace Ember.Tables.Items;

/// <summary>A mixing recipe; a second or third material of "0" is none.</summary>
public sealed class CF_ItemMixBean
{
    [Key, Refers(Referent.Item)]
    public string mixedItemId = "";
    /// <summary>
    /// A fraction of 1: ItemMixBean turns 0.25 into 25 percent.
    /// </summary>
    public float success_odds;
    public int getNum;
    public int extraAdd;
    public float extraAddOdds;
    public PayType enableType;
    public int enableCost;

    [Refers(Referent.Item)]
    public string materialId1 = "";
    public int materialId1Num;

    /// <summary>
    /// Must differ from the other material ids unless it is "0", because ItemMixBean uses the ids
    /// as dictionary keys and a repeat throws.
    /// </summary>
    [Refers(Referent.Item)]
    public string materialId2 = "";
    public int materialId2Num;

    [Refers(Referent.Item)]
    public string materialId3 = "";
    public int materialId3Num;
}
