/*
 * Walks over one kind of ground after another and compares the footing on both sides at each stop.
 * Visit is the shared step: it walks, takes a picture if asked, and checks the server. Play ends
 * in the water on purpose, so that SwimOn can begin by checking that tile and gait survive a
 * restart, before it goes on to the slope, the bridge and the dunes.
 */
using Ember.Client.Data;
using Ember.Client.Map;
using Ember.Client.Net;
using Ember.Protocol;
using Ember.Server.Map;
using Ember.Tables.Maps;

namespace Ember.Journeys.Walking;

/// <summary>Puddles, shallows, water, a slope, the spinning exit, a bridge and the dunes, with the server in step throughout.</summary>
sealed class TerrainJourney() : TravellerJourney(new(18, 15, MapAreaType.TM_shsh, GameAreaType.Tw_WI_T2_Re))
{
    protected internal override void Play()
    {
        Bot.EnterGame();
        Check.That(RainEffect.Instance.IsRaining);
        Visit(15, 13, "walk_rain");
        Visit(25, 12, "walk_shallows");
        Check.That(Bot.Sees("EF_Splash"));
        Visit(28, 11, "walk_swim");
        // Asks the server for the player's position in mid-swim. Restoring it must not put the
        // player back on foot.
        FDUtils.SendMsgToServ(
            ServerProtocol.Sence,
            SenceType.PlayerCon,
            PlayerConProtocol.Area_GetPlayerPosDetailsRequest
        );
        Bot.WaitForServer();
        Bot.Step(2);
        Check.Equal(PlayState.swim, Player.playState, "the gait after the position was restored");
        Restart(SwimOn);
    }

    void SwimOn()
    {
        Bot.EnterGame();
        Check.Equal(((28, 11), PlayState.swim), (Spot.OfPlayer.Tile, Player.playState));
        Visit(28, 18);
        Check.That(Player is { bSwim: false, bRun: true });
        Bot.TakeStep(RoleDir.right);
        // One step to the right from (28, 18) also raises y by one, because the slope carries the
        // player up.
        Check.Equal((29, 19), Spot.OfPlayer.Tile, "the tile after a step up the slope");

        Bot.GoTo(GameAreaType.Ra_SU_Q1_Re);
        Check.That(!RainEffect.Instance.IsRaining);
        Visit(67, 51);
        for (var i = 0; i < 5; i++)
            Bot.TakeStep(RoleDir.right);
        // The player has come onto the bridge from the side, so the deck layer counts and the
        // water below does not.
        Check.Equal((StepRules.DeckLayer, false), (Player.inLayer, Player.bSwim), "the footing on the bridge");
        Visit(72, 51, "walk_bridge");
        Bot.Wait(0.4f);
        Check.Equal(21, RoleCameraControl.Instance.mCamera.Zoom);
        Check.That(!Bot.TakeStep(RoleDir.up), "the railing holds");
        Visit(72, 52);
        // The same crossing is now met from the water: the railing that stopped a walker on the
        // deck does not stop a swimmer below it.
        Check.That(Player.bSwim && Bot.TakeStep(RoleDir.down), "a swimmer passes under the bridge");

        Bot.GoTo(GameAreaType.Ra_SO_F1_A1_Re);
        Bot.Tap(BicycleButton);
        Visit(70, 14, "walk_dunes");
        Bot.TakeStep(RoleDir.down);
        // A step on the bicycle takes 3.5 times 0.093 here, about 0.33 seconds.
        Check.Equal(0.093f * 3.5f, Player.GetFinalStepTime());
        Check.That(RoleCameraControl.Instance.Node.LocalXY.Length() < 0.01, "the view is centred on the player");
    }

    void Visit(int x, int y, string? shot = null)
    {
        Bot.WalkTo(x, y);
        if (shot != null)
            Bot.Shot(shot, after: 0.15f);
        Bot.RegainControl();
        Bot.WaitForServer();
        // Control is regained and the server caught up before this comparison; earlier, the server
        // could still be a step behind.
        Check.Equal(Spot.OfPlayer.Footing, Server.Player.Place.Footing(), "the server's footing");
    }
}
