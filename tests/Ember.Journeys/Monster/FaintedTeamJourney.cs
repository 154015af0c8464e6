using Ember.Server.Core;
using Ember.Server.Monster;

namespace Ember.Journeys.Monster;

/// <summary>A team that logs in fainted is healed; its only member cannot be stored, and the storage is empty.</summary>
sealed class FaintedTeamJourney : Journey
{
    protected internal override void Seed(Player player) => player.Monsters.Team[0].Hp = 0;

    protected internal override void Play()
    {
        Bot.EnterGame();
        Check.Equal(1, MonsterMoves.Member(1).hp_rate());
        Bot.OpenTeam();
        Bot.Tap("btnHandBook");
        Bot.Accept("k5017");
        Bot.OpenDetails(1);
        Bot.Tap("BtnReturnStore");
        Bot.Accept("k5021");
        Bot.Shot("roster-details-starter");
    }
}
