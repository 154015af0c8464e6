/*
 * Walks over hill ground and checks step time, tile, ground effects and camera. The camera is
 * looked up once and checked twice, after the stairs and after entering the hall, and must show
 * the same view both times.
 */
using Ember.Client.Map;
using Ember.Engine.Platform;
using Ember.Server.Core;
using Ember.Server.Map;
using Ember.Tables;
using Ember.Tables.Map;

namespace Ember.Journeys.Map;

/// <summary>Stairs, a ledge, tall grass and sand, and the look up the front of a tall building.</summary>
sealed class HillsJourney() : TravellerJourney(new(95, 68, MapAreaType.TM_Wood, GameAreaType.Ra_WO_F3_A1))
{
    protected internal override void Seed(Player player)
    {
        base.Seed(player);
        // Each trainer in the table gets a record with one star, whatever the area, before the
        // player logs in.
        foreach (var trainer in player.Tables.Rows(GameTables.Fub1Trainers))
            player
                .Get<ExplorationState>()
                .Record(new(trainer.mapType, trainer.gameAreaType, trainer.trainer_key, Stars: 1));
    }

    protected internal override void Play()
    {
        Bot.EnterGame();
        Bot.Hold(Key.Up, () => Bot.WaitUntil(() => Player.stairState == StairState.Up));
        // The step time of 0.3 is stretched by 1.4 on the stairs, to about 0.42.
        Check.Equal(0.3f * 1.4f, Player.GetFinalStepTime());
        Bot.Hold(Key.Up, () => Bot.WaitUntil(() => Player.tY == 74));
        Bot.Wait(1.5f);
        var camera = RoleCameraControl.Instance;
        Check.Equal((default, 26), (camera.Node.LocalXY, camera.mCamera.Zoom), "the view after the stairs");

        Bot.WalkTo(95, 74);
        // The ledge works one way: up from row 74 fails, while down from row 76 passes over 75 and
        // lands on 74.
        Check.That(!Bot.TakeStep(RoleDir.up), "a ledge cannot be climbed");
        Bot.WalkTo(95, 76);
        Bot.TakeStep(RoleDir.down);
        Check.Equal((95, 74), Spot.OfPlayer.Tile, "the tile after the jump");

        Bot.WalkTo(92, 74);
        Bot.Shot("walk_grass", after: 1);
        Check.That(Bot.Sees("EF_Grass"), "the grass hides the feet");

        Bot.WalkTo(92, 63);
        Bot.Hold(Key.Up, () => Bot.Shot("walk_sand", after: 0.9f));
        // Gives the prints and the grass effect time to fade before looking for them.
        Bot.Wait(2.5f);
        Check.That(!Bot.Sees("EF_SandPrint") && !Bot.Sees("EF_Grass"), "the traces have gone");

        Bot.WalkTo(95, 100, GameAreaType.Tw_WO_T3_Re);
        Bot.Hold(Key.Up, () => Bot.Shot("walk_hall", after: 1.4f));
        Bot.WaitForArrival();
        Check.Equal(
            (GameAreaType.In_WO_GYM_L1_Re, default, 26),
            (MapPlayerDispatch.area_type, camera.Node.LocalXY, camera.mCamera.Zoom)
        );
    }
}
