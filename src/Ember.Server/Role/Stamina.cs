using Ember.Server.Core;
using Ember.Tables;
using Ember.Tables.Role;

namespace Ember.Server.Role;

/// <summary>Stamina comes back point by point while it is below its cap.</summary>
public static class Stamina
{
    /// <summary>Stores an amount, and starts or stops the wait for the next point.</summary>
    public static int SetStamina(this Player player, int amount)
    {
        var role = player.Role;
        role.StaminaRefresh = amount < role.MaxStamina ? role.StaminaRefresh ?? player.Now + Interval(player) : null;
        return role.Stamina = amount;
    }

    /// <summary>Credits the points that have come due. Only for replies that tell the client the outcome.</summary>
    public static int SettleStamina(this Player player)
    {
        var role = player.Role;
        while (role.Stamina < role.MaxStamina && role.StaminaRefresh <= player.Now)
        {
            role.Stamina++;
            role.StaminaRefresh += Interval(player);
        }
        return player.SetStamina(role.Stamina);
    }

    /// <summary>Raises the cap to that of the role's level, and fills up to it.</summary>
    public static void RefillStamina(this Player player)
    {
        var role = player.Role;
        role.MaxStamina = Rules(player).CapAt(role.Level);
        player.SetStamina(Math.Max(role.Stamina, role.MaxStamina));
    }

    static PhysicalBean Rules(Player player) => player.Tables.Rows(GameTables.Physical)[0];

    static TimeSpan Interval(Player player) => TimeSpan.FromMinutes(Rules(player).rev_points);
}
