using Ember.Protocol;
using Ember.Server.Core;
using Ember.Server.Items;
using Ember.Server.Monster;
using Ember.Tables;
using Ember.Tables.Items;
using static Ember.Protocol.MythsProtocol;

namespace Ember.Server.Activities;

/// <summary>Hatches an egg in the incubator, and exchanges the sparks of the mythical monsters for eggs.</summary>
sealed class EggHandler() : Handler(ServerProtocol.Monster, MonsterType.Myths)
{
    /// <summary>One is used up by every hatching.</summary>
    public const string Incubator = "8_23";

    public override IEnumerable<Route> Routes =>
        [
            On(Area_MonEggHatchRequest, Hatch, MonEggHatch_InvalidMessage),
            On(ShopItemsProtocol.Area_MythShardExchItemsRequest, Exchange, ShopItemsProtocol.Buy_InvalidMessage) with
            {
                Module = ServerProtocol.Gaming,
                Type = GamingType.ShopItems,
            },
        ];

    static void Hatch(Request request)
    {
        var (player, eggId) = (request.Player, request.Payload.Text());
        var egg = player.Tables.Row(GameTables.MonEggs, row => row.itemId == eggId);
        Rule.Require(player.HasRoomForMonster);
        player.Bag.Take(Incubator);
        player.Bag.Take(eggId);
        request.Reply(MonEggHatch_Succeed, player.Record(player.Adopt($"{egg.monsterId}", egg.level)));
    }

    /// <summary>Paid in the row's spark whatever else it says, as the panel pays.</summary>
    static void Exchange(Request request)
    {
        var (player, id) = (request.Player, request.Payload.Int());
        var row = player.Tables.Row(GameTables.ExchMythShard, row => row.hashId == id);
        player.Pay(row.shardId, row.price);
        player.Grant(row.rewardId, row.getAmount);
        request.Reply(ShopItemsProtocol.Buy_Succeed);
    }
}
