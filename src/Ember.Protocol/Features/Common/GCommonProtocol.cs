namespace Ember.Protocol;

/// <summary>Areas and results of the gaming module's common type: added monsters, the date and the time stamp.</summary>
public static class GCommonProtocol
{
    public const int Area_Monster_AddResponse = 0;
    public const int Area_SystemDateRequest = 4;
    public const int Area_SystemDateResponse = 5;
    public const int Area_TimeStampRequest = 7;
    public const int Area_TimeStampResponse = 8;

    public const int Monster_Add_InvalidMessage = 0;
    public const int Monster_Add_Succeed = 1;
    public const int ShowAddMonTips = 2;
    public const int SysDate_Select_InvalidMessage = 4;
    public const int SysDate_Select_Succeed = 5;
    public const int RoleUpdExpLV_InvalidMessage = 0;
    public const int RoleUpdExpLV_Succeed = 1;
    public const int InvalidMessage = 0;
    public const int Succeed = 1;
}
