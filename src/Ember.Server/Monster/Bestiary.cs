using Ember.Server.Core;
using Ember.Tables;
using Ember.Tables.Growth;
using Ember.Tables.Items;
using Ember.Tables.Monster;

namespace Ember.Server.Monster;

/// <summary>What the tables say of a monster: its species, skills and stats.</summary>
public sealed class Bestiary(TableCache tables)
{
    readonly Dictionary<string, MonsterBean> species = tables.Rows(GameTables.Monster).ToDictionary(row => row.hashId);
    readonly Dictionary<string, SkillInfoBean> skills = tables.Rows(GameTables.Skills).ToDictionary(row => row.skillId);
    readonly Dictionary<string, ItemExtraBean> extras = tables
        .Rows(GameTables.ItemExtra)
        .ToDictionary(row => row.ItemId);

    /// <summary>What an equipment slot holds when it is empty.</summary>
    public const string EmptySlot = "0";

    public MonsterBean Species(string speciesId) => Rule.Found(species.GetValueOrDefault(speciesId));

    public SkillInfoBean Skill(string skillId) => Rule.Found(skills.GetValueOrDefault(skillId));

    public SpecStrengthBean Strength(string speciesId) =>
        tables.Row(GameTables.MonSpeciesStrength, row => row.monId == speciesId);

    /// <summary>The level at which the species' line learns each of its skills.</summary>
    public Dictionary<string, int> Learnset(string speciesId)
    {
        var line = Species(speciesId).evolveGroupId;
        return Cells.Counts(tables.Row(GameTables.SkillLearnsets, row => row.evolveGroupId == line).skills, '#', ':');
    }

    /// <summary>The first and the second element; the second is 0 when there is none.</summary>
    public (int First, int Second) Elements(MonsterRecord monster)
    {
        var row = Species(monster.SpeciesId);
        return (row.attribute1, row.attribute2 != 0 ? row.attribute2 : monster.MergedElement);
    }

    /// <summary>The stats that the client is sent.</summary>
    public Stats BaseStats(MonsterRecord monster)
    {
        var strength = Strength(monster.SpeciesId);
        return new(
            BaseStatRule.MaxHp(strength.hp, monster.Talents[0], monster.Efforts[0], monster.Level),
            Other(1, strength.atk),
            Other(2, strength.def),
            Other(3, strength.satk),
            Other(4, strength.sdef),
            Other(5, strength.speed)
        );

        int Other(int index, int strength) =>
            BaseStatRule.Other(strength, monster.Talents[index], monster.Efforts[index], monster.Level);
    }

    /// <summary>The stats that the client shows and that battles use.</summary>
    public Stats EffectiveStats(MonsterRecord monster, float hpScale = 1)
    {
        var rarity = Species(monster.SpeciesId).rare;
        var factors = new StatFactors(
            Growth(GameTables.DawnUP),
            monster.Dawn,
            Growth(GameTables.IntimacyUp),
            monster.Intimacy,
            tables.Row(GameTables.MonTemperRevise, row => row.temperId == monster.Temper)
        );
        var stats = BaseStats(monster);
        var pieces = monster
            .Equipment.Where(itemId => itemId != EmptySlot)
            .Select(itemId => extras.GetValueOrDefault(itemId))
            .ToList();
        return new(
            factors.MaxHp(stats.MaxHp, hpScale) + EquipBonus.To(Attri.MAXHP, pieces),
            factors.Apply(stats.Attack, Attri.ATK) + EquipBonus.To(Attri.ATK, pieces),
            factors.Apply(stats.Defence, Attri.DEF) + EquipBonus.To(Attri.DEF, pieces),
            factors.Apply(stats.SpecialAttack, Attri.SATK) + EquipBonus.To(Attri.SATK, pieces),
            factors.Apply(stats.SpecialDefence, Attri.SDEF) + EquipBonus.To(Attri.SDEF, pieces),
            factors.Apply(stats.Speed, Attri.SPEED) + EquipBonus.To(Attri.SPEED, pieces)
        );

        MonAttriUPBean Growth(Table<CF_MonAttriUPBean> table) => new(tables.Row(table, row => row.monRare == rarity));
    }

    public int MaxHp(MonsterRecord monster) => EffectiveStats(monster).MaxHp;

    /// <summary>The combat power of a team: the sum of its monsters' combat values, as the client adds them up.</summary>
    public int CombatPower(IEnumerable<MonsterRecord> team) => team.Sum(monster => EffectiveStats(monster).Total);

    /// <summary>A healthy monster with a random temper and talents, equipped with the last skills of its level.</summary>
    public MonsterRecord Create(string speciesId, int level, Random random)
    {
        var tempers = tables.Rows(GameTables.MonTemperRevise);
        var monster = new MonsterRecord
        {
            SpeciesId = speciesId,
            Level = level,
            Temper = tempers[random.Next(tempers.Count)].temperId,
        };
        for (var i = 0; i < Stats.Count; i++)
            monster.Talents[i] = random.Next(MonsterRecord.MaxTalent + 1);
        foreach (var skillId in this.LearnDueSkills(monster).Skip(MonsterLimits.MaxSkills))
        {
            monster.Skills.RemoveAt(0);
            this.Equip(monster, skillId);
        }
        monster.Hp = MaxHp(monster);
        return monster;
    }
}
