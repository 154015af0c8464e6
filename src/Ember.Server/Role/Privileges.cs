using Ember.Server.Core;
using Ember.Tables;
using Ember.Tables.Items;

namespace Ember.Server.Role;

/// <summary>The daily limits that go with a VIP level.</summary>
public static class Privileges
{
    /// <summary>The use counts, cleared if midnight has passed since the last use.</summary>
    public static VipState VipToday(this Player player)
    {
        var vip = player.Get<VipState>();
        if (vip.LastUse < player.Now.Date)
        {
            vip.Uses.Clear();
            vip.LastUse = null;
        }
        return vip;
    }

    /// <summary>
    /// Raises the VIP level to the highest whose diamonds the player has bought. The client never raises it itself,
    /// so the level it shows comes from here.
    /// </summary>
    public static void SettleVip(this Player player)
    {
        var bought = player.Get<RecordState>().PurchasedDiamonds;
        var earned = player
            .Tables.Rows(GameTables.PurchaseItemsVIP)
            .Where(row => row.need_diamonds <= bought)
            .Select(row => row.vip_level)
            .Append(0)
            .Max();
        player.Role.Vip = Math.Max(player.Role.Vip, earned);
    }

    /// <summary>Counts one use; the request is refused when none is left today.</summary>
    public static void UsePrivilege(this Player player, VIP_Privilege privilege, int? refusal = null)
    {
        var vip = player.VipToday();
        var level = new VIPBean(
            player.Tables.Row(GameTables.PurchaseItemsVIP, row => row.vip_level == player.Role.Vip)
        );
        var uses = vip.Uses.GetValueOrDefault(privilege) + 1;
        Rule.Require(uses <= level.privil_count[privilege], refusal);
        (vip.Uses[privilege], vip.LastUse) = (uses, player.Now);
    }
}
