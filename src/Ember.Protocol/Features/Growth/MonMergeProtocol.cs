namespace Ember.Protocol;

/// <summary>A second element, gained by merging another monster in.</summary>
public static class MonMergeProtocol
{
    public const int Area_MonMergeRequest = 2;
    public const int Area_MonMergeResponse = 3;

    public const int MonMerge_InvalidMessage = 2;
    public const int MonMerge_Failed = 3;
    public const int MonMerge_Succeed = 4;
}
