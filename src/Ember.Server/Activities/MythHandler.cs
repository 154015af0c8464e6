/*
 * Keeps one record per mythical monster, found through MythState.Of, which creates it on first
 * use, and all the steps below meet in that record. A bought inspire raises its count; the
 * opponent step turns the count into an HP scale and puts the monster's id into the setup's key.
 * When the battle ends, that key leads back to the same record, where the count is cleared and a
 * win is noted.
 */
using System.Globalization;
using Ember.Protocol;
using Ember.Server.Battle;
using Ember.Server.Core;
using Ember.Server.Items;
using Ember.Server.Map;
using Ember.Server.Monster;
using Ember.Server.Role;
using Ember.Tables;
using Ember.Tables.Items;
using Ember.Tables.Map;
using Ember.Tables.Monster;
using static Ember.Protocol.MythsChalleProtocol;

namespace Ember.Server.Activities;

/// <summary>
/// The challenges of the mythical monsters: their records at login, the inspires bought with diamonds, and the
/// battle, in which each inspire gives the player's team 5 % more HP. The inspires are spent on one battle.
/// </summary>
sealed class MythHandler()
    : Handler(ServerProtocol.Monster, MonsterType.MythsChalle),
        IListener<OpponentWanted>,
        IListener<BattleEnded>
{
    public const int MythLevel = 100;
    /// <summary>
    /// Added once per inspire to a scale of 1, so three inspires give 1 + 0.05 * 3 = 1.15 times the
    /// HP.
    /// </summary>
    public const float HpPerInspire = 0.05f;

    public override IEnumerable<Route> Routes => [On(Area_MythsInspireRequest, Inspire, MythsInspire_InvalidMessage)];

    public override void OnEnterGame(Player player)
    {
        var records = player.Get<MythState>().Myths;
        Push(
            player,
            Area_LoadChallStatusResponse,
            LoadChallStatus_Succeed,
            records.Select(each =>
                Payload.Of(
                    each.Key,
                    each.Value.Inspire,
                    each.Value.FirstShard ? 1 : 0,
                    each.Value.Challenges,
                    each.Value.Wins
                )
            )
        );
    }

    public void On(Player player, OpponentWanted wanted)
    {
        if (wanted.Kind != BattleKind.Myth)
            return;

        // The key arrives as text, so it has to parse as a number, name a known myth and belong to
        // where the player now stands before a challenge is counted.
        Rule.Require(int.TryParse(wanted.Key, CultureInfo.InvariantCulture, out var myth));
        Rule.Require(MythsIds.All.Contains(myth) && CanMeet(player, myth));
        var record = player.Get<MythState>().Of(myth);
        record.Challenges++;
        wanted.Setup = new(BattleKind.Myth, [player.Bestiary.Create($"{myth}", MythLevel, player.Random)])
        {
            Key = wanted.Key,
            HpScale = 1 + HpPerInspire * record.Inspire,
        };
    }

    public void On(Player player, BattleEnded ended)
    {
        if (
            ended.Setup.Kind != BattleKind.Myth
            || !int.TryParse(ended.Setup.Key, CultureInfo.InvariantCulture, out var myth)
        )
            return;

        var record = player.Get<MythState>().Of(myth);
        // Cleared before the outcome is looked at, so that a lost battle uses up the inspires as a
        // won one does.
        record.Inspire = 0;
        if (ended.Outcome != BattleOutcome.Won)
            return;

        record.Wins++;
        var beaten = player.Get<GlobalState>().DefeatedMyths;
        // The list holds each key once, however often the myth is beaten; Wins does the counting.
        if (!beaten.Contains(ended.Setup.Key))
            beaten.Add(ended.Setup.Key);
    }

    static void Inspire(Request request)
    {
        var (player, myth) = (request.Player, request.Payload.Int());
        Rule.Require(MythsIds.All.Contains(myth));
        var prices = player.Tables.Rows(GameTables.SetsAllServer)[0].inspire_price;
        var record = player.Get<MythState>().Of(myth);
        // The inspires already held are also the index of the next price: with none held the first
        // price is due, and the length of the list is the limit. The check must precede the
        // lookup, and the count may rise only after it.
        Rule.Require(record.Inspire < prices.Count, rule: "an inspire left");
        player.Pay(PayType.Diamond, prices[record.Inspire]);
        record.Inspire++;
        request.Reply(MythsInspire_Succeed);
    }

    /// <summary>The keeper of the tower is met on the myth floor; the others at their own places.</summary>
    static bool CanMeet(Player player, int myth) =>
        myth == MythsIds.TimeSpaceId
            ? player.Get<TimeGateState>().Run is { OnMythFloor: true }
            : MythsIds.AreaOf(myth) == player.Place.Area;
}
