namespace Ember.Protocol;

/// <summary>Areas of the time gate's messages.</summary>
public static class TimeGateProtocol
{
    public const int Area_CollectRewardRequest = 14;
}
