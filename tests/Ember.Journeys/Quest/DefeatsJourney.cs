using Ember.Client.Battle;
using Ember.Client.BattleView;
using Ember.Client.Data;
using Ember.Journeys.Battle;
using Ember.Protocol;
using Ember.Server.Battle;
using Ember.Server.Role;
using Ember.Tables;

namespace Ember.Journeys.Quest;

/// <summary>
/// Every battle of the story is lost once, by bad play, and the badge is still won. The enemies are only made stronger
/// where an ally would win by herself, or if the bot runs out of harmless moves.
/// </summary>
sealed class DefeatsJourney : StoryJourney
{
    readonly HashSet<(string Step, string Opponent)> lost = [];

    protected internal override NewRole? Role => new(Names.Trainer, 1, Names.Friend, 1);

    protected internal override void Play()
    {
        Bot.EnterGame();
        PlayOn();
        var before = Server.Player.Tables.Rows(GameTables.StoryBattles).Count(row => IsBefore(row.step, RestingStep));
        Check.Equal(before, lost.Count);
    }

    protected override void FightStoryBattle()
    {
        Bot.WaitForBattle();
        var setup = Server.Player.Battle!.Setup;
        if (!lost.Add((setup.Step, setup.Key)))
        {
            Bot.FightToTheEnd();
            return;
        }

        if (lost.Count == 1)
        {
            Bot.WaitForCommand();
            Bot.Tap(BattleMoves.RunTab);
            Bot.WaitForText(Localization.Get("battle_no_run"));
        }

        if (setup.Ally.Count > 0)
            Outclass();
        Check.That(!Bot.Fight(Dawdle), $"the battle of {setup.Step} {setup.Key} is lost");
        Bot.LeaveBattle();
    }

    /// <summary>Changes monsters for as long as there are two, and then uses a skill that does no harm.</summary>
    void Dawdle()
    {
        var me = PVETeam.Me.Monster;
        if (me.IsFainted || !Bot.Sees(BattleMoves.FightTab))
            Bot.GiveBestCommand();
        else if (
            PVETeam.Me.Team.FirstOrDefault(other => other != me && !other.IsFainted) is { } other
            && CantLeaveMan.Instance.CanChangeMon(PVETeam.Me, log: false)
        )
            Bot.SwitchTo(other.m_order);
        else if (BattleMoves.Usable(me).Find(id => FixedDataSkills.Instance.GetBean(id)!.power == 0) is { } harmless)
            Bot.UseSkill(harmless);
        else
        {
            Outclass();
            Bot.GiveBestCommand();
        }
    }

    void Outclass() => Server.Arrange(player => player.OutclassInBattle());
}
