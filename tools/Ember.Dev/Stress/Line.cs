/*
 * Talks to the game server on this machine over a single socket. The constructor connects and
 * waits for the greeting; after that, Ask numbers a message through Post and waits in Next for the
 * answer with the same number. Next discards whatever else arrives meanwhile, including answers to
 * earlier posts.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Ember.Protocol;

namespace Ember.Dev.Stress;

/// <summary>A bare TCP client of the game port that asks one thing at a time and waits for its answer.</summary>
sealed class Line : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly FrameSocket socket;
    /// <summary>
    /// The number of the next message; Post raises it after use, so the message just sent has order
    /// - 1.
    /// </summary>
    int order;

    public Line(int port)
    {
        var connected = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        connected.Connect(IPAddress.Loopback, port);
        socket = new(connected, new Traffic());
        Greeting = Next(_ => true);
    }

    public MsgFormart Greeting { get; }

    public bool IsOpen => socket.IsOpen;

    public MsgFormart Ask(int module, int type, int area, params object[] payload)
    {
        Post(module, type, area, payload);
        var asked = order - 1;
        return Next(message => message.order == asked);
    }

    /// <summary>Sends without waiting for the answer.</summary>
    public void Post(int module, int type, int area, params object[] payload) =>
        socket.Send(
            new()
            {
                serverName = module,
                type = type,
                area = area,
                message = Payload.Of(payload),
                order = order++,
                sockType = MsgFormart.SocketType.TCP,
            }
        );

    public void Dispose() => socket.Dispose();

    MsgFormart Next(Func<MsgFormart, bool> wanted)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < Patience)
        {
            // Frames already received are read before the check for a closed socket, so an answer
            // that came just ahead of the close is still returned.
            while (socket.TakeFrame() is { } body)
                if (Wire.Decode(body) is { } message && wanted(message))
                    return message;
            if (!socket.IsOpen)
                throw new IOException("The server closed the line.");
            // Waits up to 1000 microseconds for data, which keeps the loop from spinning yet lets
            // it check the time limit often.
            socket.Socket.Poll(1000, SelectMode.SelectRead);
            socket.Pump();
        }
        throw new TimeoutException("The server did not answer.");
    }
}
