/*
 * Pins the numbers of the battle and growth rules. The first three tests call the formulas
 * directly with worked values, the levelling and species tests build monsters through an Arena
 * that supplies a player and the game tables, and the last feeds text to the skill effect parser.
 * A changed constant or rounding step shows up here as a wrong result.
 */
using Ember.Server.Battle;
using Ember.Server.Monster;
using Ember.Tables;
using Ember.Tables.Growth;
using Ember.Tables.Monster;

namespace Ember.Tests.Server.Battle;

public sealed class RuleTests
{
    /// <summary>
    /// Stages act on attack and defence before the damage is worked out: +2 turns 10 into 15, and
    /// -4 turns it into 5. The last row is a very weak hit that still deals 1.
    /// </summary>
    [Theory]
    [InlineData(40, 12, 30, 0, 30, 0, 1, 10)]
    [InlineData(40, 12, 30, 2, 30, 0, 1, 15)]
    [InlineData(40, 12, 30, -4, 30, 0, 1, 5)]
    [InlineData(80, 32, 60, 0, 40, 4, 2.5, 75)]
    [InlineData(18, 2, 5, 0, 200, 0, 0.25, 1)]
    public void Damage(
        int power,
        int level,
        int attack,
        int raised,
        int defence,
        int guarded,
        double factor,
        int damage
    ) =>
        Assert.Equal(
            damage,
            Formulas.Damage(power, level, Formulas.Staged(attack, raised), Formulas.Staged(defence, guarded), factor)
        );

    [Theory]
    [InlineData(MonRare.Normal, 1, MonState.None, 1, 32)]
    [InlineData(MonRare.Normal, 0.25, MonState.None, 1, 80)]
    [InlineData(MonRare.Rare, 0.5, MonState.Sleep, 1.5f, 45)]
    public void CatchChance(MonRare rarity, double health, MonState condition, float orb, double percent) =>
        Assert.Equal(percent, Formulas.CatchChance(rarity, health, condition, orb), 6);

    /// <summary>
    /// 1.05f lies just below 1.05, so 100 times it is cut to 104. As a float, 200 times 1.15f
    /// rounds to exactly 230; in double precision it would be cut to 229.
    /// </summary>
    [Theory]
    [InlineData(100, 0, 1, 1f, 100)]
    [InlineData(100, 0, 2, 1f, 110)]
    [InlineData(100, 2, 0, 1f, 110)]
    [InlineData(100, 0, 1, 1.05f, 104)]
    [InlineData(200, 0, 1, 1.15f, 230)]
    public void MaxHpIsRoundedInSinglePrecision(int baseHp, int dawn, int intimacy, float scale, int maxHp)
    {
        var growth = new MonAttriUPBean(new() { maxhp_up = 0.05f });
        Assert.Equal(maxHp, new StatFactors(growth, dawn, growth, intimacy, null).MaxHp(baseHp, scale));
    }

    [Fact]
    public void LevellingFillsTheFreePlaceAndOffersTheRest()
    {
        using var arena = new Arena();
        var hare = arena.Plain("10001", 5);
        hare.Hp = 0;

        // Levels 5 to 8 take 65, 82, 101 and 122.
        var gain = arena.Player.Bestiary.GainExp(hare, 375);

        // The four levels use up 370 of the 375 points, which leaves 5.
        Assert.Equal((9, 5, 34), (hare.Level, hare.Exp, hare.Hp));
        Assert.Equal(["1027", "1004"], gain.NewSkills);
        // 1027 takes the one free place, so 1004 finds four skills and is only offered.
        Assert.Equal(["1014", "1025", "1007", "1027"], hare.Skills.Keys);
        Assert.Equal(31, arena.Player.Record(hare).Count);
    }

    [Fact]
    public void EverySpeciesCanAttackAtEveryLevel()
    {
        using var arena = new Arena();
        var bestiary = arena.Player.Bestiary;
        // Pairs each table row with the levels 1 to 50, so a failure names the species and level
        // left without a damaging skill.
        Assert.All(
            arena
                .Player.Tables.Rows(GameTables.Monster)
                .SelectMany(_ => Enumerable.Range(1, 50), (row, level) => (row.hashId, level)),
            each =>
                Assert.Contains(arena.Plain(each.hashId, each.level).Skills.Keys, id => bestiary.Skill(id).power > 0)
        );
    }

    [Theory]
    [InlineData("Stagger")]
    [InlineData("Stage")]
    [InlineData("Stage LUCK+1")]
    [InlineData("Inflict Itch")]
    [InlineData("Heal 5x")]
    public void AMisspeltEffectIsRefused(string text) => Assert.Throws<FormatException>(() => SkillEffect.Parse(text));
}
