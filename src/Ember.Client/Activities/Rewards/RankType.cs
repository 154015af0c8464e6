namespace Ember.Client.Activities;

/// <summary>The two rankings of the leaderboard.</summary>
public enum RankType
{
    Combat,
    PlayerLv,
}
