/*
 * Checks the client logic behind several menu activities: the opening of the leaderboard, its
 * rankings and teams, achievement progress and the counts of trainer instances. Each test fills a
 * dispatcher or bean directly and reads the result back, without a server or a screen. The
 * leaderboard date is static state, while the dispatchers are made anew in each test.
 */
using Ember.Client.Activities;
using Ember.Client.Net;
using Ember.Engine.Platform;

namespace Ember.Tests.Client.Activities;

public sealed class MenuActivityTests : IDisposable
{
    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(2021, 1, 9, false)]
    [InlineData(2021, 1, 10, true)]
    [InlineData(2021, 2, 1, false)]
    [InlineData(2022, 12, 31, false)]
    [InlineData(2023, 1, 1, true)]
    public void TheLeaderboardOpensByTheServersDate(int year, int month, int day, bool open)
    {
        // isReadyShowRank takes no date and answers from the one recorded here, so this call has
        // to come first.
        RankOpenTmp.RecordDate(new(year, month, day));

        Assert.Equal(open, RankOpenTmp.isReadyShowRank());
    }

    [Fact]
    public void RankingsAreStableAndTheLevelRankingKeepsTheCombatOrderWithinALevel()
    {
        var ranking = new RankingDispatch();
        LBoardBean Of(string id, int lv, int combat) =>
            new()
            {
                playId = id,
                LV = lv,
                combatval = combat,
            };

        // By combat the order is me, c, a, b, where a stays before b at 500 as it came in, and the
        // cut to three drops b. By level c and b lead with 12, then me comes before a by combat.
        // As b is second there, the level ranking must be built from the whole list and not from
        // the combat ranking after its cut.
        ranking.Rank([Of("a", 10, 500), Of("b", 12, 500), Of("me", 10, 900), Of("c", 12, 700)], maxNum: 3, "me");

        Assert.Equal("me c a", string.Join(' ', ranking.GetBeans(RankType.Combat)!.Select(bean => bean.playId)));
        Assert.Equal("c b me", string.Join(' ', ranking.GetBeans(RankType.PlayerLv)!.Select(bean => bean.playId)));
        Assert.Equal((1, 3), (ranking.GetMyselfRank(RankType.Combat), ranking.GetMyselfRank(RankType.PlayerLv)));
    }

    [Fact]
    public void ATeamShowsTheHighestLevelsFirstInTheirOrder()
    {
        var bean = new LBoardBean { team_mons = "10001;12#10004;30#10007;30", badgeNum = 3 };

        // "#" parts the monsters and ";" the id from the level. The two at level 30 keep their
        // order and the one at 12 goes last. Badge ids start at 5_6, so three badges end with 5_8.
        Assert.Equal("10004 10007 10001", string.Join(' ', bean.GetTeamMon().Select(monster => monster.monId)));
        Assert.Equal(["5_6", "5_7", "5_8"], bean.GetBadges());
    }

    /// <summary>
    /// A push is a flat list of pairs, id and then value. A value of 0 completes the achievement
    /// and queues a notice; another value leaves it in progress. The third push lacks its last
    /// value, so even its sound first pair, which alone would complete 1_1, must change nothing.
    /// </summary>
    [Theory]
    [InlineData(new[] { "1_1", "0" }, "Done", 1, 1)]
    [InlineData(new[] { "1_1", "4" }, "Progress", 0, 0)]
    [InlineData(new[] { "1_1", "0", "1_2" }, "Progress", 0, 0)]
    public void AProgressPushCompletesOrCountsAndABrokenOneIsIgnoredWhole(
        string[] push,
        string status,
        int done,
        int queued
    )
    {
        var man = new AchvMan();
        man.dic_progress["1_1"] = 5;

        man.AchvProgressUpd([.. push]);

        Assert.Equal(
            (status, done, queued),
            (man.getStatus("1_1").ToString(), man.list_done.Count, man.cache_notice.Count)
        );
    }

    [Fact]
    public void TheInstanceCountsKeepWithinTheirLimits()
    {
        var counts = new FBTrainerDispatch();

        // The tuple is evaluated from left to right and each call builds on the last: 0 + 1 = 1,
        // then 1 + 4 = 5, which the limit still allows. One more returns -1 and adds nothing, as
        // the count of 5 read at the end shows.
        Assert.Equal(
            (1, 5, -1, 5),
            (
                counts.UpdateChallengeCount(0, "may", 1, 5),
                counts.UpdateChallengeCount(0, "may", 4, 5),
                counts.UpdateChallengeCount(0, "may", 1, 5),
                counts.GetChallengeCount(0, "may")
            )
        );
        Assert.Equal(-1, counts.UpdateChallengeCount(0, "dob", 1, -1));
        Assert.Equal((true, false), (counts.UpdateResetCount(0, "may", 0), counts.UpdateResetCount(0, "may", 1)));
    }
}
