namespace Ember.Protocol;

/// <summary>What was special about a hit.</summary>
public enum DmgType
{
    Normal = 0,
    Critical = 1,
    CriticalFailedByChaos = 2,
    Restraint = 3,
    NoEffect = 4,
    AttWeak = 5,
    RemainOneHp = 6,
    Double = 7,
    OneHitKill = 8,
    OneHitKillFailed = 9,
    AttUpDmg = 10,
}
