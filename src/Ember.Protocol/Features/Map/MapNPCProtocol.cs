namespace Ember.Protocol;

/// <summary>The push of what the player has had from each NPC: a present, or stars for beating it.</summary>
public static class MapNPCProtocol
{
    public const int Area_InitDataResponse = 1;

    public const int InitDataInvalidMessage = 0;
    public const int Succeed = 1;
    public const int NoRecord = 2;
}
