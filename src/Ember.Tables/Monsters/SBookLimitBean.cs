using Ember.Tables.Schema;

namespace Ember.Tables.Monsters;

/// <summary>What a monster needs to learn from a skill book.</summary>
public sealed class SBookLimitBean
{
    [Key, Refers(Referent.Item)]
    public string hashId = "";

    [Named(typeof(M_Attribute))]
    public int monAttri;
    public int learnLv;
    public int learnIntimacyLv;
    public MonRare Rare = MonRare.Normal;
}
