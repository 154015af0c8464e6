/*
 * Numbers the messages of the challenge and their results. The status has only a response, whereas
 * the inspire request, 2, is answered by 3.
 */
namespace Ember.Protocol;

/// <summary>Areas and results of the mythical monsters' challenge.</summary>
public static class MythsChalleProtocol
{
    public const int Area_LoadChallStatusResponse = 1;
    public const int Area_MythsInspireRequest = 2;
    public const int Area_MythsInspireResponse = 3;

    /// <summary>
    /// Results run on across both messages, so no value repeats.
    /// </summary>
    public const int LoadChallStatus_InvalidMessage = 0;
    public const int LoadChallStatus_NoRecord = 1;
    public const int LoadChallStatus_Succeed = 2;
    public const int MythsInspire_InvalidMessage = 3;
    public const int MythsInspire_Succeed = 4;
}
