/*
 * Holds one table row of a challenge, which MythRulesBean turns into a bool and lists.
 */
using Ember.Tables.Schema;

namespace Ember.Tables.Monster;

/// <summary>The rules of a mythical challenge.</summary>
public sealed class CF_MythRulesBean
{
    [Key, Refers(Referent.Species)]
    public string mythId = "";
    public int isAllowCatch;
    public float less_catch_odds;
    public int win_count;
    public float less_hp1;
    public int suipian1;
    /// <summary>
    /// Zero here leaves the HP list with less_hp1 alone.
    /// </summary>
    public float less_hp2;
    public int suipian2;

    [Refers(Referent.Item)]
    public string itemId = "";
}
