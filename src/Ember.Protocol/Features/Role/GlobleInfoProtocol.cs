/*
 * Numbers the messages of two records and of the refreshes of four shops. Areas 1 and 5 are
 * responses with no request beside them. The result codes form two sets that disagree about 0, so
 * the area must be known before a result is read.
 */
namespace Ember.Protocol;

/// <summary>Areas and results of the global record, and of the VIP and rotating shops record.</summary>
public static class GlobleInfoProtocol
{
    public const int Area_GlobleInfoSelectResponse = 1;
    public const int Area_AutoRecoveryRequest = 2;
    public const int Area_AutoRecoveryResponse = 3;
    public const int Area_GlobleInfo2SelectResponse = 5;
    /// <summary>
    /// Each shop takes four areas from here on: the refresh request and response, then the timer
    /// refresh request and response. The blocks start at 6, 10, 14 and 18.
    /// </summary>
    public const int Area_RefreshVIPShopRequest = 6;
    public const int Area_RefreshVIPShopResponse = 7;
    public const int Area_TimerRefreshVIPShopRequest = 8;
    public const int Area_TimerRefreshVIPShopResponse = 9;
    public const int Area_RefreshTGShopRequest = 10;
    public const int Area_RefreshTGShopResponse = 11;
    public const int Area_TimerRefreshTGShopRequest = 12;
    public const int Area_TimerRefreshTGShopResponse = 13;
    public const int Area_RefreshNutShopRequest = 14;
    public const int Area_RefreshNutShopResponse = 15;
    public const int Area_TimerRefreshNutShopRequest = 16;
    public const int Area_TimerRefreshNutShopResponse = 17;
    public const int Area_RefreshSoulShopRequest = 18;
    public const int Area_RefreshSoulShopResponse = 19;
    public const int Area_TimerRefreshSoulShopRequest = 20;
    public const int Area_TimerRefreshSoulShopResponse = 21;

    /// <summary>
    /// For the global record 0 is an invalid message and 1 a success, while for the shops 0 is a
    /// success and 1 a failure, so the two sets must not be mixed.
    /// </summary>
    public const int GlobleInfoSelect_InvalidMessage = 0;
    public const int GlobleInfoSelect_Succeed = 1;
    public const int AutoRecovery_InvalidMessage = 2;
    public const int AutoRecovery_Succeed = 3;

    // The results of the shop refreshes, where success is 0.
    public const int Succeed = 0;
    public const int Failed = 1;
    public const int InvalidMessage = 2;
}
