/*
 * Both routes run one exchange and differ only in the price function they hand it, which yields an
 * item id and a count. Price and room are checked first, then payment is taken and success
 * replied, and the level 5 monster is created and pushed last.
 */
using Ember.Protocol;
using Ember.Server.Core;
using Ember.Server.Items;
using Ember.Server.Monster;
using Ember.Tables;
using Ember.Tables.Items;
using Ember.Tables.Monster;
using static Ember.Protocol.MonExchProtocol;

namespace Ember.Server.Monster;

/// <summary>Turns fragments or tickets into a monster, which follows the reply as a push.</summary>
sealed class ExchangeHandler() : Handler(ServerProtocol.Monster, MonsterType.MonExch)
{
    const int Level = 5;

    public override IEnumerable<Route> Routes =>
        [
            On(Area_FragmentRequest, request => Exchange(request, InFragments), InvalidMessage),
            On(Area_IntegralRequest, request => Exchange(request, InTickets), InvalidMessage),
        ];

    /// <summary>
    /// The count depends on rarity and evolution phase, so species alike in both cost the same
    /// number of fragments.
    /// </summary>
    static (string, int) InFragments(Player player, MonsterBean species) =>
        (
            species.fragmentId,
            player
                .Tables.Row(
                    GameTables.MonsterFragments,
                    row => row.rare == (int)species.rare && row.evo_phase == species.evolved
                )
                .fragNums
        );

    static (string, int) InTickets(Player player, MonsterBean species) => (ItemIds.MonsterTicket, species.mon_tickets);

    static void Exchange(Request request, Func<Player, MonsterBean, (string ItemId, int Count)> priceOf)
    {
        var player = request.Player;
        var species = player.Bestiary.Species(request.Payload.Text());
        var (itemId, count) = priceOf(player, species);
        // A species without an item id or a positive count has no price, and is refused rather
        // than given away.
        Rule.Require(itemId != "" && count > 0 && player.HasRoomForMonster, Failed);
        player.Pay(itemId, count, Failed);
        request.Reply(Succeed);
        player.PushMonster(player.Adopt(species.hashId, Level), showTip: true);
    }
}
