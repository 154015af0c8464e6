using Ember.Journeys.Map;

namespace Ember.Journeys.Quest;

/// <summary>Turns a conversation. One with a menu is left to whoever wants to choose from it.</summary>
sealed class DialogInterruption : Interruption
{
    public override bool Handle(Bot bot)
    {
        if (!bot.CanTap(DialogMoves.Next) || bot.Sees("pnl_dialog/tabLeft"))
            return false;

        bot.Tap(DialogMoves.Next);
        return true;
    }
}
