using Ember.Server.Core;
using Ember.Server.Items;
using Ember.Server.Monster;
using Ember.Tables;
using Ember.Tables.Items;
using Ember.Tables.Monster;

namespace Ember.Server.Growth;

/// <summary>Evolution into a line's next species, super evolution, and the mixing of its items.</summary>
public static class Evolving
{
    const int FinalPhase = 3;

    /// <summary>Takes the element stones and returns the skills that the new species brings.</summary>
    public static List<string> Evolve(Player player, MonsterRecord monster)
    {
        var bestiary = player.Bestiary;
        var species = bestiary.Species(monster.SpeciesId);
        var next = bestiary.Species(species.evolveId);
        var limit = player.Tables.Row(
            GameTables.MonEvoLimit,
            row => row.evolved == species.evolved && row.monRare == species.rare
        );
        Rule.Require(monster.Level >= species.evolveLevel);
        Rule.Require(monster.Intimacy >= limit.lv_intimacy && monster.Dawn >= limit.lv_dawn);

        var (first, second) = bestiary.Elements(monster);
        foreach (var element in second == 0 ? [first] : new[] { first, second })
            player.Bag.Take(Stone(player, element), limit.needStoneNum);

        monster.SpeciesId = next.hashId;
        player.Monsters.Register(next.hashId);
        return Grow(player, monster, bestiary.LearnDueSkills(monster));
    }

    /// <summary>A fully evolved monster at full intimacy becomes the species of its settings, and learns their skill.</summary>
    public static List<string> SuperEvolve(Player player, MonsterRecord monster)
    {
        var bestiary = player.Bestiary;
        var settings = player.Tables.Row(
            GameTables.SEvoSettings,
            row => $"{row.beford_monId}" == monster.SpeciesId && row.opened
        );
        Rule.Require(bestiary.Species(monster.SpeciesId).evolved == FinalPhase);
        Rule.Require(monster.Intimacy == MonsterLimits.MaxIntimacy);
        player.Bag.Take(settings.needItemId, settings.needNum);

        monster.SpeciesId = $"{settings.after_monId}";
        player.Monsters.Register(monster.SpeciesId);
        var skillId = bestiary.Skill(settings.getSkillId).skillId;
        if (monster.Skills.ContainsKey(skillId))
            return Grow(player, monster, []);

        if (monster.Skills.Count < MonsterLimits.MaxSkills)
            bestiary.Equip(monster, skillId);
        else if (!monster.Learned.Contains(skillId))
            monster.Learned.Add(skillId);
        return Grow(player, monster, [skillId]);
    }

    /// <summary>One item from its recipe's materials.</summary>
    public static void Mix(Player player, string productId)
    {
        var recipe = player.Tables.Row(GameTables.SEvoMixItems, row => row.mixItemId == productId);
        foreach (var (materialId, count) in recipe.Materials)
            player.Bag.Take(materialId, count);
        player.Bag.Add(productId, 1);
    }

    /// <summary>The element stone of an element: the items table lists the ten in element order.</summary>
    public static string Stone(Player player, int element)
    {
        var stones = player
            .Tables.Rows(GameTables.Items)
            .Where(item => item is { itemType: ItemType.Equip7, conSubType: ConSubType.EvoStone })
            .ToList();
        Rule.Require(element >= 1 && element <= stones.Count);
        return stones[element - 1].hashId;
    }

    /// <summary>A new species is healed to its new max HP, and offered the skills that found no free place.</summary>
    static List<string> Grow(Player player, MonsterRecord monster, List<string> newSkills)
    {
        monster.Hp = player.Bestiary.MaxHp(monster);
        player.Get<SkillOffers>().Open(monster, newSkills);
        return newSkills;
    }
}
