namespace Ember.Protocol;

/// <summary>How a skill sets HP.</summary>
public enum RecoverType
{
    EqualDistr = 0,
    ReduceToSame = 1,
    RevSelfHP = 2,
    AtkRevHp = 3,
    RevAllHP = 4,
    None = 5,
}
