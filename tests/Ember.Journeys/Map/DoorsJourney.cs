/*
 * Takes the player through the ways out of an area, and through failures that must leave them in
 * place with the controls back. Play goes through a door, up to deep water, into two failed
 * transfers from (17, 8), and at last over to another map and back by drill. Both failing helpers
 * restore the server's place at their end, because the later moves need client and server to
 * agree. Spoiler damages the reply for the second of them.
 */
using System.Reflection;
using Ember.Client.Map;
using Ember.Client.Net;
using Ember.Engine.Platform;
using Ember.Journeys.Items;
using Ember.Protocol;
using Ember.Protocol.Transports;
using Ember.Server.Map;
using Ember.Tables.Items;
using Ember.Tables.Map;

namespace Ember.Journeys.Map;

/// <summary>Doors, a refused transfer, deep water without the means to swim, a change of map, and the drill out of a cave.</summary>
sealed class DoorsJourney() : TravellerJourney(new(20, 16, MapAreaType.TM_shsh, GameAreaType.Tw_WI_T2_Re))
{
    protected override string[] Gear => [ItemIds.HoleDrill];

    protected internal override void Play()
    {
        Bot.EnterGame();
        Bot.WalkTo(20, 17);
        var door = DoorManager.Instance.DoorAbove(Player)!;
        Bot.Hold(Key.Up, () => Bot.WaitUntil(() => door.bOpen));
        // Left is held while the door is opening, and must not move the player off (20, 17).
        Bot.Hold(Key.Left, () => Bot.Shot("walk_door", after: 0.5f));
        Check.Equal((20, 17), Spot.OfPlayer.Tile, "the tile while the door opens");
        Bot.WaitForArrival();
        Check.Equal(GameAreaType.In_WI_T2_H1_L1, MapPlayerDispatch.area_type);
        Bot.GoTo(GameAreaType.Tw_WI_T2_Re);
        Check.That(!door.bOpen, "the door has closed again");

        Bot.WalkUpTo(27, 12);
        // Gear holds only the drill, so the step towards the water brings up a prompt and no swim.
        Bot.TakeStep(Player.roleDir);
        Bot.Accept("k111013");
        Check.That(!Player.bSwim);

        IsRefusedATransfer();
        IsSentAnUnreadableTransfer();
        Bot.GoTo(GameAreaType.Ca_WO_D1_Re);
        Check.Equal(MapAreaType.TM_Wood, MapPlayerDispatch.map_type);
        Bot.Shot("walk_cave");
        Bot.UseItem(ItemIds.HoleDrill);
        Bot.WaitUntil(() => MapPlayerDispatch.area_type == GameAreaType.Tw_WI_T2_Re);
        Bot.RegainControl();
        // The drill leads out to the tile from which the failed transfers were tried, and is used
        // up.
        Check.Equal(
            ((17, 8), 0),
            (Spot.OfPlayer.Tile, BagMoves.Held(ItemIds.HoleDrill)),
            "the tile and the drills after drilling out"
        );
    }

    /// <summary>
    /// Moves the player to another area on the server alone, so that the client asks for a transfer
    /// from a place where the server does not have them. The wait comes before the place is read,
    /// or a step still under way could make the restored place out of date.
    /// </summary>
    void IsRefusedATransfer()
    {
        Bot.WalkTo(17, 8);
        Bot.WaitForServer();
        var truth = Server.Player.Place;
        Server.Arrange(player => player.Place = truth with { Area = GameAreaType.Ra_SU_Q1_Re });
        Expect("Refused (5, 0, 12)");
        Expect("角色跨地圖失敗");
        Check.That(!Bot.TakeStep(RoleDir.down) && Bot.CanWalk, "the player stays, and has the controls");
        Server.Arrange(player => player.Place = truth);
    }

    /// <summary>The server lets the player through, but its reply loses the place on the way.</summary>
    void IsSentAnUnreadableTransfer()
    {
        Bot.WalkTo(17, 8);
        Bot.WaitForServer();
        var truth = Server.Player.Place;
        Expect("Dropped the message");
        using (
            new Spoiler(reply =>
                reply is { serverName: ServerProtocol.Sence, area: PlayerConProtocol.Area_TransferMapResponse }
            )
        )
            Check.That(!Bot.TakeStep(RoleDir.down) && Bot.CanWalk, "the player stays, and has the controls");
        // The server has already moved the player across while the client stayed, so its place is
        // put back.
        Server.Arrange(player => player.Place = truth);
    }

    /// <summary>Cuts short the payload of the replies that it picks, between the client's socket and its link.</summary>
    sealed class Spoiler : IDisposable
    {
        /// <summary>
        /// The field is not public and is found by its name, so renaming it in TCPHandler makes
        /// this throw.
        /// </summary>
        readonly SocketAsync socket = (SocketAsync)
            typeof(TCPHandler)
                .GetField("socket", BindingFlags.Instance | BindingFlags.NonPublic)!
                .GetValue(TCPHandler.GetInstance)!;
        readonly Action<ReadOnlySpan<byte>> handle;

        public Spoiler(Func<MsgFormart, bool> picks)
        {
            // Keeps the handler in place at this moment, which Dispose puts back, so a Spoiler has
            // to be made once the link has set its own.
            handle = socket.onRecMsg!;
            socket.onRecMsg = body =>
            {
                if (Wire.Decode(body) is { } reply && picks(reply))
                {
                    // Keeps at most two entries of the payload and encodes the reply again, so the
                    // message itself still decodes. Replies that are not picked pass on as they
                    // came.
                    reply.message = reply.message?.Take(2).ToList();
                    body = Wire.Encode(reply);
                }
                handle(body);
            };
        }

        public void Dispose() => socket.onRecMsg = handle;
    }
}
