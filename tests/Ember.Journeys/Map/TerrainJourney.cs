/*
 * Walks the player over each kind of ground and checks the tile, gait, layer and camera that
 * result. Play covers the rainy town up to a swim and then restarts; SwimOn takes over from the
 * same water tile and goes on to the bridge, the dunes and the terraces. Visit is the common step:
 * it walks, may take a picture, and ends in CompareWithServer. The terraces are crossed from a
 * table, row by row, once for each gait.
 */
using Ember.Client.Data;
using Ember.Client.Map;
using Ember.Client.Net;
using Ember.Protocol;
using Ember.Server.Map;
using Ember.Tables.Map;
using static Ember.Tables.Map.RoleDir;

namespace Ember.Journeys.Map;

/// <summary>
/// Puddles, shallows, water, a slope, the spinning exit, a bridge, the dunes and the terraces, with the server in step
/// throughout.
/// </summary>
sealed class TerrainJourney() : TravellerJourney(new(18, 15, MapAreaType.TM_shsh, GameAreaType.Tw_WI_T2_Re))
{
    /// <summary>A step from a tile of the terraces, and the tile on which it ends; none where it is refused.</summary>
    static readonly (string What, int X, int Y, RoleDir Dir, (int X, int Y)? To)[] TerraceSteps =
    [
        ("onto the boardwalk that runs east", 152, 218, right, (153, 218)),
        ("off it over the north rail", 153, 218, up, null),
        ("off it over the south rail", 153, 218, down, null),
        ("onto it over the north rail", 154, 219, down, null),
        ("onto it over the south rail", 154, 217, up, null),
        ("onto the boardwalk that runs north", 152, 218, up, (152, 219)),
        ("off it over the west rail", 152, 219, left, null),
        ("off it over the east rail", 152, 219, right, null),
        ("onto it over the west rail", 151, 220, right, null),
        ("onto it over the east rail", 153, 220, left, null),
        ("down the west kerb", 157, 221, left, (156, 221)),
        ("up the west kerb", 156, 221, right, null),
        ("down the south kerb", 158, 220, down, (158, 219)),
        ("up the south kerb", 158, 219, up, null),
        ("along the east kerb", 161, 220, up, (161, 221)),
        ("down the east kerb", 161, 221, right, (162, 221)),
        ("up the east kerb", 162, 221, left, null),
        ("along the north kerb", 159, 222, right, (160, 222)),
        ("down the north kerb", 160, 222, up, (160, 223)),
        ("up the north kerb", 160, 223, down, null),
        ("up the kerb of a bridge's end", 159, 226, right, null),
        ("onto the bridge from the south", 160, 226, up, (160, 227)),
        ("over its railing", 160, 227, left, null),
        ("off its north end", 160, 229, up, (160, 230)),
        ("onto the bridge from the north", 160, 229, down, (160, 228)),
        ("onto the foot of the slope", 152, 227, left, (151, 227)),
        ("up the slope", 150, 228, left, (149, 229)),
        ("off its top", 148, 230, left, (147, 230)),
        ("down the slope", 149, 229, right, (150, 228)),
        ("up the stairs that rise southwards", 146, 225, down, (146, 224)),
        ("down the north ledge", 145, 224, up, (145, 226)),
        ("up the north ledge", 145, 226, down, null),
        ("along the north ledge", 146, 225, left, null),
        ("down the west ledge", 144, 223, left, (142, 223)),
        ("up the west ledge", 142, 223, right, null),
        ("down the south ledge", 145, 222, down, (145, 220)),
        ("up the south ledge", 145, 220, up, null),
        ("down the east ledge", 148, 223, right, (150, 223)),
        ("up the east ledge", 150, 223, left, null),
        ("into a cairn", 150, 221, left, null),
    ];

    protected internal override void Play()
    {
        Bot.EnterGame();
        Check.That(RainEffect.Instance.IsRaining);
        Visit(15, 13, "walk_rain");
        Visit(25, 12, "walk_shallows");
        Check.That(Bot.Sees("EF_Splash"));
        Visit(28, 11, "walk_swim");
        // Asks the server for the position in mid-swim; the answer places the player again, and
        // that must not turn the swim into a walk.
        FDUtils.SendMsgToServ(
            ServerProtocol.Sence,
            SenceType.PlayerCon,
            PlayerConProtocol.Area_GetPlayerPosDetailsRequest
        );
        // The reply has to arrive and then be handled in the following frames before the gait is
        // read.
        Bot.WaitForServer();
        Bot.Step(2);
        Check.Equal(PlayState.swim, Player.playState, "the gait after the position was restored");
        Restart(SwimOn);
    }

    void SwimOn()
    {
        Bot.EnterGame();
        // The restart happened in the water, so the tile and the swim must both come back from
        // what the server kept.
        Check.Equal(((28, 11), PlayState.swim), (Spot.OfPlayer.Tile, Player.playState));
        Visit(28, 18);
        // Out of the water, the player is expected to run without any button being tapped.
        Check.That(Player is { bSwim: false, bRun: true });
        Bot.TakeStep(right);
        // On a slope a sideways step also changes the row: right from (28, 18) ends at (29, 19),
        // not (29, 18).
        Check.Equal((29, 19), Spot.OfPlayer.Tile, "the tile after a step up the slope");

        Bot.GoTo(GameAreaType.Ra_SU_Q1_Re);
        Check.That(!RainEffect.Instance.IsRaining);
        Visit(67, 51);
        // Five steps from column 67 lead to column 72, onto the deck.
        for (var i = 0; i < 5; i++)
            Bot.TakeStep(right);
        Check.Equal((StepRules.DeckLayer, false), (Player.inLayer, Player.bSwim), "the footing on the bridge");
        Visit(72, 51, "walk_bridge");
        // Gives the camera time to reach the zoom that is checked next.
        Bot.Wait(0.4f);
        Check.Equal(21, RoleCameraControl.Instance.mCamera.Zoom);
        Check.That(!Bot.TakeStep(up), "the railing holds");
        Visit(72, 52);
        // (72, 52) is water beside the bridge. The step down leads to (72, 51), the very tile that
        // was walked on the deck above, so layer and swimming decide which of the two is entered.
        Check.That(Player.bSwim && Bot.TakeStep(down), "a swimmer passes under the bridge");

        Bot.GoTo(GameAreaType.Ra_SO_F1_A1_Re);
        Bot.Tap(BicycleButton);
        Visit(70, 14, "walk_dunes");
        Bot.TakeStep(down);
        // Compares the duration of a step on the dunes, 0.093 times 3.5, or about 0.3255.
        Check.Equal(0.093f * 3.5f, Player.GetFinalStepTime());
        Check.That(RoleCameraControl.Instance.Node.LocalXY.Length() < 0.01, "the view is centred on the player");

        Bot.GoTo(GameAreaType.Tw_FT_T1_Re);
        WatchTheCloud();
        // The whole table is crossed in one gait before the next is taken up, so a failure message
        // names both the step and the gait.
        foreach (var gait in Gaits)
            CrossTheTerraces(gait);
        Visit(146, 230, "walk_lookout");
        Bot.Wait(0.4f);
        Check.Equal(21, RoleCameraControl.Instance.mCamera.Zoom);
        Bot.GoTo(GameAreaType.Ra_SU_Q1_Re);
        Check.That(!Bot.Sees("Cloud4"), "the cloud stays with its area");
    }

    /// <summary>
    /// The waits follow one pass of the cloud, so their order matters: west of the player, then
    /// above, then below again. The last can only come true after the second, which makes it proof
    /// that the cloud started over.
    /// </summary>
    void WatchTheCloud()
    {
        Visit(152, 224);
        var cloud = Bot.WaitFor("Cloud4");
        Bot.WaitUntil(() => cloud.Position.X < Player.Node.Position.X, what: "the cloud to come from the west");
        Bot.WaitUntil(() => cloud.Position.Y > Player.Node.Position.Y, what: "the cloud to pass overhead");
        // No delay before the picture, so that the cloud is still where the last wait found it.
        Bot.Shot("walk_cloud", after: 0);
        Bot.WaitUntil(() => cloud.Position.Y < Player.Node.Position.Y, what: "the cloud to come round again");
    }

    void CrossTheTerraces(PlayState gait)
    {
        foreach (var (what, x, y, dir, to) in TerraceSteps)
        {
            Visit(x, y);
            // Taken up after the walk to the start tile, so that the step under test is made in
            // this gait.
            TakeUp(gait);
            Bot.TakeStep(dir);
            // A refused step has no target and must leave the player in place: up from (153, 218)
            // stays at (153, 218). A ledge is jumped in one step over two rows: down from (145,
            // 224) ends at (145, 226) when the direction is up.
            Check.Equal(to ?? (x, y), Spot.OfPlayer.Tile, $"the tile after a step {what} ({gait})");
            CompareWithServer();
        }
    }

    void Visit(int x, int y, string? shot = null)
    {
        Bot.WalkTo(x, y);
        if (shot != null)
            Bot.Shot(shot, after: 0.15f);
        CompareWithServer();
    }

    /// <summary>
    /// Control is regained and the server caught up with before the comparison; with a step or
    /// message still under way, the two sides could differ for a moment only.
    /// </summary>
    void CompareWithServer()
    {
        Bot.RegainControl();
        Bot.WaitForServer();
        Check.Equal(Spot.OfPlayer.Footing, Server.Player.Place.Footing(), "the server's footing");
    }
}
