using Ember.Protocol;
using Ember.Server.Core;
using Ember.Server.Items;
using Ember.Server.Monster;
using Ember.Server.Role;
using Ember.Tables.Activities;
using Ember.Tables.Items;

namespace Ember.Server.Battle;

/// <summary>What a battle pays and costs. The client's result panels do the same to its own copy, so nothing is pushed.</summary>
static class Spoils
{
    /// <summary>Pays for a win, and returns the strings that tell the win panel of it.</summary>
    public static List<string> Award(Player player, Fight battle)
    {
        var setup = battle.Setup;
        switch (setup.EnemyType)
        {
            case EnemyType.WildMonster or EnemyType.PickUpFruit:
                // A super form drops no spark.
                var spark = battle.Bestiary.Species(setup.Enemy[0].SpeciesId).fragmentId;
                if (spark != "")
                    player.Grant(spark);
                return [spark, Pay(player, setup, Bounty(battle.Bestiary, setup.Enemy[0]))];
            case EnemyType.MythMonster:
                return [Pay(player, setup, Bounty(battle.Bestiary, setup.Enemy[0]))];
            case EnemyType.Trainer:
                return Payload.Of(
                    battle.Stars,
                    BeatTrainer(player, setup.Trainer!),
                    Pay(player, setup, setup.Trainer!.rewards)
                );
            case EnemyType.FightNPC:
                return Payload.Of(battle.Stars);
            default:
                return [];
        }
    }

    public static void Close(Player player, Fight battle, BattleOutcome outcome)
    {
        player.Battle = null;
        if (battle.Setup.Kind == BattleKind.Trainer && outcome is BattleOutcome.Lost or BattleOutcome.Fled)
            Tire(player, Fub1TrainerBean.StaminaForDefeat);
        if (battle.Setup.Kind == BattleKind.Myth)
            player.HealTeam();
        player.Raise(new BattleEnded(battle.Setup, outcome, outcome == BattleOutcome.Won ? battle.Stars : 0));
    }

    /// <summary>The experience and coins for beating a wild monster.</summary>
    public static Dictionary<string, int> Bounty(Bestiary bestiary, MonsterRecord beaten)
    {
        return new()
        {
            [ItemIds.FreeExp] = Formulas.ExpFor(beaten.Level, bestiary.Strength(beaten.SpeciesId).Total),
            [ItemIds.Coins] = Formulas.CoinsFor(beaten.Level),
        };
    }

    static string BeatTrainer(Player player, Fub1TrainerBean trainer)
    {
        var role = player.Role;
        Tire(player, trainer.cost_physical);
        return player.GainRoleExp(trainer.get_exp)
            ? Payload.Join(';', role.Level, role.Exp, role.MaxExp)
            : $"{role.Exp}";
    }

    // The client takes nothing from a player who cannot pay it all.
    static void Tire(Player player, int stamina)
    {
        if (player.Held(ItemIds.Stamina) >= stamina)
            player.Pay(ItemIds.Stamina, stamina);
    }

    static string Pay(Player player, BattleSetup setup, Dictionary<string, int> earned)
    {
        var bounty = new BattleBounty(setup);
        player.Raise(bounty);
        var rewards = earned.ToDictionary(
            reward => reward.Key,
            reward => reward.Key == ItemIds.FreeExp ? (int)(reward.Value * bounty.ExpFactor) : reward.Value
        );
        player.Grant(rewards.Keys, rewards.Values);
        return Payload.Join('#', rewards.Select(reward => Payload.Join(';', reward.Key, reward.Value)));
    }
}
