namespace Ember.Protocol;

/// <summary>Counts what one end of the links has moved: bytes over TCP, datagrams over UDP.</summary>
public sealed class Traffic
{
    long sent;
    long received;

    public long Sent => Interlocked.Read(ref sent);
    public long Received => Interlocked.Read(ref received);

    public void CountSent(int amount) => Interlocked.Add(ref sent, amount);

    public void CountReceived(int amount) => Interlocked.Add(ref received, amount);
}
