/*
 * Feeds keys and pointer moves to the client and checks the column, facing and gait that come of
 * them. The checks in Play form a chain, since each expects the column that the last one left.
 * Play ends on the bicycle and restarts the game, after which RideOn checks what the new login
 * kept and what going indoors changes.
 */
using System.Numerics;
using Ember.Client.Map;
using Ember.Engine;
using Ember.Engine.Platform;
using Ember.Engine.TileMaps;
using Ember.Server.Map;
using Ember.Tables.Map;

namespace Ember.Journeys.Map;

/// <summary>Keys, cross and stick steer the player, at an even pace in every gait.</summary>
sealed class ControlsJourney() : TravellerJourney(new(18, 16, MapAreaType.TM_shsh, GameAreaType.Tw_WI_T2_Re))
{
    static readonly Vector2 Cross = new(-512, -232);

    protected internal override void Play()
    {
        Bot.EnterGame();
        Bot.Press(Key.Right);
        Bot.WaitForServer();
        Check.Equal(
            (18, RoleDir.right, RoleDir.right),
            (Player.tX, Player.roleDir, Server.Player.Place.Dir),
            "a short press only turns"
        );
        // From column 18, facing right, the first tap walks to 19. The first tap left only turns,
        // so the column stays 19, and the second walks back to 18.
        foreach (var (key, column) in new[] { (Key.Right, 19), (Key.Left, 19), (Key.Left, 18) })
        {
            Bot.Hold(key, () => Bot.Wait(0.1f));
            Bot.WaitUntil(() => !Player.bMove);
            Bot.Wait(0.5f);
            Check.Equal(
                column,
                Player.tX,
                "the column after a tap: one whole tile in the facing direction, else a turn"
            );
        }

        Point(Cross, Cross + new Vector2(14, 0), () => Bot.Wait(0.5f));
        Check.Equal(18, Player.tX, "the column after a press in the dead zone");
        // A pull of (40, 40) is an exact diagonal, and has to resolve to a step right.
        Point(Cross, Cross + new Vector2(40, 40), () => Bot.WaitUntil(() => Player.tX == 19));
        // This pull starts far from the cross, and goes 80 left against 10 along the other axis,
        // so it counts as left.
        Point(new(200, 0), new(120, 10), () => Bot.Shot("walk_stick", after: 0.4f));
        Check.Equal(18, Player.tX, "the column after a pull to the left");

        CrossAtAnEvenPace(PlayTweenTime.walk);
        Bot.Tap(RunButton);
        CrossAtAnEvenPace(PlayTweenTime.run);
        Bot.Tap(BicycleButton);
        CrossAtAnEvenPace(PlayTweenTime.bicycle);
        Bot.Shot("walk_bicycle");
        Restart(RideOn);
    }

    void RideOn()
    {
        Bot.EnterGame();
        Check.Equal(((18, 16), PlayState.bicycle_idle), (Spot.OfPlayer.Tile, Player.playState));
        Bot.GoTo(GameAreaType.In_WI_T2_H1_L1);
        Check.Equal((PlayState.idle, true), (Player.playState, Player.bRun), "the gait indoors");
        Bot.Tap(BicycleButton);
        Check.Equal(PlayState.idle, Player.playState, "the gait after asking for the bicycle indoors");
    }

    void Point(Vector2 from, Vector2 to, Action meanwhile)
    {
        Input.Feed.PointerDown(from);
        Input.Feed.PointerMove(to);
        meanwhile();
        Input.Feed.PointerUp(to);
        Bot.Step();
        Bot.RegainControl();
    }

    /// <summary>
    /// Measures from column 20 to 30, which leaves out the start of the walk at 18. A stride is the
    /// distance that a frame covered over the distance due in it: at 0.4 seconds a tile, a frame of
    /// 0.02 seconds owes a twentieth of a tile. The walk back at the end gives the next gait the
    /// same course, and RideOn its expected tile.
    /// </summary>
    void CrossAtAnEvenPace(float secondsPerTile)
    {
        Bot.Hold(
            Key.Right,
            () =>
            {
                Bot.WaitUntil(() => Player.tX == 20);
                while (Player.tX < 30)
                {
                    var before = Player.Node.Position.X;
                    Bot.Step();
                    var stride = (Player.Node.Position.X - before) / (TileMap.TileSize * Time.Delta / secondsPerTile);
                    Check.That(Math.Abs(stride - 1) < 0.01, $"an even pace, but a frame went {stride} of a stride");
                }
            }
        );
        Bot.WalkTo(18, 16);
    }
}
