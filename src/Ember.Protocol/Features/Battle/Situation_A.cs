namespace Ember.Protocol;

/// <summary>What befalls a side before it acts.</summary>
public enum Situation_A
{
    DontAct = 0,
    SpeedDown = 1,
    ClearState = 2,
    Normal = 3,
    NoEffect = 4,
    DontUseSkillState = 5,
    DontActBS = 6,
    DontUseSkillBS = 7,
    DontUseItem = 8,
    DontSelMon = 9,
    ClearOtherState = 10,
    DontUseSkillOtherState = 11,
}
