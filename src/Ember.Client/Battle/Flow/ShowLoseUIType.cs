namespace Ember.Client.Battle;

/// <summary>Why a battle was not won.</summary>
public enum ShowLoseUIType
{
    None = 0,
    Lose = 1,
    RunAway = 2,
}
