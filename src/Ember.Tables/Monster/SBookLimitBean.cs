using Ember.Tables.Schema;

namespace Ember.Tables.Monster;

/// <summary>What a monster needs to learn from a skill book.</summary>
public sealed class SBookLimitBean
{
    /// <summary>The skill that the book teaches.</summary>
    [Key, Refers(Referent.Skill)]
    public string hashId = "";

    [Named(typeof(M_Attribute))]
    public int monAttri;
    public int learnLv;
    public int learnIntimacyLv;
    public MonRare Rare = MonRare.Normal;

    public bool Admits(MonsterBean species, int mergedElement, int level, int intimacy) =>
        (
            (M_Attribute)monAttri is M_Attribute.None or M_Attribute.All
            || new[] { species.attribute1, species.attribute2, mergedElement }.Contains(monAttri)
        )
        && level >= learnLv
        && (species.isSuperEvo || intimacy >= learnIntimacyLv)
        && species.rare >= Rare;
}
