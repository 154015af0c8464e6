using Ember.Client.Map;
using Ember.Tables.Map;

namespace Ember.Journeys.Map;

/// <summary>A rider who loses to a wild monster comes to on foot in the last town passed, with the controls back.</summary>
sealed class BeatenJourney() : TravellerJourney(new(64, 51, MapAreaType.TM_shsh, GameAreaType.Ra_SU_Q1_Re))
{
    protected internal override void Play()
    {
        Bot.EnterGame();
        Bot.GoTo(GameAreaType.Ra_SO_F1_A1_Re);
        Bot.Tap(BicycleButton);
        for (var tries = 0; MapPlayerDispatch.area_type == GameAreaType.Ra_SO_F1_A1_Re; tries++)
        {
            Check.That(tries < 500, "a lost battle");
            if (
                Pathfinder.Plan(Spot.OfPlayer, spot => WildMonsterDispatch.Instance.ShownSpots.Contains(spot.Tile))
                is [var (dir, _), ..]
            )
                Bot.TakeStep(dir);
            else
                Bot.Wait(1);
            Bot.RegainControl();
        }

        Check.Equal(
            (GameAreaType.Tw_WI_T2_Re, (18, 15), PlayState.idle),
            (Spot.OfPlayer.Area, Spot.OfPlayer.Tile, Player.playState)
        );
    }
}
