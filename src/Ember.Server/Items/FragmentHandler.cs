/*
 * Serves one request, in which the client names a fragment: the fragment's own row tells what it
 * becomes, and the exchange row with the same conSubType tells how many are needed and the price.
 */
using Ember.Protocol;
using Ember.Server.Core;
using Ember.Tables;
using Ember.Tables.Items;
using static Ember.Protocol.ItemExchProtocol;

namespace Ember.Server.Items;

/// <summary>Exchanges a number of item fragments, and a price, for the item they belong to.</summary>
sealed class FragmentHandler() : Handler(ServerProtocol.Gaming, GamingType.ItemExch)
{
    public override IEnumerable<Route> Routes => [On(Area_FragmentRequest, Exchange, InvalidMessage)];

    static void Exchange(Request request)
    {
        var player = request.Player;
        var fragment = player.Item(request.Payload.Text());
        // Keeps items that are not marked as combinable out of the exchange.
        Rule.Require(fragment.funInBPack == FunInBPack.CombinedItem);
        var rule = player.Tables.Row(GameTables.ItemExch, row => row.conSubType == fragment.conSubType);
        // Failed is the refusal for both a lack of fragments and a lack of money.
        player.Bag.Take(fragment.hashId, rule.needFragCount, Failed);
        player.Pay(rule.payType, rule.exch_price, Failed);
        player.Grant(fragment.exchItemId);
        request.Reply(Succeed);
    }
}
