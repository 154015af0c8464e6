using System.Numerics;
using Ember.Client.Map;
using Ember.Engine;
using Ember.Engine.Platform;
using Ember.Journeys.Activities;
using Ember.Journeys.Quest;
using Ember.Server.Core;
using Ember.Server.Map;
using Ember.Server.Quest;
using Ember.Tables.Map;

namespace Ember.Journeys.Map;

/// <summary>
/// On Tockton's quay, facing the canal, the rods are offered; the keys and the cross still walk on under the offer,
/// and the first step away from the water takes it down. At the end of the isle's pier, facing the sea, a talk with the
/// pilot beside the player is not covered by the offer.
/// </summary>
sealed class QuaysideJourney()
    : TravellerJourney(new(182, 155, MapAreaType.TM_Machinery, GameAreaType.Tw_MA_T1_Re, RoleDir.up))
{
    static readonly Vector2 Cross = new(-512, -232);

    const string Rods = FishingMoves.RodPopup;

    // No swimming ring: a push toward the water only tells the player that it is too deep.
    protected override string[] Gear => [TravelItems.RunningShoes];

    protected internal override void Seed(Player player)
    {
        base.Seed(player);
        player.Get<StoryState>().Step = "2134";
        player.Bag.Add("5_1", 1);
    }

    protected internal override void Play()
    {
        Bot.EnterGame();
        foreach (var (way, column) in new[] { ("keys", 183), ("cross", 182) })
        {
            OfferTheRods();
            if (column == 183)
                Bot.Shot("quay-rods");
            if (way == "keys")
                Bot.Hold(
                    Key.Right,
                    () => Bot.WaitUntil(() => Player.tX == column, seconds: 3, what: "a step under the offer")
                );
            else
            {
                Input.Feed.PointerDown(Cross);
                Input.Feed.PointerMove(Cross + new Vector2(-40, 0));
                Bot.WaitUntil(() => Player.tX == column, seconds: 3, what: "a step under the offer");
                Input.Feed.PointerUp(Cross + new Vector2(-40, 0));
                Bot.Step();
            }
            Bot.WaitUntil(() => !Player.bMove);
            Bot.WaitUntilGone(Rods);
        }

        // The pilot waits at the pier's end, beside its last board.
        Bot.GoTo(GameAreaType.Tw_PA_T1_Re);
        Bot.RegainControl();
        Bot.WalkTo(161, 56);
        OfferTheRods(RoleDir.right);
        Bot.Face(RoleDir.left);
        Bot.Tap(WalkingMoves.OkButton);
        Bot.WaitUntil(() => Bot.CanTap(DialogMoves.Next), what: "the pilot's welcome");
        Check.That(!Bot.Sees(Rods), "the rods are offered over the talk");
        Bot.ReadDialog();
    }

    void OfferTheRods(RoleDir toWater = RoleDir.up)
    {
        Bot.RegainControl();
        Bot.Face(toWater);
        Bot.Tap(WalkingMoves.OkButton);
        Bot.WaitFor($"{Rods}/5_1");
    }
}
