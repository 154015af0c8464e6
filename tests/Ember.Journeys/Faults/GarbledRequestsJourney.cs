/*
 * Plays a peer that logs in over its own TCP stream and datagram socket and sends the server
 * generated or spoilt requests, route by route. Play shuffles the routes for each pass and builds
 * envelopes; IsAccepted sends one, waits for its answer and compares the save before and after.
 * Payloads that were accepted are kept per route as material for later spoiling. The server
 * advances here through Server.Pump, so each wait has to pump it. The count of refusals, raised by
 * the log callback, is what tells a refused request from an accepted one.
 */
using System.Buffers.Binary;
using System.Diagnostics.CodeAnalysis;
using System.Net;
using System.Net.Sockets;
using Ember.Journeys.Map;
using Ember.Protocol;
using Ember.Server;
using Ember.Server.Battle;
using Ember.Server.Core;
using Ember.Server.Monster;

namespace Ember.Journeys.Faults;

/// <summary>
/// A logged-in peer sends bad payloads to every route, over TCP and as datagrams, and bad bytes as frames and datagrams.
/// Each request is answered, none ends in an error of the server's, a refused one changes nothing, and the save still
/// plays afterwards. The routes are taken in rounds, every one in each, so that a route that is added is garbled too.
/// </summary>
class GarbledRequestsJourney : Journey, IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    /// <summary>
    /// Shared with the garbler, so one added or removed draw anywhere changes all that follows in
    /// the run.
    /// </summary>
    readonly Random random = Dice.For(0);
    readonly Socket datagrams = new(SocketType.Dgram, ProtocolType.Udp);
    readonly byte[] datagram = new byte[ushort.MaxValue];
    FrameSocket? stream;
    string password = "";
    /// <summary>
    /// Numbers the envelopes of both links in one sequence, so an answer can be matched to its
    /// request by order alone.
    /// </summary>
    int order;
    int refusals;

    protected virtual int Messages => 4000;

    public void Dispose()
    {
        stream?.Dispose();
        datagrams.Dispose();
        GC.SuppressFinalize(this);
    }

    Player Saved => Server.World.Players.All.Single();

    protected internal override void Seed(Player player) => Saves.All[0](player);

    protected internal override ServerOptions Configure(ServerOptions options) =>
        options with
        {
            Log = (severity, line) =>
            {
                // IsAccepted compares this count before and after a request, so it must rise for
                // refusals only.
                refusals += severity == Severity.Refusal ? 1 : 0;
                if (severity == Severity.Error)
                    options.Log(severity, line);
            },
        };

    protected internal override void Play()
    {
        var routes = Server.World.Handlers.SelectMany(handler => handler.Routes).ToList();
        var garbler = new Garbler(random, Garbler.IdsOf(Saved));
        var accepted = new Dictionary<Route, List<string>>();
        var (overTcp, overUdp) = (new HashSet<Route>(), new HashSet<Route>());
        List<Route> round = [];
        for (var sent = 0; sent < Messages; sent++)
        {
            // Reshuffled at the start of each pass, so a route meets different predecessors each
            // time.
            if (sent % routes.Count == 0)
                round = [.. routes.OrderBy(_ => random.Next())];
            // A new login also opens each pass; within a pass it happens only once the stream is
            // no longer open.
            if (stream is not { IsOpen: true } || sent % routes.Count == 0)
                LogIn();
            // Every fourth round goes as datagrams, which the server answers as datagrams.
            var (route, isDatagram) = (round[sent % routes.Count], sent / routes.Count % 4 == 1);
            // Spoiling an accepted payload gets past the first checks of a route more readily than
            // a payload made from nothing.
            var payload =
                accepted.TryGetValue(route, out var good) && random.OneIn(2) ? garbler.Spoil(good) : garbler.Payload();
            var request = Envelope(route.Module, route.Type, route.Area, payload);
            if (!isDatagram && random.OneIn(5))
            {
                SendBytes(garbler.Bytes(request));
                // Garbled bytes may have no readable order to wait for, so the turn ends here and
                // does not count as reaching the route.
                continue;
            }
            (isDatagram ? overUdp : overTcp).Add(route);
            if (IsAccepted(request, isDatagram))
                accepted[route] = payload;
        }
        Sitting.Faults.ThrowIfAny();
        Check.Equal(routes.Count, overTcp.Count, "The routes that got requests over TCP");
        // Needs at least two full passes: with 10 routes, requests 10 to 19 are the first that go
        // as datagrams.
        Check.Equal(routes.Count, overUdp.Count, "The routes that got requests as datagrams");
        Console.WriteLine(
            $"{Messages} messages at all {routes.Count} routes over both links, {refusals} refused; "
                + $"{accepted.Count} routes also accepted one"
        );
        Restart(PlayTheSave);
    }

    void PlayTheSave()
    {
        Bot.EnterGame();
        Bot.RegainControl();
    }

    MsgFormart Envelope(int module, int type, int area, List<string> payload) =>
        new()
        {
            serverName = module,
            type = type,
            area = area,
            message = payload,
            order = order++,
        };

    void LogIn()
    {
        var (world, port) = (Server.World, new IPEndPoint(IPAddress.Loopback, Server.GamePort));
        // The password is issued afresh for each login and then used by both handshakes below.
        world.Transact(() => password = world.Accounts.IssueDevicePassword(world.Players.AccountOf(Saved.Id)!));
        stream?.Dispose();
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
        socket.Connect(port);
        stream = new(socket, new());
        Check.That(IsAccepted(Envelope(ServerProtocol.Proxy, ProxyType.ReLoginSuccess, 0, [Saved.Id, password])));
        // Connecting fixes the peer of the datagram socket, which Send relies on here and in later
        // requests.
        datagrams.Connect(port);
        var handshake = Envelope(ServerProtocol.Proxy, ProxyType.UDPINIT, 0, [Saved.Id, password]);
        datagrams.Send(Wire.Encode(handshake));
        // Matched by type and success instead of order; requests must not go out as datagrams
        // before this has come.
        Await(
            handshake,
            () => TakeDatagrams().Any(said => said is { type: ProxyType.UDPINIT, command: ProxyProtocol.Succeed })
        );
        // About half the logins go on in a wild battle, so routes are tried both in and out of
        // one; it takes a team monster with Hp left.
        if (random.OneIn(2) && Saved.Monsters.Team.Exists(monster => monster.Hp > 0))
            world.Transact(() => Saved.StartBattle(() => Saved.WildBattle("WTurnipig2")));
    }

    bool IsAccepted(MsgFormart request, bool isDatagram = false)
    {
        // Lets the server finish earlier input first, so that its changes and refusals are not put
        // down to this request.
        Server.Pump();
        var (before, refusedBefore) = (Saves.Describe(Saved), refusals);
        if (isDatagram)
            datagrams.Send(Wire.Encode(request));
        else
            stream!.Send(request);
        Await(
            request,
            isDatagram ? () => TakeDatagrams().Any(said => said.order == request.order) : () => HasAnswered(request)
        );
        // An accepted request may change the save; a refused one must leave its description equal
        // to the one taken before sending.
        Check.That(
            refusals == refusedBefore || Saves.Describe(Saved) == before,
            $"the refused {request} changes nothing"
        );
        return refusals == refusedBefore;
    }

    [SuppressMessage(
        "ApiDesign",
        "RS0030",
        Justification = "The server answers in real time, not on the game's clock."
    )]
    void Await(MsgFormart request, Func<bool> isAnswered)
    {
        // Looks for the answer first, and after each miss checks the time limit and pumps the
        // server once.
        for (var limit = DateTime.UtcNow + Patience; !isAnswered(); Server.Pump())
            Check.That(DateTime.UtcNow < limit, $"{request} is answered");
    }

    /// <summary>What the server has said as datagrams since the last look, less any that cannot be read.</summary>
    List<MsgFormart> TakeDatagrams()
    {
        List<MsgFormart> said = [];
        // Empties the socket, one datagram per Receive; answers that the caller does not match are
        // dropped.
        while (datagrams.Available > 0)
            if (Wire.Decode(datagram.AsSpan(0, datagrams.Receive(datagram))) is { } message)
                said.Add(message);
        return said;
    }

    bool HasAnswered(MsgFormart request)
    {
        stream!.Pump();
        // Frames with another order, such as late answers, are skipped; frames after the match
        // stay for the next call.
        while (stream.TakeFrame() is { } body)
            if (Wire.Decode(body)!.order == request.order)
                return true;
        return false;
    }

    // A false length leaves the stream beyond following, so the peer starts a new one.
    void SendBytes(byte[] body)
    {
        if (random.OneIn(2))
            datagrams.Send(body);
        else
        {
            var (prefix, lies) = (new byte[Wire.PrefixLength], random.OneIn(20));
            // One time in twenty the prefix gives a negative, huge, overlong or tiny length
            // instead of the body's own.
            BinaryPrimitives.WriteInt32BigEndian(
                prefix,
                lies ? random.Pick([-1, int.MaxValue, 1 << 20, 1]) : body.Length
            );
            stream!.Socket.Send([.. prefix, .. body]);
            Server.Pump();
            if (lies)
                stream.Dispose();
        }
        Server.Pump();
    }
}
