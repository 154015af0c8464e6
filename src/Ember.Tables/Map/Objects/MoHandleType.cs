namespace Ember.Tables.Map;

/// <summary>What an object's event entry does.</summary>
public enum MoHandleType
{
    Default = 0,
    SelImg = 1,
    Move = 2,
    Password = 3,
    Lock = 4,
    Disappear = 5,
    ActMission = 6,
    Dialogue = 7,
    PlayEffect = 8,
    Pressure = 9,
    Appear = 10,
}
