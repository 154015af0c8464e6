/*
 * Tests the garden from planting to harvest. The first tests give hand-made plots to GardenRules,
 * which works out growth, yield and drying from the plot and a given time. The others send
 * requests to a server, where plots are kept in GardenState under their number as text, and the
 * clock is advanced to ripen a tree. A harvest from a dry plot is first answered by an ambush,
 * unless the tree has keeping compost.
 */
using Ember.Protocol;
using Ember.Server.Activities;
using Ember.Server.Items;
using Ember.Tables.Activities;
using static Ember.Protocol.FruitTreeProtocol;

namespace Ember.Tests.Server.Activities;

public sealed class GardenTests : IDisposable
{
    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    /// <summary>
    /// Hand-made plots take their times from the server's clock, so the real time of the run has no
    /// influence.
    /// </summary>
    DateTime Now => server.Player.Now;

    /// <summary>
    /// A tree of 30 minutes is in its first stage with 30 left and in its second from exactly 15
    /// left. With none left it bears fruit.
    /// </summary>
    [Theory]
    [InlineData(30, 30, TreeStatus.Tree)]
    [InlineData(30, 15, TreeStatus.Follower)]
    [InlineData(30, 0, TreeStatus.Fruit)]
    public void ATreeGrowsInTwoHalvesAndThenBearsFruit(int total, int minutesLeft, TreeStatus status)
    {
        var plot = new Plot
        {
            Seed = SeedType.Normal,
            GrowthMinutes = total,
            RipeAt = Now.AddMinutes(minutesLeft),
        };
        Assert.Equal(status, GardenRules.Status(plot, Now));
    }

    [Fact]
    public void ACountdownThatEndsAMomentEarlyStillFindsTheTreeRipe()
    {
        var plot = new Plot
        {
            Seed = SeedType.Normal,
            GrowthMinutes = 30,
            RipeAt = Now.AddSeconds(3),
        };
        // Three seconds before its time the tree already counts as ripe, so a client whose
        // countdown runs slightly ahead is not turned away.
        Assert.Equal(TreeStatus.Fruit, GardenRules.Status(plot, Now));
    }

    /// <summary>
    /// Humidity 50 gives two fruits and 81 gives three. At 251, foison (8_5) and a miracle seed
    /// bring six and add a miracle fruit. Fertilisers are kept as text, with a comma before the id.
    /// </summary>
    [Theory]
    [InlineData(50, "", SeedType.Normal, 2, 0)]
    [InlineData(81, "", SeedType.Normal, 3, 0)]
    [InlineData(251, ",8_5", SeedType.Miracle, 6, 1)]
    public void TheHarvestGrowsWithWaterAndFoison(
        int humidity,
        string fertilisers,
        SeedType seed,
        int fruit,
        int miracle
    )
    {
        var yield = GardenRules.Yield(
            new Plot
            {
                Humidity = humidity,
                Fertilisers = fertilisers,
                Seed = seed,
            }
        );
        Assert.Equal(
            (fruit, miracle),
            (
                yield.Single(each => each.Item == GardenRules.Fruit).Amount,
                yield.Count(each => each.Item == GardenRules.MiracleFruit)
            )
        );
    }

    [Fact]
    public void APlotDriesByTheHourUnlessItsTreeHasMoistMulch()
    {
        var dry = new Plot
        {
            Humidity = 100,
            Seed = SeedType.Normal,
            DriesAt = Now,
        };
        var moist = new Plot
        {
            Humidity = 100,
            Seed = SeedType.Normal,
            Fertilisers = ",8_4",
            DriesAt = Now,
        };

        GardenRules.Dry(dry, Now.AddMinutes(GardenRules.DryMinutes));
        GardenRules.Dry(moist, Now.AddMinutes(GardenRules.DryMinutes));

        // Two steps are due, not one: the first at DriesAt itself and the second DryMinutes later.
        // The plot with 8_4 loses nothing.
        Assert.Equal((100 - 2 * GardenRules.DryStep, 100), (dry.Humidity, moist.Humidity));
    }

    [Fact]
    public void AFertiliserIsGivenOnceToATreeAndTheHarvestForgetsIt()
    {
        server.Arrange(player =>
        {
            player.Bag.Add("8_8", 2);
            player.Bag.Add("8_5", 2);
        });
        Assert.Equal(PlantTree_Succeed, Send(Area_PlantTreeRequest, 1, SeedType.Normal).Result);
        Assert.Equal(FoisonFer_Succeed, Send(Area_FoisonFerRequest, 1).Result);
        Assert.Equal(Fertilizer_Reuse_Failed, Send(Area_FoisonFerRequest, 1).Result);
        // Of two, one is left: the refused second use takes nothing from the bag.
        Assert.Equal(1, server.Player.Held("8_5"));

        server.Clock.Advance(TimeSpan.FromMinutes(30));
        var harvest = Send(Area_PickUpFruitRequest, 1);

        Assert.Equal((PickUpFruit_Succeed, "1"), (harvest.Result, harvest.Entries[0]));
        Assert.Single(harvest.Pushes);
        // The plot keeps its record after the harvest, so the fertilisers must be emptied or the
        // next tree would inherit them.
        Assert.Equal("", server.Player.Get<GardenState>().Plots["1"].Fertilisers);
    }

    [Fact]
    public void ADryPlotDrawsOneAmbushAndThenGivesItsFruit()
    {
        server.Arrange(player =>
            player.Get<GardenState>().Plots["1"] = new()
            {
                Open = true,
                Humidity = 40,
                Seed = SeedType.Normal,
                GrowthMinutes = 30,
                RipeAt = player.Now,
            }
        );

        // Humidity 40 counts as dry. The ambush answers with a single entry and leaves the fruit
        // on the tree, so the same request can be sent again.
        var ambush = Send(Area_PickUpFruitRequest, 1);
        var plot = server.Player.Get<GardenState>().Plots["1"];
        Assert.Equal((1, TreeStatus.Fruit), (ambush.Entries.Count, GardenRules.Status(plot, Now)));

        var harvest = Send(Area_PickUpFruitRequest, 1);
        Assert.Equal(("1", 2), (harvest.Entries[0], server.Player.Held(GardenRules.Fruit)));
    }

    [Fact]
    public void KeepingCompostHoldsADryPlotsFruitFromTheWildOnce()
    {
        server.Arrange(player =>
        {
            player.Bag.Add(GardenRules.Preserving, 2);
            player.Get<GardenState>().Plots["1"] = new()
            {
                Open = true,
                Humidity = 40,
                Seed = SeedType.Normal,
                GrowthMinutes = 30,
                RipeAt = player.Now.AddMinutes(10),
            };
        });

        // The compost is given while the tree still has ten minutes to grow, and it must last
        // until the harvest.
        Assert.Equal(PreservingFer_Succeed, Send(Area_PreservingFerRequest, 1).Result);
        Assert.Equal(Fertilizer_Reuse_Failed, Send(Area_PreservingFerRequest, 1).Result);
        Assert.Equal(1, server.Player.Held(GardenRules.Preserving));

        server.Clock.Advance(TimeSpan.FromMinutes(10));
        var harvest = Send(Area_PickUpFruitRequest, 1);
        // The first request already brings the fruit, although the plot is as dry as in the ambush
        // test.
        Assert.Equal(("1", 2), (harvest.Entries[0], server.Player.Held(GardenRules.Fruit)));

        // The next tree on the same dry plot has no compost of its own.
        server.Player.Bag.Add("8_8", 1);
        Assert.Equal(PlantTree_Succeed, Send(Area_PlantTreeRequest, 1, SeedType.Normal).Result);
        server.Clock.Advance(TimeSpan.FromMinutes(30));
        // A single entry is the ambush's answer, so the compost went with the first harvest.
        Assert.Single(Send(Area_PickUpFruitRequest, 1).Entries);
    }

    [Fact]
    public void BoughtPlotsStayOpenAcrossALogin()
    {
        // The coins are exactly the price of plot 4, so the purchase leaves 0.
        server.Arrange(player => player.Role.Coins = 2000);
        Assert.Equal(BuyLand_Succeed, Send(Area_BuyLandRequest, 4).Result);

        // Joining again reads the account anew. Both the open plot and the spent coins must come
        // back, while plot 5 stays closed.
        var client = server.Join("device", new("Robin", 0, "Sam", 0));
        var records = client.Player!.Get<GardenState>().Plots;

        Assert.True(records["4"].Open && !records["5"].Open);
        Assert.Equal(0, client.Player.Role.Coins);
    }

    Exchange Send(int area, params object[] payload) =>
        server.Send(ServerProtocol.Gaming, GamingType.FruitTree, area, payload);
}
