/*
 * Numbers the messages of the trainer instances and their results. A request's reply has the next
 * number, as 6 and 7 for a challenge, while the initial data has only a response.
 */
namespace Ember.Protocol;

/// <summary>Areas and results of the trainer instances.</summary>
public static class FBTrainerProtocol
{
    public const int Area_GetBoxRewardRequest = 0;
    public const int Area_GetBoxRewardResponse = 1;
    public const int Area_InitDataResponse = 5;
    public const int Area_ChallengeRequest = 6;
    public const int Area_ChallengeResponse = 7;
    public const int Area_SaoDangRequest = 8;
    public const int Area_SaoDangResponse = 9;
    public const int Area_ResetRequest = 10;
    public const int Area_ResetResponse = 11;

    /// <summary>
    /// Shared by the replies instead of numbered per message, so the area must tell which action a
    /// result belongs to.
    /// </summary>
    public const int InvalidMessage = 0;
    public const int Succeed = 1;
    public const int InitData_NoRecord = 2;
}
