using Ember.Journeys.Map;

namespace Ember.Journeys.Activities;

/// <summary>An item popup that covers the map, such as a fruit land's seeds, is waved away by a walker.</summary>
sealed class RodOffer : Interruption
{
    public override bool Handle(Bot bot)
    {
        if (!bot.CanTap($"{FishingMoves.RodPopup}/closeBgBtn"))
            return false;

        bot.Tap($"{FishingMoves.RodPopup}/closeBgBtn");
        return true;
    }
}
