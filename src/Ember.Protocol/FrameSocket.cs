using System.Net.Sockets;

namespace Ember.Protocol;

/// <summary>One end of a TCP connection that carries frames and never blocks. Any fault simply closes it.</summary>
public sealed class FrameSocket : IDisposable
{
    const int MaxUnsentFrames = 10_000;
    const int MaxUnsentBytes = 8 << 20;

    readonly Traffic traffic;
    readonly FrameBuffer incoming;
    readonly Queue<byte[]> outgoing = [];
    readonly byte[] chunk = new byte[16 << 10];
    readonly BareEnvelopes bare = new(framed: true);
    int sentOfHead;
    long unsentBytes;

    /// <param name="maxBodyLength">A longer frame from the peer closes the connection.</param>
    public FrameSocket(Socket connected, Traffic traffic, int maxBodyLength = FrameBuffer.MaxBodyLength)
    {
        (Socket, this.traffic, incoming) = (connected, traffic, new(maxBodyLength));
        connected.Blocking = false;
        connected.NoDelay = true;
    }

    public Socket Socket { get; }
    public bool IsOpen { get; private set; } = true;

    /// <summary>A whole frame waits to be taken; it still does after the peer has closed.</summary>
    public bool HasFrame => incoming.HasFrame;

    public bool HasUnsent => IsOpen && outgoing.Count > 0;

    /// <summary>Part of a frame has come, and the rest has not yet.</summary>
    public bool HasPartialFrame => incoming.HasPart;

    /// <summary>A peer that reads nothing is closed before what waits for it fills the memory.</summary>
    public bool Send(MsgFormart envelope)
    {
        if (outgoing.Count >= MaxUnsentFrames || unsentBytes >= MaxUnsentBytes)
            Dispose();
        if (IsOpen)
        {
            var frame = bare.Encode(envelope);
            outgoing.Enqueue(frame);
            unsentBytes += frame.Length;
        }
        Write();
        return IsOpen;
    }

    /// <summary>Moves whatever bytes can be moved now, in both directions.</summary>
    public void Pump()
    {
        Write();
        while (IsOpen && !incoming.IsCorrupt && Socket.Poll(0, SelectMode.SelectRead))
        {
            var count = Socket.Receive(chunk, SocketFlags.None, out var error);
            if (error == SocketError.WouldBlock)
                break;
            if (error != SocketError.Success || count == 0)
                Dispose();
            else
            {
                incoming.Append(chunk.AsSpan(0, count));
                traffic.CountReceived(count);
            }
        }

        if (incoming.IsCorrupt)
            Dispose();
    }

    public byte[]? TakeFrame() => incoming.Take();

    /// <inheritdoc cref="FrameBuffer.TryTake"/>
    public bool TryTakeFrame(out ReadOnlySpan<byte> body) => incoming.TryTake(out body);

    public void Dispose()
    {
        IsOpen = false;
        outgoing.Clear();
        Socket.Dispose();
    }

    void Write()
    {
        while (IsOpen && outgoing.TryPeek(out var frame))
        {
            var count = Socket.Send(frame.AsSpan(sentOfHead), SocketFlags.None, out var error);
            if (error != SocketError.Success)
            {
                if (error != SocketError.WouldBlock)
                    Dispose();
                return;
            }

            traffic.CountSent(count);
            sentOfHead += count;
            if (sentOfHead == frame.Length)
            {
                unsentBytes -= frame.Length;
                outgoing.Dequeue();
                sentOfHead = 0;
            }
        }
    }
}
