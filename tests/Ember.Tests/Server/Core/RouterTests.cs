/*
 * Sends requests through a test server with one extra handler, Stall, whose routes sell, crash or
 * stay silent, and checks what the client receives and what the player keeps. Each test starts
 * with 25 coins and a save folder of its own; an item costs 10, so two can be bought and three
 * cannot. Sell writes to Receipts each time it runs, which lets the tests count how often a
 * request was really applied.
 */
using System.Runtime.CompilerServices;
using Ember.Protocol;
using Ember.Server.Core;
using Ember.Server.Items;
using Ember.Server.Storage;
using Ember.Tables.Items;

namespace Ember.Tests.Server.Core;

public sealed class RouterTests : IDisposable
{
    const int Module = ServerProtocol.GameLobby;
    /// <summary>
    /// A reply comes back in the request's area plus 1, so the routes use even numbers.
    /// </summary>
    const int Buy = 0;
    const int Crash = 2;
    const int Silent = 4;
    const int Failed = 7;
    const int TooPoor = 8;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    TestServer server;

    public RouterTests()
    {
        server = Start();
        server.Arrange(player => player.Role.Coins = 25);
    }

    public void Dispose()
    {
        // The server is closed first, because its save lies in the folder that is deleted next.
        server.Dispose();
        folder.Delete(true);
    }

    [Fact]
    public void AConfirmedChangeOutlivesTheServer()
    {
        var bought = server.Send(Module, 0, Buy, 2, "gift");
        Assert.Equal((Buy + 1, 1, bought.Request.order), (bought.Reply.area, bought.Result, bought.Reply.order));
        Assert.Equal(["gift"], bought.Push(Module, 0, 9).message!);

        // Only what reached the save can be seen by the second server, which starts on the same
        // folder.
        server.Dispose();
        server = Start();

        Assert.Equal((5, 2), (server.Player.Role.Coins, server.Player.Bag.Count("9_999")));
        Assert.Equal([2], server.Player.Get<Receipts>().Counts);
    }

    /// <summary>
    /// The rows fail at different points: "two" before anything has changed, "3" at the payment,
    /// and the row without a second entry only at the push, when goods, payment and reply are
    /// already done. Ten times 2147483647 does not fit an int. Area 40 has no route and answers 0.
    /// </summary>
    [Theory]
    [InlineData(TooPoor, Buy, "3", "gift")]
    [InlineData(Failed, Buy, "-1", "gift")]
    [InlineData(Failed, Buy, "2147483647", "gift")]
    [InlineData(Failed, Buy, "two", "gift")]
    [InlineData(Failed, Buy, "2")]
    [InlineData(Failed, Crash)]
    [InlineData(0, 40)]
    public void AFailedRequestIsAnsweredLoggedAndUndone(int result, int area, params string[] payload)
    {
        var failed = server.Send(Module, 0, area, [payload]);

        Assert.Equal((area + 1, result), (failed.Reply.area, failed.Result));
        Assert.Empty(failed.Pushes);
        Assert.Equal((25, 0), (server.Player.Role.Coins, server.Player.Bag.Count("9_999")));
        Assert.Empty(server.Player.Get<Receipts>().Counts);
        Assert.Single(area == Crash ? server.Errors : server.Refusals);
        server.Errors.Clear();
    }

    [Fact]
    public void AResendIsAnsweredAgainAndAppliedOnce()
    {
        var first = server.Send(Module, 0, Buy, 1, "gift");
        var again = server.Client.Deliver(first.Request);
        Assert.Equal((MsgFormart.Acknowledgement, first.Request.order), (again.Reply.type, again.Reply.order));

        // OverUdp builds a new request each time, so the second one can be matched only by its
        // contents, such as its order. It gets an equal reply.
        Assert.Equivalent(OverUdp(5).Reply, OverUdp(5).Reply);
        // Order 4 is older than the 5 already handled and gets no message at all.
        Assert.Empty(OverUdp(4).Messages);

        // Five deliveries, two purchases: the first request and the first UDP one.
        Assert.Equal([1, 1], server.Player.Get<Receipts>().Counts);
    }

    [Fact]
    public void ARequestWithoutAnAnswerIsAcknowledged() =>
        Assert.Equal(MsgFormart.Acknowledgement, server.Send(Module, 0, Silent).Reply.type);

    [Fact]
    public void AStrangerIsRefused() =>
        Assert.Equal(Failed, new TestClient(server).Send(Module, 0, Buy, 1, "gift").Result);

    Exchange OverUdp(int order) =>
        server.Client.Deliver(
            new()
            {
                serverName = Module,
                area = Buy,
                message = ["1", "gift"],
                order = order,
                sockType = MsgFormart.SocketType.UDP,
            }
        );

    [Theory]
    [InlineData(Module, true)]
    [InlineData(4321, false)]
    public void OnlyRequestsToModulesThatExistAreKeptForResends(int module, bool isKept)
    {
        var sent = SendAndForget(module);
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.Equal(isKept, sent.IsAlive);
    }

    /// <summary>
    /// The request must be held only by a frame that has ended. Inlined, it could stay reachable
    /// from the caller during the collection, and the test would fail for a module that does not
    /// exist.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    WeakReference SendAndForget(int module)
    {
        var request = new MsgFormart
        {
            serverName = module,
            area = Silent,
            message = ["a request"],
            order = 100,
        };
        server.Client.Deliver(request);
        return new(request);
    }

    TestServer Start() => new(folder.FullName, new Stall());

    [SaveSection("Receipts")]
    sealed class Receipts
    {
        [SaveName("Counts")]
        public List<int> Counts { get; } = [];
        public int Last => Counts[^1];
    }

    sealed class Stall() : Handler(Module, 0)
    {
        public override IEnumerable<Route> Routes =>
            [On(Buy, Sell, Failed), On(Crash, BreakDown, Failed), On(Silent, _ => { })];

        /// <summary>
        /// The receipt, the goods and the reply come before the payment, so a refused payment
        /// leaves something to undo.
        /// </summary>
        void Sell(Request request)
        {
            var (player, count) = (request.Player, request.Payload.Int());
            player.Get<Receipts>().Counts.Add(count);
            player.Grant("9_999", count);
            request.Reply(1);
            player.Pay(PayType.Coin, Amounts.Times(10, count), TooPoor);
            Push(player, 9, 1, request.Payload.Text());
        }

        static void BreakDown(Request request)
        {
            request.Player.Role.Coins = 0;
            throw new InvalidOperationException();
        }
    }
}
