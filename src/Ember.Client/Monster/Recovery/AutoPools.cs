using Ember.Client.UI;
using Ember.Protocol;
using Ember.Tables.Monster;

namespace Ember.Client.Monster;

/// <summary>The pools of HP, PP and cures that mend the team by themselves.</summary>
internal static class AutoPools
{
    /// <summary>Gives the monster what it needs, as far as the pools last, and says what it got.</summary>
    public static List<RestoreFlag> Spend(GlobleInfoBean pools, MonsterInfo monster)
    {
        var given = new List<RestoreFlag>();
        if (Math.Min(pools.auto_hp, monster.max_hp() - monster.hp) is > 0 and var hp)
        {
            monster.setHp(monster.hp + hp);
            pools.auto_hp -= hp;
            given.Add(RestoreFlag.Hp);
        }
        if (Math.Min(pools.auto_pp, monster.GetRestoreMaxPPVal()) is > 0 and var pp)
        {
            monster.UpdateSkillPP(pp);
            pools.auto_pp -= pp;
            given.Add(RestoreFlag.Pp);
        }
        if (pools.auto_buff > 0 && monster.m_status != MonState.None)
        {
            monster.m_status = MonState.None;
            pools.auto_buff--;
            given.Add(RestoreFlag.Condition);
        }
        return given;
    }
}
