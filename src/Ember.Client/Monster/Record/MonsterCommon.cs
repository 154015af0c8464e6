using Ember.Client.UI;
using Ember.Tables.Monsters;

namespace Ember.Client.Monster;

/// <summary>The names of elements and rarities.</summary>
public static class MonsterCommon
{
    static readonly string[] ElementKeys =
    [
        "k62001",
        "k8014",
        "k8015",
        "k8016",
        "k8017",
        "k8020",
        "k8019",
        "k8018",
        "k8021",
        "k8022",
        "k8023",
        "k8013",
    ];
    static readonly string[] RarityKeys = ["k1699", "k1700", "k1701", "k1702"];

    public static string GetAttriName(M_Attribute Attri) =>
        Enum.IsDefined(Attri) ? Localization.Get(ElementKeys[(int)Attri]) : "";

    public static string GetRareName(MonRare rare) =>
        Enum.IsDefined(rare) ? Localization.Get(RarityKeys[rare - MonRare.Normal]) + Localization.Get("k1703") : "";
}
