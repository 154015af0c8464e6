/*
 * Checks what crafting, exchanging and travel purchases take from a player and what they give
 * back. Apart from the yield test, which calls Mixing directly, each test sets up coins and items
 * through server.Arrange, sends requests as the client would, and then reads server.Player for the
 * outcome. Mix and Bag wrap the two kinds of request that are sent repeatedly. Mixing through the
 * server may succeed or fail by chance, so those tests accept either outcome and check what must
 * hold in both.
 */
using Ember.Protocol;
using Ember.Server.Items;
using Ember.Server.Role;
using Ember.Tables;
using Ember.Tables.Items;
using Ember.Tables.Map;

namespace Ember.Tests.Server.Items;

/// <summary>Mixing, fragments, the bicycle rental and airship tickets.</summary>
public sealed class ItemCraftTests : IDisposable
{
    /// <summary>
    /// One of each is exactly what a single mix of 7_57 uses up, so a second mix finds nothing to
    /// spend.
    /// </summary>
    static readonly string[] Materials = ["7_51", "7_52", "7_53"];

    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    /// <summary>
    /// Odds of 0 and 1 make each outcome certain: no success gives null, success alone gives getNum
    /// = 1, and success with the extra gives 1 + 2 = 3.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, null)]
    [InlineData(1f, 0f, 1)]
    [InlineData(1f, 1f, 3)]
    public void AMixYieldsByItsOdds(float success, float extra, int? expected)
    {
        var recipe = new ItemMixBean(
            new()
            {
                mixedItemId = "7_57",
                success_odds = success,
                getNum = 1,
                extraAdd = 2,
                extraAddOdds = extra,
                materialId1 = "7_51",
                materialId1Num = 1,
                materialId2 = "0",
                materialId3 = "0",
            }
        );
        Assert.Equal(expected, Mixing.Yield(recipe, new Random(7)));
    }

    [Fact]
    public void AMixSpendsItsMaterialsWhetherItWorksOrNot()
    {
        server.Arrange(player =>
        {
            foreach (var material in Materials)
                player.Bag.Add(material, 1);
        });

        var reply = Mix(ItemMixProtocol.Area_ItemMixRequest, "7_57");

        var player = server.Player;
        // Held counts cannot cancel each other out, so a sum of 0 shows that all three materials
        // are gone.
        Assert.Equal(0, player.Held("7_51") + player.Held("7_52") + player.Held("7_53"));
        // A success names the product and the number now held; a failure must leave none in the
        // bag.
        if (reply.command == ItemMixProtocol.ItemMix_Succeed)
            Assert.Equal(["7_57", $"{player.Held("7_57")}"], reply.message);
        else
            Assert.Equal((ItemMixProtocol.ItemMix_Failed, 0), (reply.command, player.Held("7_57")));
        // Missing materials are answered with InvalidMessage, which is distinct from the Failed of
        // a mix that was tried and went wrong.
        Assert.Equal(ItemMixProtocol.ItemMix_InvalidMessage, Mix(ItemMixProtocol.Area_ItemMixRequest, "7_57").command);
    }

    [Fact]
    public void ARecipeToLearnIsLearntOnceAndOnlyThenMixed()
    {
        server.Arrange(player =>
        {
            player.Role.Coins = 1200;
            player.Bag.Add("7_59", 1);
            player.Bag.Add("7_60", 1);
        });

        Assert.Equal(ItemMixProtocol.ItemMix_InvalidMessage, Mix(ItemMixProtocol.Area_ItemMixRequest, "7_64").command);
        Assert.Equal(ItemMixProtocol.EnableMix_Succeed, Mix(ItemMixProtocol.Area_EnableMixRequest, "7_64").command);
        Assert.Equal(
            ItemMixProtocol.EnableMix_InvalidMessage,
            Mix(ItemMixProtocol.Area_EnableMixRequest, "7_64").command
        );
        // 7_57 can be mixed without being learnt, so a request to learn it is refused.
        Assert.Equal(
            ItemMixProtocol.EnableMix_InvalidMessage,
            Mix(ItemMixProtocol.Area_EnableMixRequest, "7_57").command
        );
        // The mix may still fail by its odds, so the test only rules out the refusal that came
        // before the recipe was learnt.
        Assert.NotEqual(
            ItemMixProtocol.ItemMix_InvalidMessage,
            Mix(ItemMixProtocol.Area_ItemMixRequest, "7_64").command
        );

        // The whole sequence costs 1200 - 700 = 500 coins, so a second charge for the repeated
        // learning would show up here.
        Assert.Equal(700, server.Player.Role.Coins);
        Assert.Equal(["7_64"], server.Player.Get<RecordState>().UnlockedRecipes);
    }

    /// <summary>
    /// One exchange takes 5 fragments and 100 coins: 7 and 200 leave 2 and 100. Four fragments are
    /// one too few and 50 coins are too little, and in both cases nothing at all is taken.
    /// </summary>
    [Theory]
    [InlineData(7, 200, ItemExchProtocol.Succeed, 2, 100, 1)]
    [InlineData(4, 200, ItemExchProtocol.Failed, 4, 200, 0)]
    [InlineData(7, 50, ItemExchProtocol.Failed, 7, 50, 0)]
    public void FragmentsAndTheirPriceMakeOneItem(int held, int coins, int result, int left, int coinsLeft, int made)
    {
        server.Arrange(player =>
        {
            player.Bag.Add("7_65", held);
            player.Role.Coins = coins;
        });

        var reply = server.Send(
            ServerProtocol.Gaming,
            GamingType.ItemExch,
            ItemExchProtocol.Area_FragmentRequest,
            "7_65"
        );

        var player = server.Player;
        Assert.Equal(result, reply.Result);
        Assert.Equal((left, coinsLeft, made), (player.Held("7_65"), player.Role.Coins, player.Held("7_64")));
    }

    [Fact]
    public void ABicycleIsRentedOneAtATime()
    {
        server.Arrange(player => player.Role.Coins = 20000);

        Assert.Equal(BackPackProtocol.RentBike_InvalidMessage, Bag(BackPackProtocol.Area_RentBikeRequest, 2));
        Assert.Equal(BackPackProtocol.RentBike_Succeed, Bag(BackPackProtocol.Area_RentBikeRequest, 1));
        // The trail bicycle from the previous request is still in the bag, so the other kind is
        // refused and the coins stay at 20000 - 13000 = 7000.
        Assert.Equal(BackPackProtocol.RentBike_InvalidMessage, Bag(BackPackProtocol.Area_RentBikeRequest, 0));

        Assert.Equal(
            (7000, 1, 0),
            (
                server.Player.Role.Coins,
                server.Player.Held(TravelItems.TrailBicycle),
                server.Player.Held(TravelItems.Bicycle)
            )
        );
    }

    [Fact]
    public void TicketsAreSoldWhileTheBagHasRoomForThem()
    {
        server.Arrange(player => player.Role.Coins = 50000);

        Assert.Equal(BackPackProtocol.BuyPlaneTickets_Succeed, Bag(BackPackProtocol.Area_BuyPlaneTicketsRequest, 1, 2));
        Assert.Equal(BackPackProtocol.BuyPlaneTickets_Succeed, Bag(BackPackProtocol.Area_BuyPlaneTicketsRequest, 1, 2));
        Assert.Equal(
            BackPackProtocol.BuyPlaneTickets_InvalidMessage,
            Bag(BackPackProtocol.Area_BuyPlaneTicketsRequest, 1, 2)
        );

        // Each successful purchase adds 25 tickets, so two make 50, and the assertion below
        // confirms that 75 would exceed the item's maxSize.
        var room = server.Player.Tables.Row(GameTables.Items, row => row.hashId == FixedOffers.Tickets[1]).maxSize;
        Assert.True(room < 75);
        Assert.Equal((50000 - 2 * 16900, 50), (server.Player.Role.Coins, server.Player.Held(FixedOffers.Tickets[1])));
    }

    /// <summary>
    /// Returns the whole reply because one test also reads its message, whereas Bag needs only the
    /// result code.
    /// </summary>
    MsgFormart Mix(int area, string productId) =>
        server.Send(ServerProtocol.Gaming, GamingType.ItemMix, area, productId).Reply;

    int Bag(int area, params object[] payload) =>
        server.Send(ServerProtocol.Gaming, GamingType.BackPack, area, payload).Result;
}
