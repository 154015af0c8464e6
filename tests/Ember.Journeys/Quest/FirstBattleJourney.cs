/*
 * Talks its way into the story's first battle and follows the highlight through it: on the first
 * skill at the start, gone on the item tab and still gone once the skill has been used. Each check
 * reads what the tap before it left, so the order matters.
 */
using Ember.Client.Battle;
using Ember.Client.BattleView;
using Ember.Client.Quest;
using Ember.Journeys.Battle;
using Ember.Journeys.Map;
using Ember.Journeys.Quest;
using Ember.Protocol;
using Ember.Server.Core;
using Ember.Server.Map;
using Ember.Server.Quest;
using Ember.Tables.Map;

namespace Ember.Journeys.Quest;

/// <summary>The story's first battle points at the first skill, until one has been used.</summary>
sealed class FirstBattleJourney : Journey
{
    protected internal override void Seed(Player player)
    {
        player.Get<StoryState>().Step = "2004";
        player.Place = new(36, 36, MapAreaType.TM_Wood, GameAreaType.Ra_WO_F1_A1);
    }

    protected internal override void Play()
    {
        Bot.EnterGame();
        Bot.TalkTo("k10003");
        Bot.ReadDialog();
        Bot.WaitForBattle();
        Bot.Shot("tutorial-battle", after: 1);
        var first = PVETeam.Me.Monster.dic_skills.Keys.First();
        Check.Equal(first, Bot.Highlighted);

        // Looking at another tab must take the highlight away before any skill is used; the step
        // gives the client a frame to do so.
        Bot.Tap(BattleMoves.ItemTab);
        Bot.Step();
        Check.Equal(null, Bot.Highlighted);
        Bot.UseSkill(first);
        Bot.WaitForCommand();
        Check.Equal(null, Bot.Highlighted);

        Bot.FightToTheEnd();
        Check.That(!Panel_TutorialBattle.Instance);
        Bot.RegainControl();
    }
}
