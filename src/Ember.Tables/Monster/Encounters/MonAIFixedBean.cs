using Ember.Tables.Schema;

namespace Ember.Tables.Monster;

/// <summary>A monster of a trainer or a story battle. Its id contains no "W".</summary>
public sealed class MonAIFixedBean
{
    [Key]
    public string hashId = "";

    [Refers(Referent.Species)]
    public int monsterId;
    public int mon_lv;
}
