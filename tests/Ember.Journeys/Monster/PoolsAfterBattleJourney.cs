/*
 * Seeds a weak lead with a stronger second and a trainer in the way, fights the battle to a win,
 * and measures the team's damage before leaving it. Once the controls are back, it checks the
 * level, both copies of the team and what is left in the pool.
 */
using Ember.Client.Monster;
using Ember.Client.UI;
using Ember.Journeys.Battle;
using Ember.Journeys.Map;
using Ember.Journeys.Quest;
using Ember.Server.Core;
using Ember.Server.Map;
using Ember.Server.Monster;
using Ember.Server.Role;
using Ember.Tables.Map;
using static Ember.Journeys.Monster.MonsterMoves;

namespace Ember.Journeys.Monster;

/// <summary>
/// A trainer's win that levels the player up and leaves the lead fainted: on leaving the battle the automatic pool
/// mends the whole team, on both sides, and pays only what was missing.
/// </summary>
sealed class PoolsAfterBattleJourney : BattleJourney
{
    const int Pool = 3000;

    protected internal override void Seed(Player player)
    {
        player.Place = new(63, 37, MapAreaType.TM_Wood, GameAreaType.Ra_WO_F1_A1);
        player.Get<GlobalState>().AutoHp = Pool;
        // One point short of the maximum, so the win is enough to raise the level.
        player.Role.Exp = player.Role.MaxExp - 1;
        // The team is emptied first, which puts Podkin in slot 1 as the lead and Cindlamb in slot
        // 2.
        player.Monsters.Team.Clear();
        player.Adopt(Podkin, 3);
        player.Adopt(Cindlamb, 12);
    }

    protected internal override void Play()
    {
        Bot.EnterGame();
        var level = RoleDispatch.Instance.Level;
        Bot.WalkTo(66, 37);
        Bot.ReadDialog();
        Bot.WaitForBattle();
        Check.That(Bot.Fight());
        var team = MonMainInfoDispatch.dic_monInfo.Values.ToList();
        // Summed before LeaveBattle, because leaving sets off the mending and the damage would be
        // gone. If 80 HP were missing, the pool would have to end at 2920.
        var missing = team.Sum(monster => monster.max_hp() - monster.hp);
        Check.That(Member(1).IsFainted && Member(2).hp < Member(2).max_hp(), "the battle leaves the team hurt");
        Bot.LeaveBattle();
        Bot.RegainControl();
        Bot.WaitForServer();

        Check.Equal(level + 1, RoleDispatch.Instance.Level);
        Check.That(team.All(monster => monster.hp == monster.max_hp()), "the team is whole again");
        Check.That(
            Server.Player.Monsters.Team.All(monster => monster.Hp == Server.Player.Bestiary.MaxHp(monster)),
            "the server's team is whole again"
        );
        Check.Equal(Pool - missing, Server.Player.Get<GlobalState>().AutoHp);
    }
}
