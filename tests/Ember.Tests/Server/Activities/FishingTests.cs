/*
 * Tests fishing from the dice to the landed catch. FishingRules is called directly with a rod and
 * a water, and the remaining tests send requests to a server. There a cast leaves its catch in
 * FishingState.Current, and a later request lands it, lets it go or fights it, which uses it up.
 * Prepare swaps in a server whose rod has chosen weights, so that a test knows what kind of catch
 * will come.
 */
using Ember.Protocol;
using Ember.Server.Activities;
using Ember.Server.Battle;
using Ember.Server.Items;
using Ember.Server.Map;
using Ember.Tables;
using Ember.Tables.Activities;
using Ember.Tables.Map;
using static Ember.Protocol.FishingProtocol;

namespace Ember.Tests.Server.Activities;

public sealed class FishingTests : IDisposable
{
    const string Rod = "5_1";

    // Kindlewick's pond: the bank at (30, 11), the water below it.
    static readonly Place OnTheBank = new(30, 11, MapAreaType.TM_Wood, GameAreaType.Tw_WO_T1_Re, RoleDir.down);

    /// <summary>
    /// Ids and weights pair up by position, so 6_41 has one chance in four and 6_42 three.
    /// </summary>
    static readonly FishingWaterBean Pond = new()
    {
        gameArea = GameAreaType.Tw_WO_T1_Re,
        itemIds = "6_41#6_42",
        itemWeights = "1#3",
        monIds = "WBobbit4",
        monWeights = "1",
    };

    TestServer server = new();

    public void Dispose() => server.Dispose();

    /// <summary>
    /// One weight is set and the others are zero, which makes the kind certain. A broken cast names
    /// the rod itself, and an empty one has an empty id.
    /// </summary>
    public static TheoryData<int, int, int, int, FishingResult, string[]> Casts =>
        new()
        {
            { 1, 0, 0, 0, FishingResult.Broken, [Rod] },
            { 0, 1, 0, 0, FishingResult.None, [""] },
            { 0, 0, 1, 0, FishingResult.GetItems, ["6_41", "6_42"] },
            { 0, 0, 0, 1, FishingResult.Monster, ["WBobbit4"] },
        };

    [Theory]
    [MemberData(nameof(Casts))]
    public void TheRodDecidesTheKindAndTheWaterTheCatch(
        int broken,
        int none,
        int items,
        int monster,
        FishingResult kind,
        string[] ids
    )
    {
        var rod = RodOf(broken, none, items, monster);
        var dice = new Random(7);
        // Forty casts are enough to see both fish: missing the rarer one has a chance of about 1
        // in 100,000, and the fixed seed repeats the same run.
        var catches = Enumerable.Range(0, 40).Select(_ => FishingRules.Cast(rod, Pond, dice)).ToList();

        Assert.All(catches, hooked => Assert.Equal(kind, hooked.Kind));
        Assert.Equal(ids.Order(), catches.Select(hooked => hooked.Id).Distinct().Order());
    }

    [Fact]
    public void AWaterWithoutMonstersOrItemsNeverHooksThem()
    {
        var empty = new FishingWaterBean { gameArea = GameAreaType.Tw_WO_T1_Re };
        var dice = new Random(3);

        // The rod can only give items or monsters, but this water lists neither, so the cast falls
        // back to None. A lesson uses no dice and hooks the water's monster.
        Assert.Equal(FishingResult.None, FishingRules.Cast(RodOf(0, 0, 5, 5), empty, dice).Kind);
        Assert.Equal(FishingResult.None, FishingRules.Lesson(empty).Kind);
        Assert.Equal(new FishCatch(FishingResult.Monster, "WBobbit4"), FishingRules.Lesson(Pond));
    }

    [Fact]
    public void ACastNeedsTheRodAndTheBankFacingTheWater()
    {
        Assert.Equal(Fishing_InvalidMessage, Cast().Result);

        server.Arrange(player => player.Bag.Add(Rod, 1));
        // Each place differs from the good bank in one respect: direction, tile, swimming or
        // layer. The cast from the bank itself succeeds at the end, so the place was what failed.
        Place[] wrong =
        [
            OnTheBank with
            {
                Dir = RoleDir.up,
            },
            OnTheBank with
            {
                X = 27,
                Y = 12,
            },
            OnTheBank with
            {
                State = PlayState.swim,
            },
            OnTheBank with
            {
                Layer = TerrainEvents.AboveLayer,
            },
        ];
        foreach (var place in wrong)
        {
            server.Arrange(player => player.Place = place);
            Assert.Equal(Fishing_InvalidMessage, Cast().Result);
        }

        server.Arrange(player => player.Place = OnTheBank);
        Assert.Equal(Fishing_Succeed, Cast().Result);
    }

    [Fact]
    public void AHookedItemIsLandedOnceAndALetGoCatchCannotBeClaimed()
    {
        Prepare(RodOf(0, 0, 1, 0));

        // The first entry is the kind as a number, the second the id of the hooked item.
        var reply = Cast().Entries;
        Assert.Equal($"{(int)FishingResult.GetItems}", reply[0]);
        Assert.Equal(GetFishItems_Succeed, Send(Area_GetFishItemsRequest).Result);
        Assert.Equal(GetFishItems_InvalidMessage, Send(Area_GetFishItemsRequest).Result);
        Assert.Equal(1, server.Player.Held(reply[1]));

        Cast();
        Assert.Equal(TimeOut_Succeed, Send(Area_TimeOutRequest).Result);
        Assert.Equal(GetFishItems_InvalidMessage, Send(Area_GetFishItemsRequest).Result);
        // The bag is keyed by id, so this counts kinds of fish and not pieces.
        Assert.Equal(1, server.Player.Bag.Items.Keys.Count(id => id.StartsWith("6_4", StringComparison.Ordinal)));
    }

    [Fact]
    public void ASnappedRodIsGoneUnlessTheCastWasLetGoUnseen()
    {
        Prepare(RodOf(1, 0, 0, 0), rods: 2);

        Assert.Equal([$"{(int)FishingResult.Broken}", Rod], Cast().Entries);
        // The rod is gone as soon as the cast is answered, without a further request.
        Assert.Equal(1, server.Player.Held(Rod));

        Cast();
        Send(Area_TimeOutRequest);
        // Letting the cast go leaves the count at one, so this snapped rod costs nothing.
        Assert.Equal(1, server.Player.Held(Rod));

        Cast();
        // Entering the game again also drops the pending cast, but here the rod stays lost.
        server.Client.EnterGame();
        Assert.Equal((0, null), (server.Player.Held(Rod), server.Player.Get<FishingState>().Current));
    }

    [Fact]
    public void AHookedMonsterIsFoughtOnceOnTheWater()
    {
        Prepare(RodOf(0, 0, 0, 1));

        Assert.Equal([$"{(int)FishingResult.Monster}", "WBobbit4"], Cast().Entries);
        // The request names no monster: the server takes it from the stored catch. Starting the
        // battle clears that catch, so a second request has nothing to fight.
        StartTheBattle();
        Assert.Equal(
            ("WBobbit4", TerrainType.Water),
            (server.Player.Battle?.Setup.Key, server.Player.Battle?.Setup.Terrain)
        );
        Assert.Null(server.Player.Get<FishingState>().Current);
        StartTheBattle();
        Assert.Null(server.Player.Battle);
    }

    [Fact]
    public void ALessonCastOutsideTheLessonIsAnOrdinaryCast()
    {
        Prepare(RodOf(0, 1, 0, 0));

        var reply = Send(Area_FishingTutorialRequest, Rod);
        // The rod's own weights decide, giving None in the ordinary area. A real lesson on this
        // pond would have hooked the monster.
        Assert.Equal((Area_FishingResponse, $"{(int)FishingResult.None}"), (reply.Reply.area, reply.Entries.Single()));
    }

    Exchange StartTheBattle() =>
        server.Send(ServerProtocol.Sence, SenceType.BattleReq, BattleReqProtocol.Area_FishingRequest);

    static FishingRodBean RodOf(int broken, int none, int items, int monster) =>
        new()
        {
            rodId = Rod,
            broken = broken,
            none = none,
            items = items,
            monster = monster,
        };

    void Prepare(FishingRodBean rod, int rods = 1)
    {
        // The server made with the test is replaced here, so it has to be disposed first. Whatever
        // was arranged on it is lost, which is why Prepare comes before other steps.
        server.Dispose();
        server = new TestServer().With(GameTables.FishingRods, rod).With(GameTables.Fishing, Pond);
        server.Arrange(player =>
        {
            player.Bag.Add(Rod, rods);
            player.Place = OnTheBank;
        });
    }

    Exchange Cast() => Send(Area_FishingRequest, Rod);

    Exchange Send(int area, params object[] payload) =>
        server.Send(ServerProtocol.Sence, SenceType.Fishing, area, payload);
}
