/*
 * Sends requests that break the rules on monsters and items, and checks that the server turns them
 * down without touching the player. Both theories hand their rows to IsRefused, which builds a
 * fresh server, gives the player a full team and a stock of items, and sends one request. A
 * refusal shows in three ways: one logged line, a reply in the answering area, and a player whose
 * serialised state is the same as before.
 */
using System.Text.Json;
using Ember.Protocol;
using Ember.Server.Items;
using Ember.Server.Monster;
using Ember.Tables.Items;
using Ember.Tables.Monster;

namespace Ember.Tests.Server.Monster;

public sealed class RefusalTests
{
    /// <summary>In a payload, FIRST is the starter, AHEAD a team member ten levels ahead, and STORED is in storage.</summary>
    [Theory]
    [InlineData(MonsterType.MonMainInfo, MonsterProtocol.Area_AllotExp_Request, "FIRST 101")]
    [InlineData(MonsterType.MonMainInfo, MonsterProtocol.Area_AllotExp_Request, "FIRST -5")]
    [InlineData(MonsterType.MonMainInfo, MonsterProtocol.Area_AllotExp_Request, "AHEAD 1")]
    [InlineData(MonsterType.MonMainInfo, MonsterProtocol.Area_MonsterSkill_UpdateRequest, "AHEAD 1027 1014")]
    [InlineData(MonsterType.MonMainInfo, MonsterProtocol.Area_UpdTeamOrder_Request, "1 7")]
    [InlineData(MonsterType.MonStorage, MonStorageProtocol.Area_MonReleaseRequest, "STORED FIRST")]
    [InlineData(MonsterType.MonStorage, MonStorageProtocol.Area_MonReleaseRequest, "STORED STORED")]
    [InlineData(MonsterType.MonStorage, MonStorageProtocol.Area_MonPutOnTeamRequest, "STORED")]
    [InlineData(MonsterType.MDetails, MDetailsProtocol.Area_UseSkillBookRequest, "FIRST 0 1008")]
    [InlineData(MonsterType.MDetails, MDetailsProtocol.Area_UseSkillBookRequest, "AHEAD 0 1008")]
    [InlineData(MonsterType.MDetails, MDetailsProtocol.Area_UseSkillBookRequest, "AHEAD 1027 1003")]
    [InlineData(MonsterType.MDetails, MDetailsProtocol.Area_RecoverSkillRequest, "AHEAD 1027 1262")]
    [InlineData(MonsterType.Restore, RestoreProtocol.Area_UseHPPotionRequest, "FIRST 6_6")]
    [InlineData(MonsterType.Restore, RestoreProtocol.Area_AutoHP_PPRequest, "FIRST 1")]
    [InlineData(MonsterType.MonExch, MonExchProtocol.Area_FragmentRequest, "10001")]
    [InlineData(MonsterType.MonExch, MonExchProtocol.Area_IntegralRequest, "10003")]
    public void ARequestAgainstTheRulesChangesNothing(int type, int area, string payload) =>
        IsRefused(ServerProtocol.Monster, type, area, payload);

    /// <summary>
    /// The grant of 100 sets the bounds here: "6_6 101" asks for one more than was granted, "6_6
    /// -1" is a negative count, and 5_40 is not among the items granted.
    /// </summary>
    [Theory]
    [InlineData(GamingType.BackPack, BackPackProtocol.Area_SellItemRequest, "6_6 101")]
    [InlineData(GamingType.BackPack, BackPackProtocol.Area_SellItemRequest, "6_6 -1")]
    [InlineData(GamingType.BackPack, BackPackProtocol.Area_SellItemRequest, "5_40 1")]
    [InlineData(GamingType.BackPack, BackPackProtocol.Area_UseRepellerRequest, "6_6")]
    [InlineData(GamingType.BackPack, BackPackProtocol.Area_UseRepellerRequest, "6_25")]
    [InlineData(GamingType.ShopItems, ShopItemsProtocol.Area_M_CenterBuyItemsRequest, "21")]
    [InlineData(GamingType.QuickBuyCommon, QuickBuyProtocol.Area_QuickBuyItemsRequest, "4")]
    [InlineData(GamingType.GlobleInfo, GlobleInfoProtocol.Area_AutoRecoveryRequest, "3")]
    public void NeitherDoesOneAboutItems(int type, int area, string payload) =>
        IsRefused(ServerProtocol.Gaming, type, area, payload);

    static void IsRefused(int module, int type, int area, string payload)
    {
        using var server = new TestServer();
        server.Arrange(player =>
        {
            // The starter already takes a place in the team, so adopting a full team's worth fills
            // the team and sends the last monster to storage. That is what makes Team[1] and
            // Storage[0] exist below.
            for (var i = 0; i < MonsterLimits.TeamSize; i++)
                player.Adopt("10001", 11);
            foreach (var itemId in (string[])[ItemIds.FreeExp, ItemIds.MonsterTicket, "9_1008", "6_6"])
                player.Grant(itemId, 100);
        });
        var owned = server.Player.Monsters;
        // Ids are known only once the server has made the monsters, so the rows carry words that
        // are swapped for ids here, before the payload is split at its spaces.
        var entries = payload
            .Replace("FIRST", owned.Team[0].Id)
            .Replace("AHEAD", owned.Team[1].Id)
            .Replace("STORED", owned.Storage[0].Id);
        // Taken after the arranging, so that any difference found later comes from the request
        // alone.
        var before = Everything();

        var exchange = server.Send(module, type, area, entries.Split(' '));

        Assert.Single(server.Refusals);
        // A reply's area is the request's plus one.
        Assert.Equal(area + 1, exchange.Reply.area);
        Assert.Equal(before, Everything());

        // Text is compared because the player's objects may change in place, and a kept reference
        // would then equal itself.
        string Everything() =>
            JsonSerializer.Serialize(
                new
                {
                    server.Player.Monsters,
                    server.Player.Role,
                    server.Player.Bag,
                }
            );
    }
}
