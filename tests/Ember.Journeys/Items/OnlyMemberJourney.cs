using Ember.Server.Core;
using Ember.Server.Items;
using Ember.Server.Monster;
using Ember.Tables.Monster;
using static Ember.Journeys.Items.BagMoves;
using static Ember.Journeys.Monster.MonsterMoves;

namespace Ember.Journeys.Items;

/// <summary>With one monster on the team, an item's picker has it chosen: confirming at once uses the item on it.</summary>
sealed class OnlyMemberJourney : Journey
{
    const string PoisonCure = "6_20";

    protected internal override void Seed(Player player)
    {
        player.Grant(PoisonCure, 1);
        player.Monsters.Team[0].Condition = MonState.Poisoning;
    }

    protected internal override void Play()
    {
        Bot.EnterGame();
        Bot.UseItem(PoisonCure);
        Bot.WaitFor("Panel_SelectMonster");
        Bot.Shot("bag-pick-only-member", after: 0.5f);
        Bot.Tap("Panel_SelectMonster/btnConfirm");
        Bot.Accept();
        Bot.WaitForServer();
        Check.Equal((MonState.None, 0), (Member(1).m_status, Held(PoisonCure)));
    }
}
