using System.Diagnostics.CodeAnalysis;
using Ember.Protocol;
using Ember.Server.Accounts;
using Ember.Server.Storage;

namespace Ember.Server.Core;

/// <summary>The server without its sockets: accounts, players and handlers over one database. Single-threaded.</summary>
public sealed class World : IDisposable
{
    readonly Database database;
    readonly Router router;

    public World(ServerOptions options)
    {
        Options = options;
        database = new(options.DataFolder);
        Tables = new(options.Tables);
        Accounts = new(database);
        Players = new(this, database);
        EmailCodes = new(options);
        Passwords = new(Accounts, options.Clock, rule => options.Log(Severity.Refusal, $"Refused {rule}."));
        Handlers =
        [
            .. typeof(Handler)
                .Assembly.GetTypes()
                .Where(type => type.IsSubclassOf(typeof(Handler)) && !type.IsAbstract)
                .Select(type => (Handler)Activator.CreateInstance(type)!)
                .Concat(options.ExtraHandlers)
                .OrderBy(handler => handler.Stage)
                .ThenBy(handler => handler.GetType().Name, StringComparer.Ordinal),
        ];
        router = new(this);
    }

    public ServerOptions Options { get; }
    public TableCache Tables { get; }
    public AccountStore Accounts { get; }
    public PlayerStore Players { get; }
    public IReadOnlyList<Handler> Handlers { get; }
    public Random Random => Options.Random;

    /// <summary>The server's local time, to the second, as the client is told it.</summary>
    public DateTime Now
    {
        get
        {
            var now = Options.Clock.GetLocalNow().DateTime;
            return now.AddTicks(-(now.Ticks % TimeSpan.TicksPerSecond));
        }
    }

    /// <summary>Milliseconds since 1970.</summary>
    public long TimeStamp => Options.Clock.GetUtcNow().ToUnixTimeMilliseconds();

    internal EmailCodes EmailCodes { get; }
    internal PasswordChecks Passwords { get; }
    internal List<(Connection To, MsgFormart Message)> Outbox { get; } = [];

    public void Greet(Connection connection) =>
        connection.Send(
            new()
            {
                serverName = ServerProtocol.Proxy,
                type = ProxyType.INITCLIENT,
                message = [Accounts.InstallCode, connection.Session.Id],
                order = MsgFormart.Pushed,
            }
        );

    public void Receive(Connection connection, MsgFormart message)
    {
        router.Receive(connection, message);
        TakeVerdicts();
    }

    /// <summary>Serves the requests whose passwords have been checked since; see <see cref="ServerOptions.AwaitPasswordChecks"/>.</summary>
    public void TakeVerdicts() => Passwords.Deliver(wait: Options.AwaitPasswordChecks);

    /// <summary>A password check is under way, whose request is still to be served.</summary>
    public bool IsChecking => Passwords.IsBusy;

    /// <summary>Takes the connection's player, if it has one, off the line.</summary>
    [SuppressMessage("Performance", "CA1822", Justification = "Part of the world's bookkeeping of who is online.")]
    public void Release(Connection connection)
    {
        connection.Player?.Connection = null;
        connection.Player = null;
    }

    /// <summary>Runs a change whole or not at all. Its messages leave only once it is in the database.</summary>
    public void Transact(Action change)
    {
        try
        {
            database.Transact(() =>
            {
                change();
                Players.Write();
            });
        }
        catch
        {
            Players.Revert();
            Outbox.Clear();
            throw;
        }

        Players.Confirm();
        Flush();
    }

    public void Dispose()
    {
        Passwords.Dispose();
        database.Dispose();
    }

    internal void Flush()
    {
        var leaving = Outbox.ToList();
        Outbox.Clear();
        foreach (var (connection, message) in leaving)
            connection.Deliver(message);
    }
}
