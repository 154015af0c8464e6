namespace Ember.Tables.Monster;

/// <summary>The souls and coins that a released monster leaves.</summary>
public sealed class MonSoulBean(CF_MonRelease row)
{
    public int mon_soul = row.mon_soul;
    public int get_coins = row.get_coins;
}
