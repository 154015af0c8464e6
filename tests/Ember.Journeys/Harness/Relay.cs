/*
 * Stands between client and server, with a TCP pipe each way and two datagram sockets: front faces
 * the client, back the server. Pump takes in what has arrived, gives each piece or datagram a due
 * time on the game's clock, and sends on what is due. Held data moves only when Pump is called, so
 * it has to be called again and again while the game runs. The random source passed in decides
 * delays and mishaps.
 */
using System.Net;
using System.Net.Sockets;
using Ember.Engine;
using Ember.Protocol;

namespace Ember.Journeys.Harness;

/// <summary>
/// A bad network on loopback, on the game's clock. It delays, splits and joins TCP data; it delays, loses, doubles and
/// reorders datagrams; and it can cut the link, losing what it holds.
/// </summary>
sealed class Relay
{
    const double LongestDelaySeconds = 0.2;
    const int MishapOdds = 12;

    readonly Random random;
    readonly Socket listener;
    readonly Socket front;
    readonly Socket back = Bound(SocketType.Dgram, 0);
    readonly PriorityQueue<(bool IsUp, byte[] Bytes), double> datagrams = new();
    readonly byte[] buffer = new byte[ushort.MaxValue];
    readonly FrameBuffer frames = new();
    /// <summary>
    /// Index 1 is up, 0 is down; TCP counts in bytes, datagrams in ones. Receiving subtracts and
    /// sending adds, so a lost datagram leaves -1, a doubled one +1, and data still held shows as a
    /// shortfall.
    /// </summary>
    readonly long[] surplus = new long[2];
    Pipe[] pipes = [];
    /// <summary>
    /// Has port 0 until a datagram reaches front; ReceiveFrom then puts the sender's address here.
    /// </summary>
    EndPoint client = new IPEndPoint(IPAddress.Loopback, 0);

    public Relay(Random random)
    {
        this.random = random;
        (listener, front) = BoundPair();
        listener.Listen();
    }

    public int Port => ((IPEndPoint)listener.LocalEndPoint!).Port;

    /// <summary>What it has sent towards the server, less what it has had from the client.</summary>
    public long SurplusUp => surplus[1];

    public long SurplusDown => surplus[0];

    /// <summary>How often each kind of mishap has happened.</summary>
    public Dictionary<string, int> Mishaps { get; } = [];

    /// <summary>Is told what the server says over TCP.</summary>
    public Action<MsgFormart>? Overheard { get; set; }

    public bool HoldsTcp(bool isUp) => pipes.Any(pipe => pipe.IsUp == isUp && pipe.Pieces.Count > 0);

    public void Pump(int serverPort)
    {
        var server = new IPEndPoint(IPAddress.Loopback, serverPort);
        if (IsReadable(listener))
            Connect(listener.Accept(), server);
        foreach (var pipe in pipes)
            Carry(pipe);

        while (IsReadable(front))
            Hold(isUp: true, front.ReceiveFrom(buffer, ref client));
        while (IsReadable(back))
            Hold(isUp: false, back.Receive(buffer));
        while (datagrams.TryPeek(out var next, out var due) && due <= Time.Now)
        {
            datagrams.Dequeue();
            (next.IsUp ? back : front).SendTo(next.Bytes, next.IsUp ? server : client);
            Tally(next.IsUp, 1);
        }
    }

    public void Cut()
    {
        // The two pipes hold the same two sockets the other way round, so disposing each From
        // closes both. Pieces still queued are dropped with the pipes and stay in the surplus as a
        // shortfall.
        foreach (var pipe in pipes)
            pipe.From.Dispose();
        pipes = [];
    }

    /// <summary>Gives the client a datagram as if from the server. Nothing waits for it, as the client's socket may be closed.</summary>
    public void Forge(byte[] datagram) => front.SendTo(datagram, client);

    static bool IsReadable(Socket socket) => socket.Poll(0, SelectMode.SelectRead);

    static Socket Bound(SocketType type, int port)
    {
        var socket = new Socket(AddressFamily.InterNetwork, type, ProtocolType.Unspecified);
        socket.Bind(new IPEndPoint(IPAddress.Loopback, port));
        return socket;
    }

    /// <summary>
    /// TCP and UDP share one number, as Port gives only one. The system picks the TCP port; if the
    /// same UDP port is taken, another pair is tried, up to 20 times more before the exception gets
    /// through.
    /// </summary>
    static (Socket Tcp, Socket Udp) BoundPair(int triesLeft = 20)
    {
        var tcp = Bound(SocketType.Stream, 0);
        try
        {
            return (tcp, Bound(SocketType.Dgram, ((IPEndPoint)tcp.LocalEndPoint!).Port));
        }
        catch (SocketException) when (triesLeft > 0)
        {
            return BoundPair(triesLeft - 1);
        }
    }

    void Connect(Socket accepted, EndPoint server)
    {
        Cut();
        var onward = Bound(SocketType.Stream, 0);
        onward.Connect(server);
        // Without NoDelay the system could hold small pieces back and join them, which would hide
        // the splits made here.
        onward.NoDelay = accepted.NoDelay = true;
        pipes = [new(true, accepted, onward), new(false, onward, accepted)];
    }

    void Carry(Pipe pipe)
    {
        while (pipe.From.Available > 0)
        {
            var rest = buffer.AsSpan(0, pipe.From.Receive(buffer));
            Tally(pipe.IsUp, -rest.Length);
            // Overheard gets each whole message once its last bytes arrive here, before the delay
            // that the client sees.
            if (!pipe.IsUp && Overheard != null)
                for (frames.Append(rest); frames.Take() is { } body; )
                    Overheard(Wire.Decode(body)!);
            while (!rest.IsEmpty)
            {
                // Ten bytes are split into 1 to 9 and a rest, which may be split again. Each piece
                // is copied, as the next receive overwrites buffer.
                var length = rest.Length > 1 && Befalls("split", 3) ? random.Next(1, rest.Length) : rest.Length;
                pipe.Pieces.Enqueue((Due(), rest[..length].ToArray()));
                rest = rest[length..];
            }
        }

        List<byte[]> leaving = [];
        // Looks only at the head: a piece due at 5.00 waits behind one due at 5.10, which keeps
        // the bytes in order.
        while (pipe.Pieces.TryPeek(out var piece) && piece.Due <= Time.Now)
            leaving.Add(pipe.Pieces.Dequeue().Bytes);
        if (leaving.Count > 1)
            Note("joined");
        if (leaving.Count > 0)
            Tally(pipe.IsUp, pipe.To.Send([.. leaving.SelectMany(bytes => bytes)]));
    }

    void Hold(bool isUp, int length)
    {
        Tally(isUp, -1);
        // The second draw is made only if the first misses, so on average 1 datagram in 12 is lost
        // and 11 in 144 are doubled. Each copy gets its own due time; an overtaken one gets a
        // second more, far above the longest delay, so that later ones pass it.
        var copies =
            Befalls("lost", MishapOdds) ? 0
            : Befalls("doubled", MishapOdds) ? 2
            : 1;
        for (; copies > 0; copies--)
            datagrams.Enqueue((isUp, buffer[..length]), Due() + (Befalls("overtaken", MishapOdds) ? 1 : 0));
    }

    // Mostly short, so that walking outruns the steps' answers only now and then.
    double Due() => Time.Now + LongestDelaySeconds * Math.Pow(random.NextDouble(), 4);

    bool Befalls(string mishap, int odds)
    {
        var befalls = random.Next(odds) == 0;
        if (befalls)
            Note(mishap);
        return befalls;
    }

    void Note(string mishap) => Mishaps[mishap] = Mishaps.GetValueOrDefault(mishap) + 1;

    void Tally(bool isUp, int amount) => surplus[isUp ? 1 : 0] += amount;

    sealed record Pipe(bool IsUp, Socket From, Socket To)
    {
        public Queue<(double Due, byte[] Bytes)> Pieces { get; } = [];
    }
}
