using Ember.Tables.Schema;

namespace Ember.Tables.Activities;

/// <summary>The gift for reaching a player level.</summary>
public sealed class CF_PlayerLvBean
{
    [Key]
    public int Id;
    public int need_lv;

    [Format(CellFormat.ColonCounts), Refers(Referent.Reward)]
    public string str_giftpack = "";
}
