/*
 * Checks the per-module queues that hold back a request until the one before it is answered.
 * Enqueue returns true when the request may go out at once, and Advance takes a reply and returns
 * what to send next. The comparison passed to the constructor decides whether a reply answers the
 * head.
 */
using Ember.Client.Net;
using Ember.Protocol;

namespace Ember.Tests.Client.Net;

public class RequestQueuesTests
{
    /// <summary>
    /// The head has order 0. A reply of order 7 answers it under &lt;= and releases 1, but under ==
    /// it does not match and 0 is returned again. A pushed message yields nothing to send.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 1)]
    [InlineData(false, 7, 1)]
    [InlineData(false, MsgFormart.Unordered, 0)]
    [InlineData(false, MsgFormart.Pushed, null)]
    [InlineData(true, 0, 1)]
    [InlineData(true, 7, 0)]
    public void AReplyDecidesWhatIsSentNext(bool exactly, int replyOrder, int? next)
    {
        var queues = new RequestQueues((queued, answered) => exactly ? queued == answered : queued <= answered);
        int[] modules = [1, 1, 1, 5];
        Assert.Equal(
            [true, false, false, true],
            modules.Select(module => queues.Enqueue(new() { serverName = module }, 0))
        );

        Assert.Equal(next, queues.Advance(new() { serverName = 1, order = replyOrder })?.order);
    }

    [Fact]
    public void OnlyOldHeadsAreResentAndAResetStartsOver()
    {
        var queues = new RequestQueues((queued, answered) => queued == answered);
        MsgFormart head = new() { serverName = 1 },
            afterReset = new() { serverName = 1 };
        queues.Enqueue(head, now: 0);
        queues.Enqueue(new() { serverName = 1 }, now: 0);
        queues.Enqueue(new() { serverName = 3 }, now: 900);
        // The second request of module 1 is just as old but waits behind its head, and the one of
        // module 3 was queued at 900, so neither is listed.
        Assert.Equal([head], queues.Overdue(queuedBefore: 500));

        queues.Reset();
        Assert.True(queues.Enqueue(afterReset, now: 0));
        Assert.Equal(0, afterReset.order);
    }
}
