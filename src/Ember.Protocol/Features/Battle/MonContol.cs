namespace Ember.Protocol;

/// <summary>What a side does next.</summary>
public enum MonContol
{
    SelectSkill = 0,
    ChangeMon = 1,
    ExitBattle = 2,
    KeepOnAtk = 3,
    ForceLeave = 4,
    MonAllDead = 5,
}
