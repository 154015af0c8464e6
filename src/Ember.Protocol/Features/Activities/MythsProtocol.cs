namespace Ember.Protocol;

/// <summary>Areas and results of hatching an egg.</summary>
public static class MythsProtocol
{
    public const int Area_MonEggHatchRequest = 0;
    public const int Area_MonEggHatchResponse = 1;

    public const int MonEggHatch_InvalidMessage = 0;
    public const int MonEggHatch_Succeed = 1;
}
