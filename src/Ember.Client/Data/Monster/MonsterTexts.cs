/*
 * Builds display texts from rows and localization keys. Small lookups turn enum values into words,
 * and two extension methods combine them: GetWay lists where a species is caught, from the capture
 * index of FDRegionEncoMon and the names in FDAreaName, and GetDesc lays out a skill-book tooltip
 * line by line. GetWay needs both of those tables loaded.
 */
using System.Globalization;
using System.Text;
using Ember.Engine;
using Ember.Tables;
using Ember.Tables.Map;
using Ember.Tables.Monster;

namespace Ember.Client.Data;

/// <summary>The longer texts that are put together from monster and skill rows.</summary>
public static class MonsterTexts
{
    /// <summary>
    /// The position is the numeric value of M_Attribute, so each defined value needs an entry in
    /// enum order. The keys themselves do not ascend: index 5 is k8020 and index 7 is k8018.
    /// </summary>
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

    /// <summary>
    /// The check guards the array index, since GetDesc casts plain row numbers to this type; an
    /// undefined number gives an empty string.
    /// </summary>
    public static string GetAttriName(M_Attribute Attri) =>
        Enum.IsDefined(Attri) ? Localization.Get(ElementKeys[(int)Attri]) : "";

    public static string GetRareName(MonRare rare) =>
        Enum.IsDefined(rare) ? GetRareWord(rare) + Localization.Get("k1703") : "";

    /// <summary>
    /// Counts from MonRare.Normal: Normal takes k1699 and the next value k1700. A value outside the
    /// four keys throws, which is why GetRareName checks first.
    /// </summary>
    public static string GetRareWord(MonRare rare) => Localization.Get(RarityKeys[rare - MonRare.Normal]);

    public static string GetTerrainName(TerrainType terrainType) =>
        Text(
            terrainType switch
            {
                TerrainType.Cave => "k2097",
                TerrainType.Water => "k2096",
                _ => "k2095",
            }
        );

    /// <summary>How the species is obtained: its capture places, or else a sentence.</summary>
    public static string GetWay(this MonsterBean species)
    {
        // The id is text but the capture index is keyed by number, hence the conversion. A species
        // that no area lists gets a single sentence.
        if (FDRegionEncoMon.Instance.GetCaptureLocation(Cells.Number(species.hashId)) is not { } places)
            return Text(WayKey(species));

        var text = new StringBuilder(Text("k2092")).Append('\n');
        foreach (var (i, area) in places.areaIds.Index())
        {
            var name = FDAreaName.Instance.getAreaName(area);
            // A nameless area is logged but still listed, so the numbering has no gaps.
            if (name == "")
                Log.Error($"区域:{area} 没有名称, Id:{(int)area}");
            text.AppendFormat(
                    CultureInfo.InvariantCulture,
                    Text("k2093"),
                    i + 1,
                    name,
                    GetTerrainName(places.terrains[i]),
                    places.odds[i]
                )
                .Append('\n');
        }
        return text.ToString();
    }

    /// <summary>A skill book's tooltip: what the skill does, who may learn it, and its numbers.</summary>
    public static string GetDesc(this SBookLimitBean book, SkillInfoBean skillInfo) =>
        string.Join(
            '\n',
            skillInfo.getDesc(),
            "",
            Plain("k1704"),
            Plain("k1705") + GetAttriName((M_Attribute)book.monAttri),
            Plain("k1706") + book.learnLv + Plain("k1703"),
            string.Format(CultureInfo.InvariantCulture, Plain("k1707"), book.learnIntimacyLv) + Plain("k1703"),
            Plain("k1709"),
            Plain("k1708") + GetRareName(book.Rare),
            "",
            Plain("k1711"),
            string.Format(CultureInfo.InvariantCulture, Plain("k1712"), GetAttriName((M_Attribute)skillInfo.skillType)),
            Plain("k1713") + DamageWord(skillInfo.damageType),
            Plain("k1714") + skillInfo.power,
            Plain("k1715") + skillInfo.ppMax
        );

    /// <summary>
    /// The arms are tried from the top, so a row's own key wins. Without one, evolved 1 gives
    /// k20940, evolved 3 gives k20941 for a Myth, and evolved 3 of another rarity falls through to
    /// k2094.
    /// </summary>
    static string WayKey(MonsterBean species) =>
        species switch
        {
            { getWayKey: not "" } => species.getWayKey,
            { evolved: 1 } => "k20940",
            { evolved: >= 3, rare: MonRare.Myth } => "k20941",
            _ => "k2094",
        };

    static string DamageWord(DamageType type) =>
        type switch
        {
            DamageType.Buff => Plain("k1716"),
            DamageType.Physical => Plain("k1717"),
            DamageType.Specific => Plain("k1718"),
            _ => "",
        };

    static string Text(string key) => LocalizationEx.Get(key, true);

    static string Plain(string key) => Localization.Get(key);
}
