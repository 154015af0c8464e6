using Ember.Tables.Schema;

namespace Ember.Tables.Monster;

/// <summary>What hatches from an egg, and at which level.</summary>
public sealed class MonEggBean
{
    [Key, Refers(Referent.Item)]
    public string itemId = "";

    [Refers(Referent.Species)]
    public int monsterId;
    public int level;
}
