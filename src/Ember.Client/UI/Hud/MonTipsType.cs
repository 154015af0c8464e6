namespace Ember.Client.UI;

/// <summary>The hints that a monster of the team can carry.</summary>
public enum MonTipsType
{
    /// <summary>The free experience covers the rest of its level.</summary>
    LevelUp = 0,
    Other = 1,
}
