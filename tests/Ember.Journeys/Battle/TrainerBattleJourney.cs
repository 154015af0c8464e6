/*
 * Takes one player through a flight from a trainer, the full battle against him, a battle that
 * pays skill books and one in the tower. Seed packs the team and bag that Play counts on, down to
 * the order of the monsters and the number of each item. Play runs its parts in a fixed order, and
 * each leaves its battle and regains control on the map before the next one starts. Challenge and
 * Command wrap the bot's moves in the waits that they need.
 */
using Ember.Client.Battle;
using Ember.Client.BattleView;
using Ember.Client.Items;
using Ember.Client.UI;
using Ember.Journeys.Map;
using Ember.Journeys.Monster;
using Ember.Journeys.Quest;
using Ember.Protocol;
using Ember.Server.Battle;
using Ember.Server.Core;
using Ember.Server.Map;
using Ember.Server.Monster;
using Ember.Tables;
using Ember.Tables.Activities;
using Ember.Tables.Map;
using Ember.Tables.Monster;

namespace Ember.Journeys.Battle;

/// <summary>Runs from a trainer who spots the player, then beats him with a free switch, a paid one and two items.</summary>
sealed class TrainerBattleJourney : BattleJourney
{
    const string Trainer = "npcDob";
    const string CureAll = "6_24";
    const string ForkLightningBook = "9_1167";
    const string BowlOverBook = "9_1011";

    protected internal override void Seed(Player player)
    {
        player.Place = new(63, 37, MapAreaType.TM_Wood, GameAreaType.Ra_WO_F1_A1);
        foreach (var item in (string[])[Potion, "6_7", "6_11", "6_12", "6_19", "6_20", "6_21", CureAll])
            player.Bag.Add(item, 3);
        // One point short of the next level, so that the win over the trainer must raise the role
        // and open the level-up panel that Play waits for.
        player.Role.Exp = player.Role.MaxExp - 1;
        player.Monsters.Team.Clear();
        // The order of adoption is the order in battle. This one starts at 1 HP, so that it soon
        // falls and brings up the choice of a substitute; the poisoned Cindlamb, third in line, is
        // the patient for the items.
        player.Adopt(Make(player, Podkin, 2, LimberUp)).Hp = 1;
        player.Adopt(Drizzlet, 14);
        var lamb = player.Adopt(Cindlamb, 16);
        (lamb.Hp, lamb.Condition) = (20, MonState.Poisoning);
        player.Adopt("10003", 40);
    }

    protected internal override void Play()
    {
        Bot.EnterGame();
        RunAway();
        Challenge(() => Bot.TalkTo(Trainer));
        Bot.Tap(BattleMoves.CatchTab);
        Check.That(!Bot.Sees("Panel_Battle/catchPanel"), "a trainer's monster cannot be caught");
        Bot.WaitForText(Localization.Get("battle_no_catch"));
        Bot.Shot("battle_no_catch");
        while (Bot.WaitForCommand() && PVETeam.Me.IsStanding)
            Bot.UseSkill(LimberUp);
        Bot.WaitFor("Panel_Battle/reliefPrompt");
        Bot.Shot("battle_team");

        var turn = PVEDispatch.Instance.TurnsCount;
        // SwitchTo counts members from 1 and Order from 0, so member 2 is Order 1. Replacing the
        // fallen monster leaves the turn count as it was, while the switch to member 3 below adds
        // one to it.
        Command(() => Bot.SwitchTo(2));
        Check.Equal((1, turn), (PVETeam.Me.Order, PVEDispatch.Instance.TurnsCount));
        Command(() => Bot.SwitchTo(3));
        Check.Equal((2, turn + 1), (PVETeam.Me.Order, PVEDispatch.Instance.TurnsCount));

        Bot.Tap(BattleMoves.ItemTab);
        Bot.Shot("battle_items");
        Command(() => Bot.UseItemInBattle("6_19", 3));
        // Three were packed and three remain, so this use spent nothing. The potion given below is
        // spent, and its count goes from 3 to 2.
        Check.Equal(3, BackPackDispatch.Instance.GetItemCount("6_19"));
        Command(() =>
        {
            Bot.Tap(BattleMoves.ItemTab);
            Bot.Tap($"Panel_Battle/{Potion}");
            Bot.Shot("battle_item_target");
            Bot.PickMember(3);
        });
        Command(() => Bot.UseItemInBattle(CureAll, 3));
        // A later skill that sets no condition must not bring the cured one back.
        Command(() =>
            Push(
                PVEProtocol.Area_UseSkillResponse,
                PVEProtocol.UseSkill_Succeed,
                "1_3|1||1009|2|1:3|NR|JJ|0".Split('|')
            )
        );
        Check.Equal(MonState.None, PVETeam.Me.Monster.m_status);
        Check.Equal(2, BackPackDispatch.Instance.GetItemCount(Potion));

        Check.That(Bot.Fight());
        Bot.Shot("battle_win_trainer", after: 0.45f);
        Bot.WaitFor("Panel_RoleLevelUp");
        Bot.LeaveBattle();
        Bot.RegainControl();
        // The client's level, experience and stamina must agree with the server's once the spoils
        // are in.
        var (role, truth) = (RoleDispatch.Instance, Server.Player.Role);
        Check.Equal((truth.Level, truth.Exp, truth.Stamina), (role.Level, role.EXP, role.physical));
        BooksWon();
        TowerBarsPotions();
    }

    /// <summary>Skill books among the spoils: their names under the icons break between words, or at the dot.</summary>
    void BooksWon()
    {
        // The books go into the rewards of a bean built from the trainer's row, before the battle
        // is staged with it.
        var row = Server.Player.Tables.Row(GameTables.Fub1Trainers, row => row.trainer_key == Trainer);
        var trainer = new Fub1TrainerBean(row);
        foreach (var book in (string[])[ForkLightningBook, BowlOverBook])
            trainer.rewards[book] = 1;
        Stage(Server.Player.TrainerBattle(trainer));
        Check.That(Bot.Fight());
        Bot.Shot("battle_win_books", after: 0.45f);
        Check.Equal(1, BackPackDispatch.Instance.GetItemCount(ForkLightningBook));
        Bot.LeaveBattle();
        Bot.RegainControl();
    }

    /// <summary>
    /// Tapping the potion must bring a tip here, where the trainer battle went on to the choice of
    /// a member.
    /// </summary>
    void TowerBarsPotions()
    {
        Stage(new(BattleKind.TimeGate, [Make(Podkin, 3)]));
        Check.That(Bot.SeesText("??"), "the enemy's level is hidden");
        Bot.Tap(BattleMoves.ItemTab);
        Bot.Tap($"Panel_Battle/{Potion}");
        Bot.WaitForTip("k2077");
        Check.That(Bot.FightToTheEnd());
    }

    void Challenge(Action approach)
    {
        approach();
        Bot.ReadDialog();
        Bot.WaitForBattle();
    }

    void RunAway()
    {
        var stamina = RoleDispatch.Instance.physical;
        Challenge(() => Bot.WalkTo(66, 37));
        Command(() => Bot.Tap(BattleMoves.RunTab));
        Bot.Shot("battle_retreat");
        Bot.LeaveBattle();
        Bot.RegainControl();
        Check.Equal(stamina - 2, RoleDispatch.Instance.physical);
        Check.That(BattleManager.Instance.battleSearchNPC == null, "later battles do not act on this trainer");
    }

    /// <summary>
    /// Returns once the next command is awaited, so that the checks after it see the turn played
    /// out.
    /// </summary>
    void Command(Action give)
    {
        give();
        Bot.WaitForCommand();
    }
}
