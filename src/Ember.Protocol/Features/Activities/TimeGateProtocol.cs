namespace Ember.Protocol;

/// <summary>Areas and results of the time gate's messages.</summary>
public static class TimeGateProtocol
{
    public const int Area_TGateEnterRequest = 0;
    public const int Area_TGateEnterResponse = 1;
    public const int Area_TGateNextFloorRequest = 2;
    public const int Area_TGateNextFloorResponse = 3;
    public const int Area_TGateExitRequest = 4;
    public const int Area_TGateExitResponse = 5;
    public const int Area_InitResponse = 7;
    public const int Area_MythsFloorRequest = 8;
    public const int Area_MythsFloorResponse = 9;
    public const int Area_StartBattleRequest = 10;
    public const int Area_OpenBoxRequest = 12;
    public const int Area_OpenBoxResponse = 13;
    public const int Area_CollectRewardRequest = 14;
    public const int Area_CollectRewardResponse = 15;
    public const int Area_ResetTimeGateRequest = 16;
    public const int Area_ResetTimeGateResponse = 17;
    public const int Area_VIPQuickPassRequest = 18;
    public const int Area_VIPQuickPassResponse = 19;

    public const int TGateEnter_InvalidMessage = 0;
    public const int TGateEnter_Succeed = 1;
    public const int TGateNextFloor_InvalidMessage = 2;
    public const int TGateNextFloor_Succeed = 3;
    public const int TGateExit_InvalidMessage = 4;
    public const int TGateExit_Succeed = 5;
    public const int Init_InvalidMessage = 6;
    public const int Init_Succeed = 7;
    public const int MythsFloor_InvalidMessage = 8;
    public const int MythsFloor_Succeed = 9;
    public const int OpenBox_InvalidMessage = 12;
    public const int OpenBox_Succeed = 13;
    public const int InvalidMessage = 14;

    /// <summary>Of the collect-reward, reset and quick-pass replies alike.</summary>
    public const int Succeed = 15;

    /// <summary>The first string of a next-floor reply for a floor of opponents.</summary>
    public const string BattleFloor = "0";

    /// <summary>The first string of a next-floor reply for a floor of three chests.</summary>
    public const string RewardFloor = "1";
}
