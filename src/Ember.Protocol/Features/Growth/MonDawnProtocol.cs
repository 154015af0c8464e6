namespace Ember.Protocol;

/// <summary>The dawn level, and the dawn experience gained by devouring stored monsters.</summary>
public static class MonDawnProtocol
{
    public const int Area_MonDawnRequest = 0;
    public const int Area_MonDawnResponse = 1;
    public const int Area_DevourEXPRequest = 2;
    public const int Area_DevourEXPResponse = 3;

    public const int MonDawn_InvalidMessage = 0;
    public const int MonDawn_Succeed = 1;
    public const int DevourEXP_InvalidMessage = 0;
    public const int DevourEXP_Succeed = 1;
}
