namespace Ember.Protocol;

/// <summary>Areas and results of the daily stamina presents. Success is 0 in this message.</summary>
public static class DailyRewardProtocol
{
    public const int Area_DailyRewardSelectResponse = 1;
    public const int Area_PhysicalReceiveRequest = 2;
    public const int Area_PhysicalReceiveResponse = 3;

    public const int Succeed = 0;
    public const int Failed = 1;
    public const int InvalidMessage = 2;
}
