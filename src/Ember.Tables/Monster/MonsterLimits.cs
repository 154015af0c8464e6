namespace Ember.Tables.Monster;

/// <summary>The bounds that client and server both keep.</summary>
public static class MonsterLimits
{
    public const int MaxLevel = 100;
    public const int MaxIntimacy = 10;
    public const int MaxSkills = 4;
    public const int TeamSize = 6;

    /// <summary>HP and the five stats that a message lists with it.</summary>
    public const int BaseStatCount = 6;
}
