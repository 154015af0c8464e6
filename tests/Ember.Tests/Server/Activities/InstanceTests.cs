/*
 * Checks sweeps of a beaten trainer and the star boxes of a road by sending requests to a
 * TestServer. Each theory writes the needed progress into ExplorationState and InstanceState
 * through Arrange, sends its request through Send, and then reads the reply or the state left
 * behind. May and Key tie the two halves together: the seeded star record, the counter and the
 * sweep request must mean the same trainer.
 */
using Ember.Protocol;
using Ember.Server.Activities;
using Ember.Server.Map;
using Ember.Tables.Activities;
using Ember.Tables.Map;
using static Ember.Protocol.FBTrainerProtocol;

namespace Ember.Tests.Server.Activities;

public sealed class InstanceTests : IDisposable
{
    const string May = "npcMay";
    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Theory]
    [InlineData(3, 0, 2, Succeed, 2)]
    [InlineData(2, 0, 1, InvalidMessage, -1)]
    [InlineData(3, 4, 1, Succeed, 5)]
    [InlineData(3, 4, 2, InvalidMessage, 4)]
    public void ASweepNeedsThreeStarsAndChallengesLeft(int stars, int used, int wins, int expected, int counted)
    {
        server.Arrange(player =>
        {
            // With used at 0 no counter is written at all, so a refused sweep must leave the key
            // absent, which the check below reads as -1.
            player.Get<ExplorationState>().Record(new(MapAreaType.TM_Wood, GameAreaType.Ra_WO_F1_A1, May, stars));
            if (used > 0)
                player.Get<InstanceState>().Challenges[Key] = used;
        });
        // Read before the sweep, so the difference is the sweep's own cost: 2 wins must take 4
        // stamina.
        var stamina = server.Player.Role.Stamina;

        var sweep = Send(Area_SaoDangRequest, MapAreaType.TM_Wood, GameAreaType.Ra_WO_F1_A1, May, wins);

        Assert.Equal(expected, sweep.Result);
        // Four used and one more gives 5 and passes; four and two would give 6, so that sweep is
        // refused whole and the counter stays at 4.
        Assert.Equal(counted, server.Player.Get<InstanceState>().Challenges.GetValueOrDefault(Key, -1));
        if (expected == Succeed)
        {
            // Each win's set: its length, then the trainer's rewards and the trainer experience.
            Assert.Equal(wins * 11, sweep.Entries.Count);
            Assert.Equal((stamina - 2 * wins), server.Player.Role.Stamina);
        }
    }

    [Theory]
    [InlineData(1, 0, Succeed)]
    [InlineData(1, 0, InvalidMessage, true)]
    [InlineData(1, 2, InvalidMessage)]
    public void AStarBoxOpensOnceItsStarsAreWon(int stars, int box, int expected, bool openedBefore = false)
    {
        server.Arrange(player =>
        {
            player
                .Get<ExplorationState>()
                .Record(new(MapAreaType.TM_Wood, GameAreaType.Ra_WO_F2_A1, "npcEmmet", stars));
            // Marks the box as opened beforehand, so a refusal cannot come from missing stars: the
            // same star and box succeed in the first case.
            if (openedBefore)
                player.Get<InstanceState>().Boxes[AreaCategory.Road102] = [box];
        });

        Assert.Equal(expected, Send(Area_GetBoxRewardRequest, MapAreaType.TM_Wood, AreaCategory.Road102, box).Result);
    }

    /// <summary>
    /// Builds the key of a challenge counter from the number of the road and the trainer's key,
    /// joined by a semicolon.
    /// </summary>
    static string Key => $"{(int)AreaCategory.Road101};{May}";

    Exchange Send(int area, params object[] payload) =>
        server.Send(ServerProtocol.Quest, QuestType.FBTrainer, area, payload);
}
