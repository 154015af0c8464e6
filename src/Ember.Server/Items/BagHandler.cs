/*
 * Handles the requests that turn bag items into coins, coins into bicycles and tickets, and
 * repellers or battle potions into running effects. Routes ties each request to its method. The
 * running effects live in GlobalState, where Use enters them with the number of steps or battles
 * they last. The two listeners then count them down through RunDown, one for each step and one for
 * each battle bounty.
 */
using System.Globalization;
using Ember.Protocol;
using Ember.Server.Battle;
using Ember.Server.Core;
using Ember.Server.Map;
using Ember.Server.Role;
using Ember.Tables.Items;
using Ember.Tables.Map;
using static Ember.Protocol.BackPackProtocol;

namespace Ember.Server.Items;

/// <summary>Pushes the bag, buys items back, and starts those that act over time.</summary>
sealed class BagHandler()
    : Handler(ServerProtocol.Gaming, GamingType.BackPack),
        IListener<StepTaken>,
        IListener<BattleBounty>
{
    /// <summary>
    /// Repellers and battle potions share Use, and the routes hand it the kind and the reply codes
    /// that differ.
    /// </summary>
    public override IEnumerable<Route> Routes =>
        [
            On(Area_SellItemRequest, Sell, SellItem_InvalidMessage),
            On(
                Area_UseRepellerRequest,
                request => Use(request, ConSubType.Repeller, UseRepeller_Succeed, UseRepeller_Repeat),
                UseRepeller_InvalidMessage
            ),
            On(
                Area_UseBattlePotion_Request,
                request => Use(request, ConSubType.BatPotion, UseBattlePotion_Succeed, UseBattlePotion_Repeat),
                UseBattlePotion_InvalidMessage
            ),
            On(Area_RentBikeRequest, RentBike, RentBike_InvalidMessage),
            On(Area_BuyPlaneTicketsRequest, BuyTickets, BuyPlaneTickets_InvalidMessage),
        ];

    public override void OnEnterGame(Player player) => PushBag(player);

    /// <summary>Sends the whole bag, which replaces the client's copy: for what the server alone takes or gives.</summary>
    public static void PushBag(Player player)
    {
        // GroupBy keeps the order in which the types first appear and the order of items within a
        // type, so the push follows the order of the bag.
        var sections = player.Bag.Items.GroupBy(entry => (int)ItemIds.TypeOf(entry.Key));
        // The list alternates between a type number and the items of that type. Type 3 with two of
        // item a and one of item b becomes "3" and then "a;2,b;1".
        var pairs = sections.SelectMany(section =>
            new[]
            {
                section.Key.ToString(CultureInfo.InvariantCulture),
                Payload.Join(',', section.Select(entry => Payload.Join(';', entry.Key, entry.Value))),
            }
        );
        player.Push(
            ServerProtocol.Gaming,
            GamingType.BackPack,
            Area_BackPack_SelectResponse,
            BackPackSelect_Succeed,
            pairs.ToList()
        );
    }

    /// <summary>
    /// Does nothing when no repeller is running, as RunDown returns at once.
    /// </summary>
    public void On(Player player, StepTaken step) => player.RunDown(ConSubType.Repeller);

    /// <summary>
    /// The factor is changed in the bounty object itself, so whoever raised the event reads the
    /// result from it.
    /// </summary>
    public void On(Player player, BattleBounty bounty)
    {
        // Must come before RunDown: on the potion's last battle RunDown removes it, and InUse
        // would then give null and the battle no bonus. Without a potion the factor is multiplied
        // by 1.
        bounty.ExpFactor *= player.InUse(ConSubType.BatPotion)?.val2 ?? 1;
        player.RunDown(ConSubType.BatPotion);
    }

    /// <summary>
    /// The payload holds the item id and then the count, and they must be read in that order.
    /// </summary>
    static void Sell(Request request)
    {
        var (player, itemId, count) = (request.Player, request.Payload.Text(), request.Payload.Int());
        var item = player.Item(itemId);
        Rule.Require(item.IsSale);
        player.Bag.Take(itemId, count);
        // Three items at 50 give 150 coins. A total beyond the range of int throws here and does
        // not wrap round to a negative amount.
        player.Grant(ItemIds.Coins, checked(item.sellPrice * count));
        request.Reply(SellItem_Succeed);
    }

    /// <summary>A rented bicycle is kept for good; a player holds one at a time.</summary>
    static void RentBike(Request request)
    {
        // The bounds come from the list of offers, so the number can index it directly.
        var (player, option) = (request.Player, request.Payload.Int(0, FixedOffers.Bikes.Count - 1));
        Rule.Require(TravelItems.Bicycles.All(bike => player.Held(bike) == 0));
        var (bike, price) = FixedOffers.Bikes[option];
        player.Pay(ItemIds.Coins, price);
        player.Grant(bike);
        request.Reply(RentBike_Succeed, 0, "");
    }

    /// <summary>The client credits tickets without asking whether the bag has room for them; this is where it is asked.</summary>
    static void BuyTickets(Request request)
    {
        var player = request.Player;
        // Kind and pack are both indexes into the price table, and their bounds come from the
        // lists that it runs alongside.
        var (kind, pack) = (
            request.Payload.Int(0, FixedOffers.Tickets.Count - 1),
            request.Payload.Int(0, FixedOffers.TicketPacks.Count - 1)
        );
        var (ticket, count) = (FixedOffers.Tickets[kind], FixedOffers.TicketPacks[pack]);
        // With a maxSize of 99, a player who holds 89 can buy a pack of 10, and one who holds 90
        // cannot. The test stands before the payment.
        Rule.Require(player.Bag.Count(ticket) + count <= player.Item(ticket).maxSize);
        // The price is for the whole pack and is not multiplied by the count.
        player.Pay(ItemIds.Coins, FixedOffers.TicketPrices[kind][pack]);
        player.Grant(ticket, count);
        request.Reply(BuyPlaneTickets_Succeed);
    }

    /// <summary>
    /// Puts an item of the given kind into use, unless one of that kind is already running.
    /// </summary>
    static void Use(Request request, ConSubType kind, int success, int repeat)
    {
        var (player, itemId) = (request.Player, request.Payload.Text());
        Rule.Require(player.Item(itemId).conSubType == kind);
        // The reply names the item that is running, which may differ from the one requested, and
        // nothing is taken from the bag.
        if (player.InUse(kind) is { } running)
        {
            request.Reply(repeat, running.ItemId);
            return;
        }

        player.Bag.Take(itemId);
        // The item's val1 is the number of uses it starts with, and the assignment also passes it
        // on to the reply. It is stored before the events are raised, so listeners that call InUse
        // already find the item.
        var uses = player.Get<GlobalState>().BattleItems[itemId] = player.EffectOf(itemId).val1;
        request.Reply(success, itemId, uses);
        player.Raise(new ItemEffectChanged(kind));
        // Raised for repellers as well as for battle potions, since both come through here.
        player.Raise(new BattleItemUsed(itemId));
    }
}

/// <summary>An item that works over several battles has been taken from the bag into use.</summary>
public sealed record BattleItemUsed(string ItemId);
