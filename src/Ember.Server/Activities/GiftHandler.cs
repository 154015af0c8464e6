/*
 * Answers claims for one-time packs, level and VIP gifts and daily stamina presents. On entering
 * the game a player is sent the presents already claimed today. A claim then checks its rule,
 * records itself in RecordState or GiftState, grants the contents and replies. The pack methods
 * look their contents up through Pack or a table row and pay them through Give, while a present
 * grants stamina directly.
 */
using Ember.Protocol;
using Ember.Server.Core;
using Ember.Server.Items;
using Ember.Server.Role;
using Ember.Tables;
using Ember.Tables.Activities;
using Ember.Tables.Items;
using Ember.Tables.Role;
using static Ember.Protocol.GlobleRecordProtocol;

namespace Ember.Server.Activities;

/// <summary>
/// Pays the gifts of the gift hub, as the client has already done in its own copy: the first-purchase and newcomer
/// packs once, each level's gift once the role has the level, each VIP level's gift once the role has that level,
/// and the stamina presents once a day inside their windows by the server's clock. Only a purchase sets the first
/// purchase; no claim does.
/// </summary>
sealed class GiftHandler() : Handler(ServerProtocol.Gaming, GamingType.DailyReward)
{
    /// <summary>The rows of the gift table that the hub offers.</summary>
    const string FirstPurchasePack = "0",
        NewcomerPack = "2";

    /// <summary>
    /// The first four claims belong to another gaming type than the one this handler is built with,
    /// so they go through Claim; the present uses the handler's own type through On.
    /// </summary>
    public override IEnumerable<Route> Routes =>
        [
            Claim(Area_GetNewHandGiftpackRequest, TakeNewcomerPack),
            Claim(Area_GetGiftp_FirstpRequest, TakeFirstPurchasePack),
            Claim(Area_GetVIPGiftPackRequest, TakeVipPack),
            Claim(Area_GetPlayerLVGPackRequest, TakeLevelPack),
            On(DailyRewardProtocol.Area_PhysicalReceiveRequest, TakePresent, DailyRewardProtocol.Failed),
        ];

    /// <summary>
    /// Today empties the list when the date has changed, so the first entry on a new day sends no
    /// claimed ids.
    /// </summary>
    public override void OnEnterGame(Player player) =>
        Push(
            player,
            DailyRewardProtocol.Area_DailyRewardSelectResponse,
            DailyRewardProtocol.Succeed,
            Packed.None,
            Packed.List(';', player.Get<GiftState>().Today(player.Now))
        );

    static Route Claim(int area, Action<Request> take) =>
        new Route(ServerProtocol.Gaming, GamingType.GlobleRecord, area, take) { Failure = InvalidMessage };

    static void TakeNewcomerPack(Request request)
    {
        var (player, record) = (request.Player, request.Player.Get<RecordState>());
        Rule.Require(!record.HasNewcomerPack, rule: "a newcomer pack not yet taken");
        record.HasNewcomerPack = true;
        Give(player, Pack(player, NewcomerPack));
        request.Reply(Succeed);
    }

    static void TakeFirstPurchasePack(Request request)
    {
        var (player, record) = (request.Player, request.Player.Get<RecordState>());
        Rule.Require(
            record.HasPurchased && !record.HasFirstPurchasePack,
            rule: "a first purchase whose pack is not taken"
        );
        record.HasFirstPurchasePack = true;
        Give(player, Pack(player, FirstPurchasePack));
        request.Reply(Succeed);
    }

    static void TakeVipPack(Request request)
    {
        var (player, level) = (request.Player, request.Payload.Int());
        var taken = player.Get<RecordState>().VipPacks;
        // Levels up to the player's own can be claimed in any order: at VIP 3 the levels 1, 2 and
        // 3 pass once each, while 0 and 4 are refused.
        Rule.Require(
            level > 0 && level <= player.Role.Vip && !taken.Contains(level),
            rule: "a VIP gift of a level held"
        );
        taken.Add(level);
        var row = player.Tables.Row(GameTables.PurchaseItemsVIP, row => row.vip_level == level);
        Give(player, new VIPBean(row).dic_giftpack);
        request.Reply(Succeed);
    }

    static void TakeLevelPack(Request request)
    {
        var (player, id) = (request.Player, request.Payload.Int());
        var taken = player.Get<RecordState>().LevelPacks;
        // The row is read before the check because the needed level stands in it. The payload
        // holds the row's id, not a level, and LevelPacks stores that id.
        var row = new PlayerLvBean(player.Tables.Row(GameTables.GiftPItemsPlayerLevel, row => row.Id == id));
        Rule.Require(row.need_lv <= player.Role.Level && !taken.Contains(id), rule: "a level gift of a level reached");
        taken.Add(id);
        Give(player, row.giftpack);
        request.Reply(Succeed);
    }

    static void TakePresent(Request request)
    {
        var (player, id) = (request.Player, request.Payload.Int());
        var present = player.Tables.Row(GameTables.PhysicalPresents, row => row.hashId == id);
        var today = player.Get<GiftState>().Today(player.Now);
        // A null NextStart is taken to mean that a window is open now; the windows are the parts
        // of timers between "#" signs.
        Rule.Require(
            DailyWindow.NextStart(player.Now, present.timers.Split('#')) is null && !today.Contains(id),
            rule: "a present whose window is open and that is not taken today"
        );
        // Today returns the saved list itself, so adding the id here is what records the claim.
        today.Add(id);
        player.Grant(ItemIds.Stamina, present.present_point);
        request.Reply(DailyRewardProtocol.Succeed);
    }

    static Dictionary<string, int> Pack(Player player, string id) =>
        new GiftPItemsBean(player.Tables.Row(GameTables.GiftPItems, row => row.hashId == id)).dicItemsContent;

    /// <summary>
    /// The keys are the ids to grant and the values their amounts; an empty pack grants nothing.
    /// </summary>
    static void Give(Player player, Dictionary<string, int> contents)
    {
        foreach (var (reward, count) in contents)
            player.Grant(reward, count);
    }
}
