namespace Ember.Client.UI;

/// <summary>The player's counters and pools outside the role record.</summary>
public sealed class GlobleInfoBean
{
    public int allot_exp;
    public int achv_point;
    public int auto_hp,
        auto_pp,
        auto_buff;
    public int mon_count;

    public void AddMonCount() => mon_count++;

    public bool setAllotExp(int count) => Add(ref allot_exp, count);

    public bool setAchvPoint(int count) => Add(ref achv_point, count);

    static bool Add(ref int counter, int amount)
    {
        if (counter + amount < 0)
            return false;

        counter += amount;
        return true;
    }
}
