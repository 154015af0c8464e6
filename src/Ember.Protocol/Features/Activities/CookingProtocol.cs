namespace Ember.Protocol;

/// <summary>Areas and results of the cooking message.</summary>
public static class CookingProtocol
{
    public const int Area_CookingRequest = 0;
    public const int Area_CookingResponse = 1;

    public const int Cooking_InvalidMessage = 0;
    public const int Cooking_Succeed = 1;
}
