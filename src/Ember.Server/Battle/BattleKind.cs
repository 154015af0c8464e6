namespace Ember.Server.Battle;

/// <summary>What started a battle.</summary>
public enum BattleKind
{
    Wild,
    Trainer,
    Story,
    BranchStory,
    Fishing,
    Fruit,
    Myth,
    TimeGate,
}
