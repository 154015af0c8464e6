using Ember.Server.Core;
using Ember.Tables.Monster;

namespace Ember.Server.Monster;

/// <summary>Experience, levels, intimacy and the learning of skills.</summary>
public static class Levelling
{
    const int IntimacyPerLevel = 2;

    public static int ExpToNext(int level) => 10 + 6 * level + level * level;

    public static int IntimacyExpToNext(int intimacy) => 20 * intimacy * (intimacy + 1);

    public static int DawnExpToNext(int dawn) => 100 * (dawn + 1);

    /// <summary>Adds experience. A level-up restores HP, but neither PP nor condition, as it does on the client.</summary>
    public static ExpGain GainExp(this Bestiary bestiary, MonsterRecord monster, int amount)
    {
        var before = monster.Level;
        monster.Exp = Amounts.Add(monster.Exp, amount);
        while (monster.Level < MonsterLimits.MaxLevel && monster.Exp >= ExpToNext(monster.Level))
            monster.Exp -= ExpToNext(monster.Level++);

        var unused = monster.Level == MonsterLimits.MaxLevel ? monster.Exp : 0;
        monster.Exp -= unused;
        var levels = monster.Level - before;
        if (levels == 0)
            return new(0, unused, []);

        monster.GainIntimacy(levels * IntimacyPerLevel);
        monster.Hp = bestiary.MaxHp(monster);
        return new(levels, unused, bestiary.LearnDueSkills(monster));
    }

    /// <summary>
    /// Adds intimacy experience. At the highest intimacy the experience stays full, so that the bar reads as reached;
    /// feeding refuses a monster there by its level, not by this.
    /// </summary>
    public static void GainIntimacy(this MonsterRecord monster, int amount)
    {
        monster.IntimacyExp = Amounts.Add(monster.IntimacyExp, amount);
        while (
            monster.Intimacy < MonsterLimits.MaxIntimacy && monster.IntimacyExp >= IntimacyExpToNext(monster.Intimacy)
        )
            monster.IntimacyExp -= IntimacyExpToNext(monster.Intimacy++);
        if (monster.Intimacy == MonsterLimits.MaxIntimacy)
            monster.IntimacyExp = IntimacyExpToNext(MonsterLimits.MaxIntimacy);
    }

    /// <summary>
    /// Learns the skills that the level has reached, and returns them. They go into any free places, as the client
    /// fills its own without telling.
    /// </summary>
    public static List<string> LearnDueSkills(this Bestiary bestiary, MonsterRecord monster)
    {
        var due = bestiary
            .Learnset(monster.SpeciesId)
            .Where(entry => entry.Value <= monster.Level)
            .Select(entry => entry.Key)
            .Except(monster.Learned)
            .ToList();
        monster.Learned.AddRange(due);
        foreach (var skillId in due.Take(MonsterLimits.MaxSkills - monster.Skills.Count))
            bestiary.Equip(monster, skillId);
        return due;
    }

    /// <summary>Equips a skill at full PP, in the place of another or else in a free one.</summary>
    public static void Equip(this Bestiary bestiary, MonsterRecord monster, string skillId, string? replacedId = null)
    {
        var skills = monster.Skills;
        Rule.Require(!skills.ContainsKey(skillId));

        var place = skills.IndexOf(replacedId ?? "");
        if (place >= 0)
            skills.RemoveAt(place);
        Rule.Require(skills.Count < MonsterLimits.MaxSkills);
        skills.Insert(place >= 0 ? place : skills.Count, skillId, bestiary.Skill(skillId).ppMax);
        if (!monster.Learned.Contains(skillId))
            monster.Learned.Add(skillId);
    }
}

/// <summary>What came of some experience: levels, what was left over at the level cap, and the skills now offered.</summary>
public sealed record ExpGain(int Levels, int Unused, List<string> NewSkills);
