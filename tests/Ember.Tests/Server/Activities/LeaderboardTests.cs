/*
 * Checks two properties of the rankings: that a player's combat power agrees wherever it is sent,
 * and that the made-up rivals have consistent names and portraits. The first test computes the
 * power from the team and looks for it in both the leaderboard reply and the role reply. The
 * second needs no request and examines the list from Rivals.Field directly.
 */
using Ember.Protocol;
using Ember.Server.Monster;
using static Ember.Protocol.RankingProtocol;

namespace Ember.Tests.Server.Activities;

public sealed class LeaderboardTests : IDisposable
{
    /// <summary>
    /// The replies are flat lists of texts: the board is cut into records of eight, with the power
    /// at index 5 of a record, while the role reply has it at index 14.
    /// </summary>
    const int RecordLength = 8,
        CombatEntry = 5,
        RoleCombatEntry = 14;

    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void ThePlayersOwnRecordAndRoleCarryTheTeamsCombatPower()
    {
        server.Arrange(player =>
        {
            player.Monsters.Team.Clear();
            player.Monsters.Team.Add(player.Bestiary.Create("10001", 12, player.Random));
            player.Monsters.Team.Add(player.Bestiary.Create("10004", 30, player.Random));
        });
        var player = server.Player;
        var expected = player.Monsters.Team.Sum(monster => player.Bestiary.EffectiveStats(monster).Total);

        var board = server.Send(ServerProtocol.Monster, MonsterType.LeaderBoard, Area_SelectRankRequest);
        // Single makes the test fail when the player's record is missing as well as when it is
        // listed twice.
        var own = board.Entries.Chunk(RecordLength).Single(record => record[0] == player.Id);
        var role = server.Send(
            ServerProtocol.Gaming,
            GamingType.Role,
            RoleProtocol.Area_RoleSelectRequest,
            server.Client.AccountId!
        );

        // Rules out a match in which the power is zero everywhere.
        Assert.True(expected > 0);
        Assert.Equal($"{expected}", own[CombatEntry]);
        Assert.Equal($"{expected}", role.Entries[RoleCombatEntry]);
    }

    [Fact]
    public void NoTwoRivalsShareANameAndEachNameKeepsOneKindOfPortrait()
    {
        var field = Ember.Server.Activities.Rivals.Field(server.Player.Tables.Rows(Ember.Tables.GameTables.Monster));

        Assert.Equal(field.Count, field.Select(rival => rival.Nickname).Distinct().Count());
        int[] boys = [1, 3, 9, 14, 16, 18];
        // Groups the portraits below 500 by the first word of the nickname; a group is reported
        // when some of its icons are in boys and others are not, such as 1 together with 2.
        var kinds = field
            .Where(rival => rival.Icon < 500)
            .GroupBy(rival => rival.Nickname.Split(' ')[0])
            .Where(group => group.Select(rival => boys.Contains(rival.Icon)).Distinct().Count() > 1);
        Assert.Empty(kinds);
    }
}
