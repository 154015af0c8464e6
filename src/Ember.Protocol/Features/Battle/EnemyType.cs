namespace Ember.Protocol;

/// <summary>The kind of opponent, which decides the commands and the rewards.</summary>
public enum EnemyType
{
    Other = 0,
    WildMonster = 1,
    Trainer = 2,
    MythMonster = 3,
    TimeGate = 4,
    FightNPC = 5,
    PickUpFruit = 6,
}
