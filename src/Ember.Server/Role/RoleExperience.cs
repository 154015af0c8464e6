using Ember.Server.Core;
using Ember.Tables;

namespace Ember.Server.Role;

/// <summary>The role's experience and levels.</summary>
public static class RoleExperience
{
    /// <summary>Adds experience without telling the client; true when the role gained a level.</summary>
    public static bool GainRoleExp(this Player player, int amount)
    {
        var (role, levels) = (player.Role, player.Tables.Rows(GameTables.RoleLevel));
        var before = role.Level;
        role.Exp = Amounts.Add(role.Exp, amount);
        while (role.Exp >= role.MaxExp && levels.FirstOrDefault(row => row.level == role.Level + 1) is { } next)
            (role.Exp, role.Level, role.MaxExp) = (role.Exp - role.MaxExp, next.level, next.exp);
        role.MaxStamina = player.Tables.Rows(GameTables.Physical)[0].CapAt(role.Level);
        return role.Level > before;
    }
}
