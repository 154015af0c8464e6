/*
 * Runs the quick capture, in which Meet sells a band of wild monsters from a visited area and
 * stores their ids in QuickCaptureState. Capture or Defeat then charges its own price through
 * TakeBand, which turns the ids into monsters and empties the state. Leave drops the band without
 * a charge.
 */
using Ember.Protocol;
using Ember.Server.Battle;
using Ember.Server.Core;
using Ember.Server.Items;
using Ember.Server.Monster;
using Ember.Server.Storage;
using Ember.Tables;
using Ember.Tables.Items;
using Ember.Tables.Map;
using static Ember.Protocol.QuickCaptureProtocol;

namespace Ember.Server.Map;

/// <summary>Draws a band of a visited area's wild monsters, and lets the player capture or defeat it whole.</summary>
sealed class QuickCaptureHandler() : Handler(ServerProtocol.Monster, MonsterType.QuickCapture)
{
    const int BandSize = 8;

    public override IEnumerable<Route> Routes =>
        [
            On(Area_YuGuaiRequest, Meet, Failed),
            On(Area_BuZhuoRequest, Capture, Failed),
            On(Area_JiBaiRequest, Defeat, Failed),
            On(Area_NoHandlerLeaveRequest, Leave, Failed),
        ];

    static QuickCapturePrices Prices(Player player) =>
        QuickCapturePrices.Of(player.Tables.Rows(GameTables.SetsAllServer)[0]);

    static void Meet(Request request)
    {
        var (player, area) = (request.Player, request.Payload.Enum<GameAreaType>());
        var habitats = Habitat.In(area, player.Tables);
        Rule.Require(habitats.Count > 0 && player.Get<ExplorationState>().Visited.Contains(area));
        // Both payments come after the checks, so an area that is unknown or unvisited costs
        // nothing.
        player.Pay(PayType.Diamond, Prices(player).Meet);
        player.Pay(ItemIds.Stamina, Prices(player).Stamina);

        // GetItems picks with repetition, so even one habitat fills all 8 places. Each habitat is
        // equally likely; the weights count within it.
        List<string> band =
        [
            .. player.Random.GetItems(habitats.ToArray(), BandSize).Select(each => each.Draw(player.Random)),
        ];
        // The new band replaces one that was met earlier and not dealt with.
        request.Reply(Succeed, player.Get<QuickCaptureState>().Met = band);
    }

    // Those for whom there is no room get away.
    static void Capture(Request request)
    {
        var player = request.Player;
        // Checked before TakeBand, which charges for the whole band, so a player without any room
        // does not pay.
        Rule.Require(player.HasRoomForMonster);
        // TakeWhile is lazy, so room is checked again after each adoption.
        foreach (var monster in TakeBand(player, Prices(player).Capture).TakeWhile(_ => player.HasRoomForMonster))
            player.PushMonster(player.Adopt(monster));
        request.Reply(Succeed);
    }

    static void Defeat(Request request)
    {
        var (player, bestiary) = (request.Player, request.Player.Bestiary);
        // Each monster adds one fragment of its species to its bounty. Equal items are summed, so
        // three fragments of one species become a single entry of 3.
        var spoils = TakeBand(player, Prices(player).Defeat)
            .SelectMany(beaten =>
                Spoils.Bounty(bestiary, beaten).Append(new(bestiary.Species(beaten.SpeciesId).fragmentId, 1))
            )
            .AggregateBy(spoil => spoil.Key, 0, (sum, spoil) => sum + spoil.Value)
            .ToDictionary();
        player.Grant(spoils.Keys, spoils.Values);
        request.Reply(Succeed, spoils.Select(spoil => (spoil.Key, spoil.Value)));
    }

    static void Leave(Request request)
    {
        request.Player.Get<QuickCaptureState>().Met = [];
        request.Reply(Succeed);
    }

    static List<MonsterRecord> TakeBand(Player player, int price)
    {
        var state = player.Get<QuickCaptureState>();
        Rule.Require(state.Met.Count > 0);
        player.Pay(PayType.Diamond, price);

        var band = state.Met.ConvertAll(id => player.WildBattle(id).Enemy[0]);
        // Emptying the state makes a second Capture or Defeat fail at the count check above, so a
        // band is used once.
        state.Met = [];
        return band;
    }
}

/// <summary>The wild monsters that were met, and neither captured nor defeated yet.</summary>
[SaveSection("QuickCaptureState")]
public sealed class QuickCaptureState
{
    [SaveName("Met")]
    public List<string> Met { get; set; } = [];
}
