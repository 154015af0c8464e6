/*
 * Numbers the kinds that ShopAllItemsBean carries in subType. The values run without gaps from 0
 * to 22, and a field left unset reads as Package, which is 0.
 */
namespace Ember.Tables.Items;

/// <summary>The kind of a good in the rotating tabs.</summary>
public enum ShopSubType
{
    Package = 0,
    MonExp = 1,
    Phy = 2,
    MythFrag = 3,
    Qinmidu = 4,
    HeCheng = 5,
    Evo = 6,
    SupEvo = 7,
    SkillFragGr = 8,
    SkillFragBl = 9,
    SkillFragZi = 10,
    SkillFragCh = 11,
    TemCard = 12,
    NuliFruit = 13,
    ImportItem = 14,
    RareFrag_1 = 15,
    RareFrag_2 = 16,
    RareFrag_3 = 17,
    RareFrag_4 = 18,
    RareFrag_5 = 19,
    RareFrag_6 = 20,
    RareFrag_7 = 21,
    RareFrag_8 = 22,
}
