using Ember.Server.Core;
using Ember.Tables;

namespace Ember.Server.Role;

/// <summary>The player's own experience and level.</summary>
public static class RoleLevels
{
    /// <summary>Adds experience without a push; true when the level rose, which also refills stamina.</summary>
    public static bool GainRoleExp(this Player player, int amount)
    {
        var role = player.Role;
        var (before, highest) = (role.Level, player.Tables.Rows(GameTables.RoleLevel)[^1].level);
        role.Exp = Amounts.Add(role.Exp, amount);
        while (role.Exp >= role.MaxExp && role.Level < highest)
        {
            role.Exp -= role.MaxExp;
            player.SetRoleLevel(role.Level + 1);
        }
        role.Exp = Math.Min(role.Exp, role.MaxExp);
        return role.Level > before;
    }

    public static void SetRoleLevel(this Player player, int level)
    {
        player.Role.Level = level;
        player.Role.MaxExp = player.Tables.Row(GameTables.RoleLevel, row => row.level == level).exp;
        player.RefillStamina();
    }
}
