using Ember.Tables.Schema;

namespace Ember.Tables.Monster;

/// <summary>The skills that an evolution line learns as it levels up.</summary>
public sealed class LearnsetBean
{
    [Key, Refers(Referent.Species)]
    public int evolveGroupId;

    /// <summary>Pairs of skill and level, by rising level.</summary>
    [Format(CellFormat.ColonCounts), Refers(Referent.Skill)]
    public string skills = "";
}
