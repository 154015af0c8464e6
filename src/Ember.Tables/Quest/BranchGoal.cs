using Ember.Tables.Map;
using Ember.Tables.Schema;

namespace Ember.Tables.Quest;

/// <summary>What the server counts towards a step of a branch quest that it runs by itself.</summary>
public sealed class BranchGoal
{
    [Key, Refers(Referent.Quest)]
    public string step = "";
    public Deed deed;

    /// <summary>Where a <see cref="Deed.Visit"/> leads.</summary>
    public GameAreaType area;

    /// <summary>The things that can be counted.</summary>
    public enum Deed
    {
        Catch,
        Visit,
    }
}
