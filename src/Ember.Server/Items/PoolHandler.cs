/*
 * Sells a fixed number of points at a time for one pool, chosen by number; the same number picks
 * the price, the points and the limit from the settings.
 */
using Ember.Protocol;
using Ember.Server.Core;
using Ember.Server.Role;
using Ember.Tables;
using Ember.Tables.Items;
using static Ember.Protocol.GlobleInfoProtocol;

namespace Ember.Server.Items;

/// <summary>Sells charges for the pools of automatic recovery.</summary>
sealed class PoolHandler() : Handler(ServerProtocol.Gaming, GamingType.GlobleInfo)
{
    public override IEnumerable<Route> Routes => [On(Area_AutoRecoveryRequest, Charge, AutoRecovery_InvalidMessage)];

    static void Charge(Request request)
    {
        var (player, pool) = (request.Player, request.Payload.Int((int)AutoType.HP, (int)AutoType.BUFF));
        // The last row of the settings table is the one that applies.
        var (settings, pools) = (player.Tables.Rows(GameTables.SetsAllServer)[^1], player.Get<GlobalState>());
        player.Pay(PayType.Coin, settings.auto_price[pool]);
        var points = settings.auto_num[pool];
        // Each arm stores the new sum and yields it, so held is the total after the charge: 100
        // and a charge of 50 give 150, which is compared with the limit.
        var held = (AutoType)pool switch
        {
            AutoType.HP => pools.AutoHp += points,
            AutoType.PP => pools.AutoPp += points,
            _ => pools.AutoBuff += points,
        };
        Rule.Require(held <= settings.auto_max[pool]);
        request.Reply(AutoRecovery_Succeed);
    }
}
