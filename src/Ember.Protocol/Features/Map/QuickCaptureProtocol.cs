namespace Ember.Protocol;

/// <summary>Areas and results of meeting wild monsters from the world map, and capturing or defeating them all.</summary>
public static class QuickCaptureProtocol
{
    public const int Area_YuGuaiRequest = 0;
    public const int Area_YuGuaiResponse = 1;
    public const int Area_BuZhuoRequest = 2;
    public const int Area_BuZhuoResponse = 3;
    public const int Area_JiBaiRequest = 4;
    public const int Area_JiBaiResponse = 5;
    public const int Area_NoHandlerLeaveRequest = 6;
    public const int Area_NoHandlerLeaveResponse = 7;

    public const int InvalidMessage = 2;
    public const int Failed = 3;
    public const int Succeed = 4;
}
