/*
 * Tests cooking a dish and buying its materials, both as requests to a server whose player is
 * first given exact amounts. A refused request must leave the goods as they were.
 */
using Ember.Protocol;
using Ember.Server.Items;

namespace Ember.Tests.Server.Activities;

public sealed class CookingTests : IDisposable
{
    const string Minnow = "6_41",
        Thyme = "6_51",
        Skewers = "6_46";

    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    /// <summary>
    /// The dish takes two minnows, one thyme and 20 coins. Each refused row falls short in just one
    /// of them: one minnow, no thyme, or 19 coins.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 100, true)]
    [InlineData(1, 1, 100, false)]
    [InlineData(2, 0, 100, false)]
    [InlineData(2, 1, 19, false)]
    public void ADishTakesItsMaterialsAndFeeOrNothing(int minnows, int thyme, int coins, bool isCooked)
    {
        server.Arrange(player =>
        {
            (player.Bag.Items[Minnow], player.Bag.Items[Thyme], player.Role.Coins) = (minnows, thyme, coins);
        });

        var result = server
            .Send(ServerProtocol.Gaming, GamingType.Cooking, CookingProtocol.Area_CookingRequest, Skewers)
            .Result;

        var player = server.Player;
        // Result, materials, fee and dish are compared together, so a refusal that had already
        // taken something would show.
        Assert.Equal(
            isCooked
                ? (CookingProtocol.Cooking_Succeed, minnows - 2, thyme - 1, coins - 20, 1)
                : (CookingProtocol.Cooking_InvalidMessage, minnows, thyme, coins, 0),
            (result, player.Held(Minnow), player.Held(Thyme), player.Role.Coins, player.Held(Skewers))
        );
    }

    /// <summary>
    /// Pack 2 costs 45 coins and gives ten thyme, and 44 coins buy nothing. Pack 9 is refused even
    /// with 500 coins.
    /// </summary>
    [Theory]
    [InlineData(2, 45, ShopItemsProtocol.Buy_Succeed, 10)]
    [InlineData(2, 44, ShopItemsProtocol.Buy_InvalidMessage, 0)]
    [InlineData(9, 500, ShopItemsProtocol.Buy_InvalidMessage, 0)]
    public void APackOfMaterialIsPaidInCoins(int pack, int coins, int expected, int thyme)
    {
        server.Arrange(player => player.Role.Coins = coins);

        var result = server
            .Send(
                ServerProtocol.Gaming,
                GamingType.ShopItems,
                ShopItemsProtocol.Area_CookMaterialsBuyItemsRequest,
                pack
            )
            .Result;

        Assert.Equal((expected, thyme), (result, server.Player.Held(Thyme)));
    }
}
