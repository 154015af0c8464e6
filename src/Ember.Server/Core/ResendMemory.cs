using Ember.Protocol;

namespace Ember.Server.Core;

/// <summary>
/// The last ordered request of each module on one transport, with its reply. One is enough:
/// a client has a single request per module in flight.
/// </summary>
sealed class ResendMemory
{
    readonly Dictionary<int, (MsgFormart Request, MsgFormart Reply)> last = [];

    public void Clear() => last.Clear();

    public void Remember(MsgFormart request, MsgFormart reply) => last[request.serverName] = (request, reply);

    /// <summary>The reply already given, when the request is a resend.</summary>
    public MsgFormart? ReplyTo(MsgFormart request) =>
        last.TryGetValue(request.serverName, out var entry) && AreSame(entry.Request, request) ? entry.Reply : null;

    /// <summary>A late copy of a request that a newer one has followed since.</summary>
    public bool IsOvertaken(MsgFormart request) =>
        last.TryGetValue(request.serverName, out var entry) && request.order < entry.Request.order;

    // The order alone is not enough: a request that crosses a reset of the counters shares it with a later one.
    static bool AreSame(MsgFormart a, MsgFormart b) =>
        (a.order, a.type, a.area) == (b.order, b.type, b.area) && (a.message ?? []).SequenceEqual(b.message ?? []);
}
