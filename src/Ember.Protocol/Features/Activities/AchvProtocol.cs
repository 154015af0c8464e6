namespace Ember.Protocol;

/// <summary>Areas and results of the achievement messages.</summary>
public static class AchvProtocol
{
    public const int Area_GetRewardRequest = 0;
    public const int Area_GetRewardResponse = 1;
    public const int Area_GetBoxRewardRequest = 2;
    public const int Area_GetBoxRewardResponse = 3;
    public const int Area_InitDataResponse = 5;
    public const int Area_AchvRefreshResponse = 68;

    public const int GetReward_InvalidMessage = 0;
    public const int GetReward_Succeed = 1;
    public const int GetBoxReward_InvalidMessage = 2;
    public const int GetBoxReward_Succeed = 3;
    public const int InitData_InvalidMessage = 4;
    public const int InitData_Succeed = 5;
    public const int InitData_NoRecord = 6;
    public const int AchvRefresh_InvalidMessage = 67;
    public const int AchvRefresh_Succeed = 68;

    /// <summary>The first of the four point chests; the others follow it.</summary>
    public const int FirstPointChest = 1000;
}
