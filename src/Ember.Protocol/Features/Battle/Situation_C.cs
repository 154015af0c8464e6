namespace Ember.Protocol;

/// <summary>What happens at the end of a turn.</summary>
public enum Situation_C
{
    ReduceHPState = 0,
    ReduceHPSkill = 1,
    ClearOtherState = 2,
    AddHPSkill = 3,
    Absorb = 4,
    ExtraATK = 5,
    NenLiRdOver = 6,
    AddState = 7,
    ReduceHPOtherState = 8,
    DontActReturnDmg = 9,
    AddOtherState = 10,
}
