/*
 * Lists what a VIP level needs and grants, one row to a level; the texts describing privileges are
 * in CF_VIPDescBean, keyed by privilege instead.
 */
using Ember.Tables.Schema;

namespace Ember.Tables.Items;

/// <summary>A VIP level.</summary>
public sealed class CF_VIPBean
{
    [Key]
    public int vip_level;
    public int need_diamonds;

    [Format(CellFormat.ColonCounts), Refers(Referent.Reward)]
    public string giftpack = "";
    public int buy_physical;
    public int vip_shop;
    public int tgate_shop;
    public int nut_shop;
    public int soul_shop;
    public int buy_coin;
    public int reset_fb;
}
