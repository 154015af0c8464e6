using Ember.Server.Core;
using Ember.Tables;
using Ember.Tables.Items;
using Ember.Tables.Monster;

namespace Ember.Server.Monster;

/// <summary>Restores HP, PP and condition, in battle and out of it.</summary>
public static class Healing
{
    public static void Heal(this Bestiary bestiary, MonsterRecord monster)
    {
        monster.Hp = bestiary.MaxHp(monster);
        monster.Condition = MonState.None;
        bestiary.AddPp(monster, bestiary.MissingPp(monster));
    }

    /// <summary>Heals the server's copy only: the client must be healing its own, or be sent the team afterwards.</summary>
    public static void HealTeam(this Player player) => player.Monsters.Team.ForEach(player.Bestiary.Heal);

    /// <summary>The most PP that any one skill lacks.</summary>
    public static int MissingPp(this Bestiary bestiary, MonsterRecord monster) =>
        monster.Skills.Select(skill => bestiary.Skill(skill.Key).ppMax - skill.Value).DefaultIfEmpty().Max();

    public static void AddPp(this Bestiary bestiary, MonsterRecord monster, int amount)
    {
        foreach (var (skillId, left) in monster.Skills.ToList())
            monster.Skills[skillId] = Math.Min(left + amount, bestiary.Skill(skillId).ppMax);
    }

    /// <summary>
    /// Takes a recovery item from the bag and applies it. The result is the number that its reply carries: the new
    /// HP, the PP added, or 0 for a cure. An item that would do nothing is refused with <paramref name="noEffect"/>.
    /// </summary>
    public static int UseRecoveryItem(
        this Player player,
        MonsterRecord monster,
        string itemId,
        int? noEffect = null,
        float hpScale = 1
    )
    {
        var bestiary = player.Bestiary;
        var kind = player.Tables.Row(GameTables.Items, row => row.hashId == itemId).conSubType;
        var maxHp = bestiary.EffectiveStats(monster, hpScale).MaxHp;
        Rule.Require(monster.IsFainted == (kind == ConSubType.Revive), noEffect);
        player.Bag.Take(itemId);

        switch (kind)
        {
            case ConSubType.Revive:
                monster.Condition = MonState.None;
                return monster.Hp = Math.Max(1, (int)(maxHp * Size().val2));
            case ConSubType.HPPotion:
                Rule.Require(monster.Hp < maxHp, noEffect);
                return monster.Hp = Math.Min(maxHp, monster.Hp + Size().val1);
            case ConSubType.PPPotion:
                Rule.Require(bestiary.MissingPp(monster) > 0, noEffect);
                bestiary.AddPp(monster, Size().val1);
                return Size().val1;
            case ConSubType.StatusClear:
                Rule.Require(Cures.Heals(itemId, monster.Condition), noEffect);
                monster.Condition = MonState.None;
                return 0;
            default:
                throw new RefusedException($"{itemId} restores nothing");
        }

        ItemExtraBean Size() => player.Tables.Row(GameTables.ItemExtra, row => row.ItemId == itemId);
    }
}
