/*
 * Numbers the fishing messages and their results. The first three requests are even and their
 * replies one higher, and the tutorial request has no response here.
 */
namespace Ember.Protocol;

/// <summary>Areas and results of the fishing messages.</summary>
public static class FishingProtocol
{
    public const int Area_FishingRequest = 0;
    public const int Area_FishingResponse = 1;
    public const int Area_TimeOutRequest = 2;
    public const int Area_TimeOutResponse = 3;
    public const int Area_GetFishItemsRequest = 4;
    public const int Area_GetFishItemsResponse = 5;
    public const int Area_FishingTutorialRequest = 6;
    public const int Area_AchvRefreshResponse = 68;

    public const int Fishing_InvalidMessage = 0;
    public const int Fishing_Succeed = 1;
    public const int TimeOut_InvalidMessage = 2;
    public const int TimeOut_Succeed = 3;
    public const int GetFishItems_InvalidMessage = 4;
    public const int GetFishItems_Succeed = 5;
    /// <summary>
    /// Both stand apart from the run above, and the success value equals its own area, 68, as in
    /// the other achievement refreshes.
    /// </summary>
    public const int AchvRefresh_InvalidMessage = 67;
    public const int AchvRefresh_Succeed = 68;
}
