namespace Ember.Client.BattleView;

/// <summary>Why a battle was not won.</summary>
public enum ShowLoseUIType
{
    None = 0,
    Lose = 1,
    RunAway = 2,
}
