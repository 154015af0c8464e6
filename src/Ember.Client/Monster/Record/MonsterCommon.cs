using Ember.Client.Data;
using Ember.Tables.Monster;

namespace Ember.Client.Monster;

/// <summary>The names and icons of elements, rarities, tempers and conditions.</summary>
public static class MonsterCommon
{
    static readonly string[] RankKeys = ["Ordinary", "Elite", "Rare", "Celestial"];
    static readonly string[] ConditionKeys =
    [
        "",
        "k130010",
        "k130011",
        "k130012",
        "k130013",
        "k130014",
        "condition_chaos",
        "condition_afraid",
        "condition_bound",
    ];

    public static string GetTemper(int temper) => FDTemperRev.Instance.GetName(temper) ?? "";

    /// <summary>A monster's element icon. Unlike a skill's, no element shows as all of them, and the reverse.</summary>
    public static string GetIconName(M_Attribute attribute) =>
        attribute switch
        {
            M_Attribute.None => MonsterDef.AttIconName.names[(int)M_Attribute.All],
            M_Attribute.All => MonsterDef.AttIconName.names[(int)M_Attribute.None],
            _ => MonsterDef.AttIconName.names.ElementAtOrDefault((int)attribute) ?? "",
        };

    /// <summary>The key whose text is the name of the rarity's badge sprite.</summary>
    public static string GetRareRank(MonRare rare) => Enum.IsDefined(rare) ? RankKeys[rare - MonRare.Normal] : "";

    public static string GetStatusName(MonState condition) => Localization.Get(ConditionKeys[(int)condition]);

    public static string GetAttriName(M_Attribute Attri) => MonsterTexts.GetAttriName(Attri);

    public static string GetRareName(MonRare rare) => MonsterTexts.GetRareName(rare);

    public static string GetRareWord(MonRare rare) => MonsterTexts.GetRareWord(rare);
}
