namespace Ember.Client.BattleView;

/// <summary>How a battle against a trainer ended.</summary>
public enum BattleResult
{
    Win = 0,
    Lose = 1,
    RunAway = 2,
}
