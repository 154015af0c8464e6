using Ember.Tables.Schema;

namespace Ember.Tables.Activities;

/// <summary>How a rod fares: the weights of its line snapping, of nothing biting, of an item and of a monster.</summary>
public sealed class FishingRodBean
{
    [Key, Refers(Referent.Item)]
    public string rodId = "";
    public int broken;
    public int none;
    public int items;
    public int monster;
}
