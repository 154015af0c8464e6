using Ember.Client.Data;
using Ember.Tables.Monster;

namespace Ember.Client.Monster;

/// <summary>The sprites and short texts by which panels show a monster.</summary>
public static class MonsterArt
{
    public static string Frame(MonRare rare) => $"ui/frame_{rare.ToString().ToLowerInvariant()}";

    public static string RareBadge(MonRare rare) => Localization.Get(MonsterCommon.GetRareRank(rare));

    /// <summary>The badge of a faint or of a condition that outlasts a battle; "" for none.</summary>
    public static string ConditionBadge(MonsterInfo monster) =>
        Localization.Get(
            FDUtils.GetAbnormal(monster.hp, monster.m_status <= MonState.Frozen ? (int)monster.m_status : 0)
        );

    public static string Level(int level) => Localization.Format("level_number", level);

    public static string Number(MonsterBean species) => Localization.Format("monster_number", species.handBookId);

    /// <summary>The name of an element tab; the first tab holds all elements.</summary>
    public static string TabName(int tab) => MonsterCommon.GetAttriName(tab == 0 ? M_Attribute.All : (M_Attribute)tab);
}
