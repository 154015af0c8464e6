namespace Ember.Protocol;

/// <summary>How a battle stands. In a team win the allied trainer won after the player's last monster fell.</summary>
public enum BatStatus
{
    Continue = 0,
    Win = 1,
    Lose = 2,
    TeamWin = 3,
}
