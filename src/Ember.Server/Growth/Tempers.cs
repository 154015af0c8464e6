using Ember.Server.Core;
using Ember.Server.Items;
using Ember.Server.Monster;
using Ember.Tables;
using Ember.Tables.Items;

namespace Ember.Server.Growth;

/// <summary>A temper card rolls a new temper, which the player then accepts or drops.</summary>
public static class Tempers
{
    public static int Roll(Player player, MonsterRecord monster, string cardId)
    {
        Rule.Require(player.Item(cardId) is { itemType: ItemType.Equip7, conSubType: ConSubType.CharacterCard });
        player.Pay(PayType.Coin, player.Tables.Rows(GameTables.SetsAllServer)[0].RandomTemperCost);
        player.Bag.Take(cardId);

        var others = player.Tables.Rows(GameTables.MonTemperRevise).Where(row => row.temperId != monster.Temper);
        var tempers = others.Select(row => row.temperId).ToList();
        var rolled = tempers[player.Random.Next(tempers.Count)];
        (player.Growth.TemperMonsterId, player.Growth.PendingTemper) = (monster.Id, rolled);
        return rolled;
    }

    /// <summary>Answers the roll that waits; the monster that took it, or null when it was dropped.</summary>
    public static MonsterRecord? Confirm(Player player, bool accept)
    {
        var growth = player.Growth;
        Rule.Require(growth.PendingTemper != 0);
        var monster = player.Monsters.Find(growth.TemperMonsterId);
        if (accept)
            monster.Temper = growth.PendingTemper;
        (growth.TemperMonsterId, growth.PendingTemper) = ("", 0);
        return accept ? monster : null;
    }

    extension(Player player)
    {
        internal GrowthState Growth => player.Get<GrowthState>();
    }
}
