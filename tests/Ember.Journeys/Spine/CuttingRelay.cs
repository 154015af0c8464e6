/*
 * Accepts connections on a free loopback port and copies bytes both ways between each client and
 * the server port. All connections share one count of bytes down, and the connection whose chunk
 * takes it past cutAfter is dropped; later ones pass whole.
 */
using System.Net;
using System.Net.Sockets;

namespace Ember.Journeys.Spine;

/// <summary>Stands between the client and an HTTP port, and breaks the line once, part-way through what comes down.</summary>
sealed class CuttingRelay : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly int serverPort;
    readonly long cutAfter;
    long bytesDown;

    public CuttingRelay(int serverPort, long cutAfter)
    {
        (this.serverPort, this.cutAfter) = (serverPort, cutAfter);
        listener.Start();
        // The loop runs unawaited; disposing the listener makes its pending accept throw, which
        // ends it.
        _ = Accept();
    }

    public int Port => ((IPEndPoint)listener.LocalEndpoint).Port;
    public long BytesDown => Interlocked.Read(ref bytesDown);

    public void Dispose() => listener.Dispose();

    async Task Accept()
    {
        while (true)
            _ = Relay(await listener.AcceptTcpClientAsync());
    }

    async Task Relay(TcpClient client)
    {
        using var _ = client;
        using var server = new TcpClient();
        await server.ConnectAsync(IPAddress.Loopback, serverPort);
        // Whichever direction ends first ends the relay, and both sockets are then disposed. That
        // is how a return from CopyDown breaks the line.
        await Task.WhenAny(
            client.GetStream().CopyToAsync(server.GetStream()),
            CopyDown(server.GetStream(), client.GetStream())
        );
    }

    async Task CopyDown(Stream from, Stream to)
    {
        var chunk = new byte[4096];
        while (await from.ReadAsync(chunk) is > 0 and var count)
        {
            var total = Interlocked.Add(ref bytesDown, count);
            // True for just one chunk, and only if cutAfter is above zero. With 300000, a chunk
            // taking the total from 299008 to 303104 is counted but not passed on; the next starts
            // at 303104 and goes through.
            if (total >= cutAfter && total - count < cutAfter)
                return;
            await to.WriteAsync(chunk.AsMemory(0, count));
        }
    }
}
