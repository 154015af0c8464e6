using Ember.Protocol;

namespace Ember.Client.Net;

/// <summary>
/// Numbers the ordered requests of one link per server module, and lets only the oldest of each module be in flight.
/// </summary>
/// <param name="releases">Whether a reply's order (second) answers a queued request's order (first).</param>
public sealed class RequestQueues(Func<int, int, bool> releases)
{
    readonly Dictionary<int, int> ServOrder = [];
    readonly SortedDictionary<int, List<TS_MsgFormart>> ServMsg = [];

    public bool IsEmpty => ServMsg.Count == 0;

    /// <summary>Restarts every counter and drops what is queued.</summary>
    public void Reset()
    {
        ServOrder.Clear();
        ServMsg.Clear();
    }

    /// <summary>The same for one module.</summary>
    public void Reset(int module)
    {
        ServOrder.Remove(module);
        ServMsg.Remove(module);
    }

    /// <summary>Numbers and queues a request; true when nothing is ahead of it, so that it can be sent now.</summary>
    public bool Enqueue(MsgFormart request, double now)
    {
        var module = request.serverName;
        request.order = ServOrder.GetValueOrDefault(module);
        ServOrder[module] = request.order + 1;

        if (!ServMsg.TryGetValue(module, out var queue))
            ServMsg[module] = queue = [];
        queue.Add(new(now, request));
        return queue.Count == 1;
    }

    public bool Awaits(MsgFormart reply) =>
        ServMsg.TryGetValue(reply.serverName, out var queue) && Answered(queue, reply.order) >= 0;

    /// <summary>Removes the request that a reply answers, and returns the one to send next, if any.</summary>
    public MsgFormart? Advance(MsgFormart reply)
    {
        if (reply.order == MsgFormart.Pushed || !ServMsg.TryGetValue(reply.serverName, out var queue))
            return null;

        var answered = Answered(queue, reply.order);
        if (answered >= 0)
            queue.RemoveAt(answered);
        if (queue.Count == 0)
            ServMsg.Remove(reply.serverName);
        return queue.FirstOrDefault()?.msgFormart;
    }

    // Apart, since a lambda's captures are made as the method that holds them is entered: every reply would make them.
    int Answered(List<TS_MsgFormart> queue, int order) =>
        queue.FindIndex(entry => releases(entry.msgFormart.order, order));

    public List<MsgFormart> TakeAll()
    {
        List<MsgFormart> all = [.. ServMsg.Values.SelectMany(queue => queue).Select(entry => entry.msgFormart)];
        ServMsg.Clear();
        return all;
    }

    /// <summary>The requests in flight that were queued before the given time.</summary>
    public List<MsgFormart> Overdue(double queuedBefore) =>
        [
            .. ServMsg
                .Values.SelectMany(queue => queue.Take(1))
                .Where(head => head.time_stamp < queuedBefore)
                .Select(head => head.msgFormart),
        ];

    sealed record TS_MsgFormart(double time_stamp, MsgFormart msgFormart);
}
