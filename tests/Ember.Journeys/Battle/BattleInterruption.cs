using Ember.Client.BattleView;
using Ember.Journeys.Map;

namespace Ember.Journeys.Battle;

/// <summary>A walk that runs into a battle fights it out.</summary>
sealed class BattleInterruption : Interruption
{
    public override bool Handle(Bot bot)
    {
        if (!bot.IsInBattle || !Panel_Battle.Instance)
            return false;
        bot.FightToTheEnd();
        return true;
    }
}
