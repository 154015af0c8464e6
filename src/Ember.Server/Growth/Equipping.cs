using Ember.Server.Core;
using Ember.Server.Items;
using Ember.Server.Monster;
using Ember.Tables.Items;

namespace Ember.Server.Growth;

/// <summary>Items of the equipment section put into a monster's slots and taken out again.</summary>
public static class Equipping
{
    /// <summary>Whatever the slot held goes back to the bag.</summary>
    public static void Equip(Player player, MonsterRecord monster, int slot, string itemId)
    {
        Rule.Require(slot >= 0 && slot < monster.Equipment.Length);
        Rule.Require(player.Item(itemId).itemType == ItemType.Equip7);
        Rule.Require(player.EffectOf(itemId).myType == ItemExtraBean.MyType.BatEquip);
        player.Bag.Take(itemId);
        if (monster.Equipment[slot] != Bestiary.EmptySlot)
            player.Bag.Add(monster.Equipment[slot], 1);
        monster.Equipment[slot] = itemId;
        Settle(player, monster);
    }

    public static void Unload(Player player, MonsterRecord monster, int slot, string itemId)
    {
        Rule.Require(slot >= 0 && slot < monster.Equipment.Length && monster.Equipment[slot] == itemId);
        monster.Equipment[slot] = Bestiary.EmptySlot;
        player.Bag.Add(itemId, 1);
        Settle(player, monster);
    }

    /// <summary>A max HP that has dropped takes the HP down with it.</summary>
    static void Settle(Player player, MonsterRecord monster) =>
        monster.Hp = Math.Min(monster.Hp, player.Bestiary.MaxHp(monster));
}
