namespace Ember.Protocol;

/// <summary>The messages of the gym trials.</summary>
public static class CheckPointsProtocol
{
    public const int Area_LoadRandItemRequest = 0;
    public const int Area_LoadRandItemResponse = 1;
    public const int Area_SelectRandItemRequest = 2;
    public const int Area_SelectRandItemResponse = 3;
    public const int Area_GYMPassRequest = 4;
    public const int Area_GYMPassResponse = 5;

    public const int LoadRandItem_InvalidMessage = 0;
    public const int LoadRandItem_Succeed = 1;
    public const int SelectRandItem_InvalidMessage = 2;
    public const int SelectRandItem_Succeed = 3;
    public const int GYMPass_InvalidMessage = 4;
    public const int GYMPass_Succeed = 5;
}

/// <summary>The gym trials, as they travel and as the one-time record keeps them.</summary>
public enum CPointsList
{
    None = 0,
    Gym4 = 1,
    other = 2,
}
