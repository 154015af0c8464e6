/*
 * Keeps the server's idea of the player's tile, direction and gait in step with the client. Each
 * request replaces player.Place with a changed copy, which later steps and travel start from. Move
 * asks the terrain where a step leads, and the toggles check for the needed item before they
 * change the state. On entering the game the stored place is pushed to the client.
 */
using Ember.Protocol;
using Ember.Server.Core;
using Ember.Server.Items;
using Ember.Tables.Map;
using static Ember.Protocol.PlayerConProtocol;

namespace Ember.Server.Map;

/// <summary>Follows the player's steps, turns and gaits, and tells the client where it left off.</summary>
sealed class WalkHandler() : Handler(ServerProtocol.Sence, SenceType.PlayerCon)
{
    public override IEnumerable<Route> Routes =>
        [
            On(Area_MoveRequest, Move, Move_InvalidMessage),
            On(Area_RoleDirRequest, Turn, InvalidMessage),
            On(Area_ChangeStatus_RunRequest, ToggleRunning, ChangeStatus_Run_InvalidMessage),
            On(Area_ChangeStatus_BycleRequest, ToggleBicycle, ChangeStatus_Bycle_InvalidMessage),
            On(Area_GetPlayerPosDetailsRequest, TellPosition, InvalidMessage),
        ];

    public override Stage Stage => Stage.Place;

    public override void OnEnterGame(Player player) =>
        Push(player, Area_LastMapInfoResponse, Select_Succeed, player.Place.Entries());

    static void Move(Request request)
    {
        var (player, dir, from) = (request.Player, Direction(request), request.Player.Place);
        var (kind, to, _) = player.Geography.TerrainOf(from.Map).StepFrom(from.Footing(), dir);
        Rule.Require(kind != StepKind.Blocked, rule: $"a way {dir} from {from.X}, {from.Y}");
        // Swimming is demanded for the step into the water; further steps in it are of another
        // kind and need no second check.
        Rule.Require(kind != StepKind.IntoWater || player.Held(TravelItems.Swimming) > 0);

        // Other steps keep the state, so a swimmer goes on swimming and a rider riding until the
        // shore or a request changes it.
        var state = kind switch
        {
            StepKind.IntoWater => PlayState.swim,
            StepKind.Ashore => player.DefaultState,
            _ => from.State,
        };
        // A step changes neither map nor area; that is left to Travel.
        player.Place = new(to.X, to.Y, from.Map, from.Area, dir, to.Layer, state);
        request.Reply(Move_Succeed, dir, to.X, to.Y);
        // Raised after the reply, with the new place already stored, so listeners see the tile
        // that was reached.
        player.Raise(new StepTaken());
    }

    static void Turn(Request request)
    {
        request.Player.Place = request.Player.Place with { Dir = Direction(request) };
        request.Reply(Succeed);
    }

    static void ToggleRunning(Request request)
    {
        var (player, place) = (request.Player, request.Player.Place);
        Rule.Require(player.Held(TravelItems.RunningShoes) > 0);
        // Running turns to idle, and any other state turns to run, so a rider who asks to run gets
        // off the bicycle.
        player.Place = place with { State = place.State == PlayState.run ? PlayState.idle : PlayState.run };
        request.Reply(ChangeStatus_Run_Succeed);
    }

    static void ToggleBicycle(Request request)
    {
        var (player, place) = (request.Player, request.Player.Place);
        Rule.Require(TravelItems.Bicycles.Any(bike => player.Held(bike) > 0) && place.Area.AllowsBicycle());
        // Getting off leads to running for an owner of the shoes and to idle for others.
        player.Place = place with { State = place.State.IsRiding() ? player.DefaultState : PlayState.bicycle_idle };
        request.Reply(ChangeStatus_Bycle_Succeed);
    }

    static void TellPosition(Request request)
    {
        var place = request.Player.Place;
        request.Reply(Succeed, place.Dir, place.X, place.Y, place.Layer, place.State);
    }

    /// <summary>
    /// The bounds go to the reader because a cast to an enum accepts any number.
    /// </summary>
    static RoleDir Direction(Request request) => (RoleDir)request.Payload.Int((int)RoleDir.up, (int)RoleDir.right);
}
