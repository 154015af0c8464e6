namespace Ember.Protocol;

/// <summary>How a side's action went.</summary>
public enum Situation_B
{
    UseFailedState = 0,
    Normal = 1,
    Miss = 2,
    FlowATK = 3,
    UseFailedSkill = 4,
}
