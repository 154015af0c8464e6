using Ember.Journeys.Map;

namespace Ember.Journeys.Activities;

/// <summary>Walking along a bank offers the rods at every step; a walker waves the offer away.</summary>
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
