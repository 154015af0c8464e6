namespace Ember.Tables.Monster;

/// <summary>
/// A monster that a reward names is always made alike, so that the lesson in catching can show on its card the very monster
/// that its quest then gives.
/// </summary>
public static class AwardedMonster
{
    public const int Level = 3;

    /// <summary>Each talent, halfway to the most.</summary>
    public const int Talent = 16;

    public static int Temper(MonsterBean species) => species.recommendTemper;
}
