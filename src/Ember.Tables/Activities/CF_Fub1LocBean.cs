/*
 * Carries one location as raw table cells, keyed by area category; Fub1LocBean parses the star and
 * reward cells into collections.
 */
using Ember.Tables.Map;
using Ember.Tables.Schema;

namespace Ember.Tables.Activities;

/// <summary>A location of the trainer instances.</summary>
public sealed class CF_Fub1LocBean
{
    [Key]
    public AreaCategory areaCategory;

    [Refers(Referent.Text)]
    public string name_key = "";
    public GameAreaType active_area;

    [Refers(Referent.Picture)]
    public string icon_name = "";

    /// <summary>
    /// The last number is what Fub1LocBean.GetMaxStar returns, so the order matters.
    /// </summary>
    [Format(CellFormat.NumberList)]
    public string star_count = "";

    [Format(CellFormat.CommaCounts), Refers(Referent.Reward)]
    public string reward1 = "";

    [Format(CellFormat.CommaCounts), Refers(Referent.Reward)]
    public string reward2 = "";

    [Format(CellFormat.CommaCounts), Refers(Referent.Reward)]
    public string reward3 = "";
}
