/*
 * Answers the role's requests during play and brings stamina and VIP level up to date when
 * RoleSelected is raised. Both purchases run through Buy, which finds the offer, counts a daily
 * use, takes the payment and grants the item. The use counts live in VipState and are read through
 * VipToday, which clears those of an earlier day.
 */
using Ember.Protocol;
using Ember.Server.Core;
using Ember.Server.Items;
using Ember.Tables;
using Ember.Tables.Items;
using static Ember.Protocol.RoleProtocol;

namespace Ember.Server.Role;

/// <summary>The role's requests during play: its icon, stamina, the two quick buys and the midnight reset.</summary>
sealed class RoleHandler() : Handler(ServerProtocol.Gaming, GamingType.Role), IListener<RoleSelected>
{
    public override IEnumerable<Route> Routes =>
        [
            On(Area_RoleChangeIconRequest, ChangeIcon, RoleChangeIcon_InvalidMessage),
            On(Area_BuyPhysicalRequest, BuyStamina, BuyPhysical_InvalidMessage),
            On(Area_BuyCoinRequest, BuyCoins, InvalidMessage),
            On(Area_PhyTimerRevRequest, request => request.Reply(Succeed, request.Player.SettleStamina())),
            On(Area_VIPLimitRevRequest, ReportUses),
        ];

    public void On(Player player, RoleSelected happened)
    {
        player.SettleStamina();
        player.SettleVip();
    }

    static void ChangeIcon(Request request)
    {
        var (player, id) = (request.Player, request.Payload.Int());
        // The second number of the payload picks the table: 0 the NPC icons, otherwise the monster
        // icons.
        var icons = request.Payload.Int(0, 1) == 0 ? GameTables.RoleIconNPC : GameTables.RoleIconMonster;
        player.Role.Icon = player.Tables.Row(icons, row => row.hashId == id).hashId;
        request.Reply(RoleChangeIcon_Succeed);
    }

    static void BuyStamina(Request request)
    {
        // Points already due are credited before the purchase changes the amount.
        request.Player.SettleStamina();
        Buy(request, ItemIds.Stamina, VIP_Privilege.BuyPhy);
        request.Reply(BuyPhysical_Succeed, request.Player.Role.Stamina);
    }

    static void BuyCoins(Request request)
    {
        Buy(request, ItemIds.Coins, VIP_Privilege.BuyCoin);
        request.Reply(Succeed);
    }

    static void Buy(Request request, string itemId, VIP_Privilege privilege)
    {
        var (player, id) = (request.Player, request.Payload.Int());
        // Matching the item as well as the id keeps a coin offer from being bought through the
        // stamina request, where it would count against the wrong privilege.
        var offer = player.Tables.Row(GameTables.ShopQuickBuyCommon, row => row.hashId == id && row.itemId == itemId);
        // Comes before payment, so a request over the limit costs nothing. With a limit of 3 and 3
        // uses today, the count would become 4 and the request is refused with Buy_LimitUp.
        player.UsePrivilege(privilege, Buy_LimitUp);
        player.Pay(offer.payType, offer.price);
        player.Grant(itemId, offer.getAmount);
    }

    static void ReportUses(Request request) =>
        request.Reply(Succeed, request.Player.VipToday().Uses.Select(use => (use.Key, use.Value)));
}
