using Ember.Protocol;
using Ember.Server;
using Ember.Server.Core;
using Ember.Server.Role;
using Ember.Tables;
using Microsoft.Extensions.Time.Testing;

namespace Ember.Tests.Server;

/// <summary>The server in memory, over the baked tables, with one role in the game.</summary>
public sealed class TestServer : IDisposable
{
    readonly Dictionary<string, byte[]> replacedTables = [];
    TestClient? client;

    public TestServer(params Handler[] extraHandlers)
        : this(null, extraHandlers) { }

    public TestServer(string? dataFolder, params Handler[] extraHandlers)
        : this(options => options with { DataFolder = dataFolder, ExtraHandlers = extraHandlers }) { }

    /// <summary>A server in memory whose options are changed from those of the tests.</summary>
    public TestServer(Func<ServerOptions, ServerOptions> configure)
    {
        var baked = Path.Combine(AppContext.BaseDirectory, "../../../assets");
        World = new(
            configure(
                new()
                {
                    Clock = Clock,
                    Random = new(1),
                    AwaitPasswordChecks = true,
                    Tables = new(asset =>
                        replacedTables.GetValueOrDefault(asset) ?? ReadIfThere(Path.Combine(baked, asset))
                    ),
                    Log = (severity, line) => (severity == Severity.Error ? Errors : Refusals).Add(line),
                }
            )
        );
    }

    public World World { get; }
    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2030, 6, 5, 14, 0, 0, TimeSpan.Zero));
    public List<string> Refusals { get; } = [];

    /// <summary>Faults of the server's own; any that are left at the end fail the test.</summary>
    public List<string> Errors { get; } = [];

    /// <summary>The client of the role in the game, which is created and enters on first use.</summary>
    public TestClient Client => client ??= Join("device", new("Robin", 0, "Sam", 0));

    /// <summary>For reading. Ask for a section anew after each request; change it through <see cref="Arrange"/>.</summary>
    public Player Player => Client.Player!;

    /// <summary>Replaces a table; call it before anything has read that table.</summary>
    public TestServer With<TRow>(Table<TRow> table, params TRow[] rows)
    {
        replacedTables[table.AssetPath] = TableAsset.Encode(rows.ToList());
        return this;
    }

    public void Arrange(Action<Player> change)
    {
        var player = Player;
        World.Transact(() => change(player));
    }

    public Exchange Send(int module, int type, int area, params object[] payload) =>
        Client.Send(module, type, area, payload);

    public TestClient Join(string device, NewRole role)
    {
        var (account, password, playerId) = ("", "", "");
        World.Transact(() =>
        {
            account = World.Accounts.OfDevice(device) ?? World.Accounts.Register(device);
            password = World.Accounts.IssueDevicePassword(account);
            playerId = (World.Players.OfAccount(account) ?? role.Create(World, account)).Id;
        });

        var joined = new TestClient(this);
        joined.Send(ServerProtocol.Login, LoginType.User, UserProtocol.Area_UserLoginRequest, account, password);
        joined.Send(ServerProtocol.Proxy, ProxyType.LoginSuccess, ProxyProtocol.Area, playerId);
        joined.EnterGame();
        return joined;
    }

    public void Dispose()
    {
        World.Dispose();
        Assert.True(Errors.Count == 0, string.Join('\n', Errors));
    }

    static byte[]? ReadIfThere(string path) => File.Exists(path) ? File.ReadAllBytes(path) : null;
}
