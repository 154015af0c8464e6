using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Ember.Bake.Core;
using Ember.Protocol;
using Ember.Server;
using Ember.Server.Hosting;
using Ember.Server.Role;

namespace Ember.Dev.Stress;

/// <summary>
/// Leans on the local server the way one hostile or broken connection could, over loopback only, and prints one
/// <c>name value unit</c> line per figure. Every loop is bounded in count and in time.
/// </summary>
public sealed class StressCommand : ICommand
{
    const int Handshakes = 100;
    const int MadeUpModules = 3000;
    const int MadeUpPayload = 512 << 10;
    const int SlowLines = 150;
    const int Roles = 500;
    const int Pings = 300;
    static readonly TimeSpan Limit = TimeSpan.FromSeconds(40);

    public string Usage => "stress [NAME…]";
    public string Summary => "measures how far one connection can stall or bloat the local server";

    public int Run(string[] args)
    {
        (string Name, Action Measure)[] trials =
        [
            ("handshakes", WrongHandshakes),
            ("modules", MadeUpRequests),
            ("frames", SlowFrames),
            ("roles", ManyRoles),
        ];
        foreach (var (name, measure) in trials)
            if (args.Length == 0 || args.Contains(name))
                measure();
        return 0;
    }

    /// <summary>How long one player waits for an answer while a stranger sends handshakes with wrong passwords.</summary>
    static void WrongHandshakes()
    {
        using var stand = new Stand();
        var victim = stand.Victim;
        using var watcher = new Line(stand.Server.Port.Port);
        using var stranger = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        stranger.Connect(IPAddress.Loopback, stand.Server.Port.Port);
        for (var i = 0; i < Handshakes; i++)
            stranger.Send(
                Wire.Encode(
                    new()
                    {
                        serverName = ServerProtocol.Proxy,
                        type = ProxyType.UDPINIT,
                        message = [victim, $"wrong{i}"],
                        order = MsgFormart.Pushed,
                        sockType = MsgFormart.SocketType.UDP,
                    }
                )
            );

        var (answered, worst, clock) = (0, TimeSpan.Zero, Stopwatch.StartNew());
        var buffer = new byte[ushort.MaxValue];
        while ((answered < Handshakes || clock.Elapsed < TimeSpan.FromSeconds(1)) && clock.Elapsed < Limit)
        {
            worst = Max(worst, Ping(watcher));
            while (stranger.Available > 0)
            {
                stranger.Receive(buffer);
                answered++;
            }
        }
        Print("handshake_stall", worst.TotalMilliseconds, "ms");
        Print("handshakes_answered", answered, "of 100");
    }

    /// <summary>What the server keeps of requests to modules that do not exist.</summary>
    static void MadeUpRequests()
    {
        using var stand = new Stand();
        using var line = new Line(stand.Server.Port.Port);
        stand.LogIn(line);
        var before = Heap();
        var filler = new string('x', Math.Min(MadeUpPayload, new ConnectionLimits().FrameLength - 1024));
        var clock = Stopwatch.StartNew();
        for (var module = 1000; module < 1000 + MadeUpModules && clock.Elapsed < Limit; module++)
            line.Ask(module, 1, 1, filler);
        Print("made_up_modules_heap", (Heap() - before) / 1e6, "MB");
    }

    /// <summary>What many connections cost that each send most of a large frame, slowly, and never finish it.</summary>
    static void SlowFrames()
    {
        using var stand = new Stand();
        var before = Heap();
        var lines = new List<Socket>();
        var body = Math.Min(FrameBuffer.MaxBodyLength, new ConnectionLimits().FrameLength);
        var chunk = new byte[64 << 10];
        for (var i = 0; i < SlowLines; i++)
        {
            var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
            socket.Connect(IPAddress.Loopback, stand.Server.Port.Port);
            var prefix = new byte[Wire.PrefixLength];
            System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(prefix, body);
            Try(() => socket.Send(prefix));
            lines.Add(socket);
        }

        var clock = Stopwatch.StartNew();
        for (var sent = 0; sent + chunk.Length < body && clock.Elapsed < Limit; sent += chunk.Length)
        {
            foreach (var socket in lines)
                Try(() => socket.Send(chunk));
            Thread.Sleep(10);
        }
        Thread.Sleep(500);
        Print("slow_frames_heap_open", (Heap() - before) / 1e6, "MB");
        Print("slow_frames_sent_seconds", clock.Elapsed.TotalSeconds, "s");

        // The lines stay open and silent: a server that times them out gives the memory back by itself.
        var waited = Stopwatch.StartNew();
        while (waited.Elapsed < TimeSpan.FromSeconds(20) && lines.Any(IsOpenAtServer))
            Thread.Sleep(200);
        Print("slow_frames_closed_after", waited.Elapsed.TotalSeconds, "s");
        Print("slow_frames_heap_after", (Heap() - before) / 1e6, "MB");
        Print("slow_frames_lines_still_open", lines.Count(IsOpenAtServer), $"of {SlowLines}");

        lines.ForEach(socket => socket.Dispose());
        Thread.Sleep(500);
        Print("slow_frames_heap_closed", (Heap() - before) / 1e6, "MB");
    }

    /// <summary>The time of one plain request with one role in the save, and with many.</summary>
    static void ManyRoles()
    {
        foreach (var roles in new[] { 1, Roles })
        {
            using var stand = new Stand(otherRoles: roles - 1);
            using var line = new Line(stand.Server.Port.Port);
            Print($"request_{roles}_roles", Median(line), "ms");
        }
    }

    static double Median(Line line)
    {
        for (var i = 0; i < 20; i++)
            Ping(line);
        var times = Enumerable.Range(0, Pings).Select(_ => Ping(line).TotalMilliseconds).Order().ToList();
        return times[times.Count / 2];
    }

    static TimeSpan Ping(Line line)
    {
        var clock = Stopwatch.StartNew();
        line.Ask(ServerProtocol.Proxy, ProxyType.TimeStamp, ProxyProtocol.Area);
        return clock.Elapsed;
    }

    // Reads away the greeting and whatever else came; a line that the server has closed reads as ended.
    static bool IsOpenAtServer(Socket socket)
    {
        try
        {
            var buffer = new byte[4096];
            while (socket.Poll(0, SelectMode.SelectRead))
                if (socket.Receive(buffer) == 0)
                    return false;
            return true;
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException)
        {
            return false;
        }
    }

    static void Try(Action send)
    {
        try
        {
            send();
        }
        catch (SocketException)
        {
            // The server has closed that line.
        }
    }

    static long Heap()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return GC.GetTotalMemory(forceFullCollection: true);
    }

    static TimeSpan Max(TimeSpan a, TimeSpan b) => a > b ? a : b;

    static void Print(string name, double value, string unit) => Console.WriteLine($"{name} {value:0.##} {unit}");

    /// <summary>
    /// A server of its own in a fresh data folder, served by its own thread, with a role whose account has a chosen
    /// password and which is logged in on a line of its own.
    /// </summary>
    sealed class Stand : IDisposable
    {
        readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("ember-stress-");
        readonly Line seated;

        public Stand(int otherRoles = 0)
        {
            Server = new(new() { DataFolder = folder.FullName, Log = (_, _) => { } });
            var world = Server.World;
            string account = "",
                password = "";
            world.Transact(() =>
            {
                account = world.Accounts.Register("victim");
                password = world.Accounts.IssueDevicePassword(account);
                Victim = new NewRole("Victim", 0, "Sam", 0).Create(world, account).Id;
                world.Accounts.Bind(account, "victim@example.com", "a chosen password");
                for (var i = 0; i < otherRoles; i++)
                    new NewRole($"Role{i}", 0, "Sam", 0).Create(world, world.Accounts.Register($"device{i}"));
            });
            Server.ServeInBackground();

            seated = new(Server.Port.Port);
            LogIn(seated);
            seated.Ask(ServerProtocol.Proxy, ProxyType.LoginSuccess, ProxyProtocol.Area, Victim);
        }

        string account = "";
        string password = "";

        public void LogIn(Line line) =>
            line.Ask(ServerProtocol.Login, LoginType.User, UserProtocol.Area_UserLoginRequest, account, password);

        public LocalServer Server { get; }
        public string Victim { get; private set; } = "";

        public void Dispose()
        {
            seated.Dispose();
            Server.Dispose();
            folder.Delete(recursive: true);
        }
    }
}
