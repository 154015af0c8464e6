namespace Ember.Protocol;

/// <summary>Areas and results of the leaderboard.</summary>
public static class RankingProtocol
{
    public const int Area_SelectRankRequest = 0;
    public const int Area_SelectRankResponse = 1;

    public const int Select_InvalidMessage = 0;
    public const int Select_Succeed = 1;

    /// <summary>The strings of one player's record in the reply.</summary>
    public const int RecordLength = 8;
}
