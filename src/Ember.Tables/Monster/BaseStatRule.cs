namespace Ember.Tables.Monster;

/// <summary>A stat before the temper, dawn and intimacy factors: from the species' strength, the talent and effort, and the level.</summary>
public static class BaseStatRule
{
    public static int MaxHp(int strength, int talent, int effort, int level) =>
        2 * Grown(strength, talent, effort, level) + 6;

    public static int Other(int strength, int talent, int effort, int level) =>
        Grown(strength, talent, effort, level) + 4;

    static int Grown(int strength, int talent, int effort, int level) =>
        (8 * strength + 3 * talent + effort) * (level + 5) / 400;
}
