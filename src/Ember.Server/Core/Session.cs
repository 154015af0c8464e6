using Ember.Protocol;
using Ember.Server.Accounts;

namespace Ember.Server.Core;

/// <summary>
/// What a client has been told and answered. It outlives a cut link, so that a re-login can go on exactly where the
/// client stopped hearing: nothing is lost, and nothing applied twice.
/// </summary>
sealed class Session
{
    const int BacklogLength = 256;

    readonly Queue<MsgFormart> backlog = [];
    long sent;

    public string Id { get; } = Secrets.RandomText(12);
    public ResendMemory Tcp { get; } = new();
    public ResendMemory Udp { get; } = new();

    public void Record(MsgFormart message)
    {
        if (message.sockType != MsgFormart.SocketType.TCP || message.serverName == ServerProtocol.Proxy)
            return;

        sent++;
        backlog.Enqueue(message);
        if (backlog.Count > BacklogLength)
            backlog.Dequeue();
    }

    /// <summary>Takes back what followed the messages that the client has heard, to be sent again.</summary>
    /// <returns>Null when the backlog does not reach that far.</returns>
    public List<MsgFormart>? Rewind(long heard)
    {
        if (heard > sent || heard < sent - backlog.Count)
            return null;

        List<MsgFormart> missed = [.. backlog.TakeLast((int)(sent - heard))];
        backlog.Clear();
        sent = heard;
        return missed;
    }
}
