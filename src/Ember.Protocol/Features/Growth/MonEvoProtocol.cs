namespace Ember.Protocol;

/// <summary>Evolution into the next species of a line.</summary>
public static class MonEvoProtocol
{
    public const int Area_MonEvoRequest = 0;
    public const int Area_MonEvoResponse = 1;

    public const int MonEvo_InvalidMessage = 0;
    public const int MonEvo_Succeed = 1;
}
