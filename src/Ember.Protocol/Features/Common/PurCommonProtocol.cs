namespace Ember.Protocol;

/// <summary>The purchase module's push of added monsters.</summary>
public static class PurCommonProtocol
{
    public const int Area_Monster_AddResponse = 0;

    public const int InvalidMessage = 0;
    public const int Succeed = 1;
    public const int ShowAddMonTips = 2;
}
