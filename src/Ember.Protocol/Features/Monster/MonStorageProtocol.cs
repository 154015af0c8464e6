/*
 * Numbers the messages and results of the monster storage. Area 3 is a response with no request
 * beside it, whereas requests 0 and 4 are answered on 1 and 5.
 */
namespace Ember.Protocol;

/// <summary>The storage: its records, releases and moves onto the team.</summary>
public static class MonStorageProtocol
{
    public const int Area_MonReleaseRequest = 0;
    public const int Area_MonReleaseResponse = 1;
    public const int Area_UnTeamInit_SelectResponse = 3;
    public const int Area_MonPutOnTeamRequest = 4;
    public const int Area_MonPutOnTeamResponse = 5;

    public const int Select_InvalidMessage = 0;
    public const int Select_NoRecord = 1;
    public const int Select_Succeed = 2;
    public const int Release_InvalidMessage = 3;
    public const int Release_Succeed = 4;
    public const int MonPutOnTeam_InvalidMessage = 5;
    public const int MonPutOnTeam_Succeed = 6;
    /// <summary>
    /// Shares its number with Select_NoRecord, so a 1 can be understood only with the area of the
    /// reply.
    /// </summary>
    public const int Failed = 1;
}
