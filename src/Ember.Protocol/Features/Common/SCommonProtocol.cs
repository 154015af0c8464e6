namespace Ember.Protocol;

/// <summary>The scene module's push of added monsters.</summary>
public static class SCommonProtocol
{
    public const int Area_Monster_AddResponse = 0;

    public const int Monster_Add_InvalidMessage = 0;
    public const int Monster_Add_Succeed = 1;
}
