using Ember.Tables.Monster;

namespace Ember.Server.Battle;

/// <summary>The numbers of battle. Chances are percentages.</summary>
public static class Formulas
{
    public const double OwnElementBonus = 1.25;
    public const double CriticalBonus = 1.5;
    public const double BurntAttack = 0.7;
    public const double ParalysedSpeed = 0.6;

    /// <summary>A hit is weakened by a random share up to this.</summary>
    public const double Spread = 0.1;

    /// <summary>Each stage up adds a quarter; each stage down divides by as much.</summary>
    public static double Staged(int stat, int stage) =>
        stage >= 0 ? stat * (4 + stage) / 4.0 : stat * 4.0 / (4 - stage);

    public static int Damage(int power, int level, double attack, double defence, double factor) =>
        Math.Max(1, (int)Math.Round(power * (level + 8) / 80.0 * attack / defence * factor));

    public static int HitChance(int accuracy, int stage) => accuracy + 12 * stage;

    public static int CriticalChance(int stage, bool keen) => 5 + 15 * stage + (keen ? 20 : 0);

    /// <summary>Rises threefold as the monster's HP runs out, and by half again under a condition.</summary>
    public static double CatchChance(MonRare rarity, double health, MonState condition, float orb)
    {
        var chance = rarity switch
        {
            MonRare.Normal => 32,
            MonRare.Elite => 20,
            MonRare.Rare => 10,
            _ => 2,
        };
        return chance * (3 - 2 * health) * (condition == MonState.None ? 1 : 1.5) * orb;
    }

    public static int ExpFor(int level, int totalStrength) => (level + 2) * totalStrength / 40;

    public static int CoinsFor(int level) => 6 + 3 * level;
}
