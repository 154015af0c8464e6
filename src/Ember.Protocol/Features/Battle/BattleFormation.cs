namespace Ember.Protocol;

/// <summary>How many sides fight for the player, and how many against.</summary>
public enum BattleFormation
{
    OneVSOne = 0,
    OneVSTwo = 1,
    TwoVSOne = 2,
    TwoVSTwo = 3,
}
