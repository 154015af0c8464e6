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
/// A logged-in peer sends bad payloads to every route, and bad bytes as frames and datagrams. Each request is answered,
/// none ends in an error of the server's, a refused one changes nothing, and the save still plays afterwards.
/// </summary>
class GarbledRequestsJourney : Journey, IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    readonly Random random = Dice.For(0);
    readonly Socket datagrams = new(SocketType.Dgram, ProtocolType.Udp);
    FrameSocket? stream;
    string password = "";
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
        HashSet<Route> addressed = [];
        for (var sent = 0; sent < Messages; sent++)
        {
            if (stream is not { IsOpen: true } || sent % routes.Count == 0)
                LogIn();
            var route = random.Pick(routes);
            addressed.Add(route);
            var payload =
                accepted.TryGetValue(route, out var good) && random.OneIn(2) ? garbler.Spoil(good) : garbler.Payload();
            var request = Envelope(route.Module, route.Type, route.Area, payload);
            if (random.OneIn(5))
                SendBytes(garbler.Bytes(request));
            else if (IsAccepted(request))
                accepted[route] = payload;
        }
        Sitting.Faults.ThrowIfAny();
        Check.Equal(routes.Count, addressed.Count, "The routes that got messages");
        Console.WriteLine(
            $"{Messages} messages at all {routes.Count} routes, {refusals} refused; {accepted.Count} routes also accepted one"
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
        world.Transact(() => password = world.Accounts.IssueDevicePassword(world.Players.AccountOf(Saved.Id)!));
        stream?.Dispose();
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
        socket.Connect(port);
        stream = new(socket, new());
        Check.That(IsAccepted(Envelope(ServerProtocol.Proxy, ProxyType.ReLoginSuccess, 0, [Saved.Id, password])));
        datagrams.Connect(port);
        datagrams.Send(Wire.Encode(Envelope(ServerProtocol.Proxy, ProxyType.UDPINIT, 0, [Saved.Id, password])));
        if (random.OneIn(2) && Saved.Monsters.Team.Exists(monster => monster.Hp > 0))
            world.Transact(() => Saved.StartBattle(() => Saved.WildBattle("WTurnipig2")));
    }

    [SuppressMessage(
        "ApiDesign",
        "RS0030",
        Justification = "The server answers in real time, not on the game's clock."
    )]
    bool IsAccepted(MsgFormart request)
    {
        Server.Pump();
        var (before, refusedBefore) = (Saves.Describe(Saved), refusals);
        stream!.Send(request);
        for (var limit = DateTime.UtcNow + Patience; !HasAnswered(request); Server.Pump())
            Check.That(DateTime.UtcNow < limit, $"{request} is answered");
        Check.That(
            refusals == refusedBefore || Saves.Describe(Saved) == before,
            $"the refused {request} changes nothing"
        );
        return refusals == refusedBefore;
    }

    bool HasAnswered(MsgFormart request)
    {
        stream!.Pump();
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
