namespace Ember.Protocol;

/// <summary>The push of the chests that the player has opened.</summary>
public static class MapDataProtocol
{
    public const int Area_InitDataResponse = 1;

    public const int InvalidMessage = 0;
    public const int Succeed = 1;
    public const int NoRecord = 2;
}
