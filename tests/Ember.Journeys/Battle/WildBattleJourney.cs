/*
 * Plays wild battles on one stretch of grass to each of their ends: won, caught, fled and lost.
 * Seed gives one healthy monster and a known number of balls, and Play calls the four parts in
 * order. Encounter opens each battle, and each part leaves it before the next begins. Lose has to
 * come last, since it replaces the team and ends in another area.
 */
using Ember.Client.Battle;
using Ember.Client.BattleView;
using Ember.Client.Items;
using Ember.Client.Map;
using Ember.Client.Monster;
using Ember.Client.UI;
using Ember.Journeys.Map;
using Ember.Protocol;
using Ember.Server.Core;
using Ember.Server.Map;
using Ember.Server.Monster;
using Ember.Tables.Map;

namespace Ember.Journeys.Battle;

/// <summary>In the tall grass: a win, a ball that fails and one that holds, a flight, and a defeat that ends healed in town.</summary>
sealed class WildBattleJourney : BattleJourney
{
    const int Orbs = 30;

    /// <summary>No trainer watches the grass below this row.</summary>
    const int Lane = 36;

    protected internal override void Seed(Player player)
    {
        player.Place = new(41, Lane, MapAreaType.TM_Wood, GameAreaType.Ra_WO_F1_A1);
        player.Bag.Add(Orb, Orbs);
        player.Bag.Add("6_3", 4);
        player.Monsters.Team.Clear();
        player.Adopt(Podkin, 12);
    }

    protected internal override void Play()
    {
        Bot.EnterGame();
        Win();
        Catch();
        Flee();
        Lose();
    }

    void Encounter() => Bot.SeekWildBattle(belowRow: Lane);

    void Win()
    {
        // The text is added to rather than set, so a handler that ran twice would give "wonwon"
        // and fail the check.
        var (coins, outcome) = (RoleDispatch.Coins, "");
        Encounter();
        Bot.Shot("battle_entry", after: 0.25f);
        BattleResultHandler.winBattle = () => outcome += "won";
        Bot.WaitForCommand();
        Bot.Shot("battle_skills");
        Bot.GiveBestCommand();
        Bot.Shot("battle_attack", after: 0.4f);
        Check.That(Bot.Fight());
        Bot.Shot("battle_win_wild", after: 1);
        Bot.LeaveBattle();
        Check.That(RoleDispatch.Coins > coins);
        Check.Equal("won", outcome);
        Check.That(BattleResultHandler.lostBattle == null);
    }

    void Catch()
    {
        var (caught, missed) = (0, 0);
        // Battles go on until one needs more than a single throw, so that both a failed ball and a
        // capture are seen.
        while (missed == 0)
        {
            Encounter();
            Bot.WaitForCommand();
            Bot.Tap(BattleMoves.CatchTab);
            Bot.Shot("battle_balls");
            var throws = 0;
            Bot.Fight(() =>
            {
                Bot.Throw(Orb);
                // True just for the first throw of the first battle, so the pictures are taken
                // once.
                if (caught + throws == 0)
                {
                    Bot.Shot("battle_throw", after: 0.45f);
                    Bot.Shot("battle_throw_rocking", after: 2.6f);
                }
                throws++;
            });
            Bot.WaitFor(BattleMoves.CaughtButton);
            Bot.Shot("battle_caught");
            // The last throw is the one that held, so the misses are throws - 1. Earlier battles
            // had none, or the loop would have ended, and nothing is lost by overwriting. With one
            // throw and then three, caught is 2 and missed 2: three monsters owned and 30 - 4 = 26
            // balls left.
            Bot.LeaveBattle();
            (caught, missed) = (caught + 1, throws - 1);
        }
        Check.Equal(1 + caught, MonMainInfoDispatch.dic_monInfo.Count);
        Check.Equal(Orbs - caught - missed, BackPackDispatch.Instance.GetItemCount(Orb));
    }

    void Flee()
    {
        Encounter();
        Bot.WaitForCommand();
        Bot.Tap(BattleMoves.RunTab);
        Bot.WaitUntil(() => !Bot.IsInBattle);
        Bot.LeaveBattle();
        Bot.RegainControl();
        Check.Equal(GameAreaType.Ra_WO_F1_A1, MapPlayerDispatch.area_type);
    }

    void Lose()
    {
        // At 1 HP and with LimberUp for a skill, this monster is sent in to be beaten.
        var weary = Make(Podkin, 2, LimberUp);
        weary.Hp = 1;
        Field(weary);
        Encounter();
        Check.That(!Bot.Fight());
        Bot.Shot("battle_lose");
        Bot.LeaveBattle();
        // The defeat moves the player out of the grass, and the team must be back at full HP
        // there.
        Bot.WaitUntil(() => MapPlayerDispatch.area_type != GameAreaType.Ra_WO_F1_A1);
        Bot.RegainControl();
        Check.Equal(1f, PVETeam.Me.Team[0].hp_rate());
    }
}
