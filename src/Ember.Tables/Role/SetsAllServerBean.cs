/*
 * Holds the shared settings as plain numbers and lists, with two methods that pick or compute from
 * them.
 */
using Ember.Tables.Schema;

namespace Ember.Tables.Role;

/// <summary>The settings that every server shares.</summary>
public sealed class SetsAllServerBean
{
    public int MythLDrawCount;
    public int RandomTemperCost;
    public int StorageLimit;

    [Refers(Referent.Species)]
    public List<int> Mons1 = [];

    [Refers(Referent.Species)]
    public List<int> Mons2 = [];

    [Refers(Referent.Species)]
    public List<int> Mons3 = [];
    public List<int> auto_price = [];
    public List<int> auto_num = [];
    public int fuben_reset_price;
    public float reset_price_n;
    public int diamond_one_tickets;
    public int diamond_ten_tickets;
    public int ldraw_coin_cdtimer;
    public int ldraw_diamond_cdtimer;
    public int recover_skill_cost;
    public List<int> auto_max = [];
    public List<int> inspire_price = [];
    public List<int> friendShipLimit = [];
    public List<int> quickCaptureCost = [];
    public int TimeGateLvLimit;
    public int ItemMixLvLimit;
    public int RankingLvLimit;
    public int RankingMaxNum;

    /// <summary>
    /// Any index but 0 and 1 gives the third line. The list is the settings' own, not a copy.
    /// </summary>
    public List<int> StarterLine(int index) =>
        index switch
        {
            0 => Mons1,
            1 => Mons2,
            _ => Mons3,
        };

    /// <summary>
    /// Each earlier reset adds the share reset_price_n of the base price, and the cast drops the
    /// fraction: base 50 and share 0.5 give 50, 75 and 100 after 0, 1 and 2 resets.
    /// </summary>
    public int TrainerResetCost(int resetsSoFar) =>
        (int)(fuben_reset_price + reset_price_n * (resetsSoFar * fuben_reset_price));
}
