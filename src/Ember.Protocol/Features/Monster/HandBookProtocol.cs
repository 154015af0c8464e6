/*
 * Numbers two pushes about caught species and their results; neither has a request here, and each
 * has its own result pair.
 */
namespace Ember.Protocol;

/// <summary>The species that the player has caught.</summary>
public static class HandBookProtocol
{
    public const int Area_InitDataResponse = 1;
    public const int Area_AchvRefreshResponse = 68;

    public const int InitData_InvalidMessage = 0;
    public const int InitData_Succeed = 1;
    public const int AchvRefresh_InvalidMessage = 67;
    public const int AchvRefresh_Succeed = 68;
}
