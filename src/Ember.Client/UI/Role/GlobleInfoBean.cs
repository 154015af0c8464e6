using Ember.Client.Data;
using Ember.Tables.Map;

namespace Ember.Client.UI;

/// <summary>The player's counters and pools outside the role record. Setters add, and refuse a result below zero.</summary>
public sealed class GlobleInfoBean
{
    /// <summary>The free experience that can be allotted to monsters.</summary>
    public int allot_exp;
    public int achv_point;
    public string[]? defed_myths;
    public int auto_hp;
    public int auto_pp;
    public int auto_buff;
    public int tg_floor;
    public int full_lv;
    public int mon_count;
    public string fish_rod = "0";
    public string auto_pickup = "0";
    public string bat_items = "0";
    public LeavePos? leavePos;
    public string coin_timer_over = "0";
    public string diamond_timer_over = "0";

    public bool setAllotExp(int count)
    {
        if (!Add(ref allot_exp, count))
            return false;

        GlobleTips.Instance?.UpdateLvelUpTips(MonTipsType.LevelUp, allot_exp);
        return true;
    }

    public void InitAllotEXP(int allotExp) => allot_exp = allotExp;

    public bool setAchvPoint(int count) => Add(ref achv_point, count);

    public bool setAuto_hp(int point) => Add(ref auto_hp, point);

    public bool setAuto_pp(int point) => Add(ref auto_pp, point);

    public bool setAuto_buff(int point) => Add(ref auto_buff, point);

    public void AddMonCount() => mon_count++;

    public void CutMonCount() => Add(ref mon_count, -1);

    public void UpdateMonFullLvCount() => full_lv++;

    /// <summary>Whether there is no room for another monster; if so, the player is told.</summary>
    public bool UpToLimit()
    {
        if (mon_count < FDSetsAllServer.AllServerBean.StorageLimit)
            return false;

        GetAwardsManager.Tip("k2019");
        return true;
    }

    static bool Add(ref int counter, int amount)
    {
        if (counter + amount < 0)
            return false;

        counter += amount;
        return true;
    }
}
