/*
 * Tests how achievements are counted, claimed and paid. The first tests call Achievements directly
 * with the small table in Rows and a bare state, while the others go through a server with the
 * game's own tables. An achievement moves from Progress to Done and, once claimed, to Claimed, and
 * a reported progress of 0 means that it is done.
 */
using Ember.Protocol;
using Ember.Server.Activities;
using Ember.Server.Items;
using Ember.Server.Role;
using Ember.Tables.Activities;
using Ember.Tables.Items;
using static Ember.Protocol.AchvProtocol;

namespace Ember.Tests.Server.Activities;

public sealed class AchievementTests : IDisposable
{
    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    static readonly AchvBean[] Rows =
    [
        new()
        {
            hashId = "2_1",
            goal = AchvGoal.WinBattles,
            totalProgres = 1,
        },
        new()
        {
            hashId = "2_2",
            goal = AchvGoal.WinBattles,
            totalProgres = 3,
        },
        new()
        {
            hashId = "3_1",
            goal = AchvGoal.FinishQuests,
            totalProgres = 1,
        },
    ];

    /// <summary>
    /// One win completes 2_1, which needs one, and leaves 2_2 at 1 of 3. Three wins complete both,
    /// so both report 0.
    /// </summary>
    [Theory]
    [InlineData(1, "2_1:0 2_2:1")]
    [InlineData(3, "2_1:0 2_2:0")]
    public void ACountCompletesWhatItReachesAndPassesOverOtherGoals(int wins, string changed)
    {
        var state = new AchievementState();

        var result = Achievements.Count(state, Rows, AchvGoal.WinBattles, wins);

        Assert.Equal(changed, string.Join(' ', result.Select(pair => $"{pair.Id}:{pair.Progress}")));
        Assert.DoesNotContain("3_1", state.Done.Concat(state.Progress.Keys));
    }

    [Fact]
    public void ADoneAchievementIsNotCountedAgainAndIsClaimedOnce()
    {
        var state = new AchievementState();
        Achievements.Count(state, Rows, AchvGoal.WinBattles);

        // Only 2_2 is reported: 2_1 was done by the first count and is passed over.
        Assert.Equal(
            ["2_2:2"],
            Achievements.Count(state, Rows, AchvGoal.WinBattles).Select(p => $"{p.Id}:{p.Progress}")
        );
        // The tuple runs from left to right, so the first claim takes the id out of Done and the
        // second finds nothing.
        Assert.Equal((true, false), (Achievements.Claim(state, "2_1"), Achievements.Claim(state, "2_1")));
        Assert.Equal(["2_1"], state.Claimed);
        Assert.Empty(state.Done);
    }

    [Fact]
    public void AClaimPaysTheRowOnceAndOnlyWhenDone()
    {
        server.Arrange(player => player.Get<AchievementState>().Done.Add("2_1"));
        // Taken before the claim, because the role is read again afterwards to measure the 200
        // coins paid.
        var coins = server.Player.Role.Coins;

        var first = Claim("2_1");
        var again = Claim("2_1");

        Assert.Equal((GetReward_Succeed, GetReward_InvalidMessage), (first, again));
        Assert.Equal((coins + 200, 10), (server.Player.Role.Coins, server.Player.Role.AchievementPoints));
        Assert.Equal(GetReward_InvalidMessage, Claim("2_2"));
    }

    /// <summary>
    /// The first chest opens at exactly 20 points. Points are a threshold and not a price, so they
    /// stay as they were, and the record of opened chests is what stops a second opening.
    /// </summary>
    [Theory]
    [InlineData(19, GetBoxReward_InvalidMessage)]
    [InlineData(20, GetBoxReward_Succeed)]
    public void AChestOpensAtItsPointsWithoutSpendingThem(int points, int expected)
    {
        server.Arrange(player => player.Role.AchievementPoints = points);

        Assert.Equal(expected, OpenChest(FirstPointChest));
        Assert.Equal(points, server.Player.Role.AchievementPoints);
        if (expected == GetBoxReward_Succeed)
        {
            Assert.Equal(GetBoxReward_InvalidMessage, OpenChest(FirstPointChest));
            Assert.Equal([FirstPointChest], server.Player.Get<RecordState>().AchievementChests);
        }
    }

    [Fact]
    public void ABattleItemPutToUseIsCountedInTheBagsMessage()
    {
        server.Arrange(player => player.Grant("6_40", 1));

        var used = server.Send(
            ServerProtocol.Gaming,
            GamingType.BackPack,
            BackPackProtocol.Area_UseBattlePotion_Request,
            "6_40"
        );

        // The push carries the achievement area under the BackPack type, not under the Quest type
        // that claims use. Its 0 says that 2_4 is done.
        var push = used.Push(ServerProtocol.Gaming, GamingType.BackPack, Area_AchvRefreshResponse);
        Assert.Equal(AchvRefresh_Succeed, push.command);
        Assert.Equal(["2_4", "0"], push.message);
    }

    int Claim(string id) => server.Send(ServerProtocol.Quest, QuestType.Arch, Area_GetRewardRequest, id).Result;

    int OpenChest(int id) => server.Send(ServerProtocol.Quest, QuestType.Arch, Area_GetBoxRewardRequest, id).Result;
}
