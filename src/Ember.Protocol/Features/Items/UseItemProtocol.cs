namespace Ember.Protocol;

/// <summary>The areas and results of the messages about items that act on the map.</summary>
public static class UseItemProtocol
{
    public const int Area_UpdateRepellerStepResponse = 1;
    public const int Area_UseHoleDrillRequest = 2;
    public const int Area_UseHoleDrillResponse = 3;

    public const int UpdateRepellerStep_InvalidMessage = 0;
    public const int UpdateRepellerStep_Succeed = 1;
    public const int UseHoleDrill_InvalidMessage = 2;
    public const int UseHoleDrill_Succeed = 3;
}
