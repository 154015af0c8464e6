using Ember.Client.Activities;
using Ember.Journeys.Map;

namespace Ember.Journeys.Activities;

/// <summary>Casts from the bank where the player stands.</summary>
public static class FishingMoves
{
    public const string RodPopup = "Panel_UseItemPopup";

    extension(Bot bot)
    {
        /// <summary>OK at the water's edge offers the rods; the one tapped, on its picture or its name, is cast.</summary>
        public void Cast(string rodId, bool byName = false)
        {
            bot.RegainControl();
            bot.Tap(WalkingMoves.OkButton);
            bot.Tap(byName ? $"{RodPopup}/{rodId}/labName" : $"{RodPopup}/{rodId}");
            bot.WaitUntilGone(RodPopup);
        }

        /// <summary>Until the mark over the angler says that a fish has bitten.</summary>
        public void WaitForBite() =>
            bot.WaitUntil(() => FishingMan.Instance.fStatus == FishStatus.Fishing, seconds: 8, what: "a bite");

        public void PullIn() => bot.Tap(WalkingMoves.OkButton);
    }
}
