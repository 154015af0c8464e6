using Ember.Tables.Schema;

namespace Ember.Tables.Monsters;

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
}
