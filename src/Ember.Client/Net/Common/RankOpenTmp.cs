namespace Ember.Client.Net;

/// <summary>The date gate of the leaderboard's button, by the last server date that the time gate's reset timer learnt.</summary>
public static class RankOpenTmp
{
    public static DateTime serverTime { get; private set; } = DateTime.MinValue;

    public static void RecordDate(DateTime date) => serverTime = date;

    /// <summary>Open from 2023 on, and in the days of January 2021 from the tenth.</summary>
    public static bool isReadyShowRank() =>
        serverTime.Year > 2022 || (serverTime is { Year: 2021, Month: 1, Day: > 9 });
}
