namespace Ember.Protocol;

/// <summary>The areas and results of buying a bag item in one tap.</summary>
public static class QuickBuyProtocol
{
    public const int Area_QuickBuyItemsRequest = 0;
    public const int Area_QuickBuyItemsResponse = 1;

    public const int Buy_InvalidMessage = 0;
    public const int Buy_Succeed = 1;
}
