/*
 * Fights two double battles in a row. The first checks the target box: backing out, the order of
 * the targets on screen, and a hit on the second enemy. The second gives the player a monster that
 * soon falls, so that the ally has to finish the fight. Both must be won.
 */
using Ember.Client.Battle;
using Ember.Client.BattleView;
using Ember.Protocol;
using Ember.Server.Battle;
using Ember.Tables.Map;

namespace Ember.Journeys.Battle;

/// <summary>Two against two: the player picks targets, and when the player's team is down the ally wins alone.</summary>
sealed class DoubleBattleJourney : BattleJourney
{
    protected internal override void Play()
    {
        Bot.EnterGame();
        Field(Make(Drizzlet, 30, Bump, "1049", "1057", LimberUp));
        Stage(Server.Player.StoryBattle("2027"), FightSceneType.Forest);
        Bot.UseSkill(LimberUp);
        Bot.WaitForCommand();
        // Tapped step by step instead of through UseSkill, to go back from the target box once and
        // open it again.
        Bot.Tap($"Panel_Battle/{Bump}");
        Bot.Tap($"{BattleMoves.TargetBox}/btnBack");
        Bot.Tap($"Panel_Battle/{Bump}");
        Bot.Shot("battle_targets");
        Check.Equal(
            PVETeam.PVEen1.View!.Node.Position.X < PVETeam.PVEen2.View!.Node.Position.X,
            TargetX(1) < TargetX(2),
            "Whether the first target lies on the left, as its monster does"
        );
        // Held before the hit, as the second place may have another monster once this one falls.
        var second = PVETeam.PVEen2.Monster;
        Bot.Tap($"{BattleMoves.TargetBox}/target2");
        Bot.WaitForCommand();
        Check.That(second.hp_rate() < 1);
        Check.That(Bot.Fight());
        Bot.Shot("battle_win_story", after: 1.2f);
        Bot.LeaveBattle();

        var weary = Make(Podkin, 2, LimberUp);
        // With 1 hit point against level 25, the fight rests on the level 40 ally.
        weary.Hp = 1;
        Field(weary);
        Stage(
            new(BattleKind.Story, [Make(Cindlamb, 25, "1097")])
            {
                Ally = [Make(Drizzlet, 40, Bump)],
                SecondEnemy = [Make(Podkin, 2, LimberUp)],
            }
        );
        Check.That(Bot.FightToTheEnd());
        // The fallen monster is back at full health after the story battle.
        Check.Equal(1f, PVETeam.Me.Team[0].hp_rate());
    }

    float TargetX(int target) => Bot.WaitFor($"{BattleMoves.TargetBox}/target{target}").Position.X;
}
