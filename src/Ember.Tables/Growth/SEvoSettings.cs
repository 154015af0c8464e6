/*
 * Links a species to the one it becomes, with the item, count and skill involved.
 */
using Ember.Tables.Schema;

namespace Ember.Tables.Growth;

/// <summary>A super evolution.</summary>
public sealed class SEvoSettings
{
    /// <summary>
    /// The key is the species that evolves, not the result.
    /// </summary>
    [Key, Refers(Referent.Species)]
    public int beford_monId;

    [Refers(Referent.Species)]
    public int after_monId;

    [Refers(Referent.Item)]
    public string needItemId = "";
    public int needNum;
    public bool opened;

    [Refers(Referent.Skill)]
    public string getSkillId = "";
}
