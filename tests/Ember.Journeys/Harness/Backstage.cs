using System.Diagnostics;
using Ember.Client.Net;
using Ember.Server;
using Ember.Server.Core;

namespace Ember.Journeys.Harness;

/// <summary>The server of a journey, kept in step with the client's frames, and what can be done to it from outside.</summary>
public sealed class Backstage : IDisposable
{
    /// <summary>Real time, and only ever used up by bytes that a closed socket lost.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    ServerOptions options;
    LocalServer? server;
    (long Up, long Down) lost;

    internal Backstage(ServerOptions options)
    {
        this.options = options;
        Start();
    }

    public World World => Running.World;
    public string DataFolder => options.DataFolder!;
    public int HttpPort => options.HttpPort;
    public int GamePort => options.GamePort;

    /// <summary>The role of the account with which the client is logged in. For reading.</summary>
    public Player Player => LoggedIn ?? throw new JourneyException("The client's account has no role.");

    public bool AcceptsUdp
    {
        get => Running.Port.AcceptsUdp;
        set => Running.Port.AcceptsUdp = value;
    }

    internal Player? LoggedIn => server?.World.Players.OfAccount(LoginDispatch.Instance.UUID);

    /// <summary>Grows with everything that the server sends.</summary>
    internal long Sent => Running.Port.Traffic.Sent;

    /// <summary>Stands between client and server, when the server advertises its port.</summary>
    internal Relay? Relay { get; set; }

    /// <summary>While false, the server takes nothing in, and the client waits for it as on a slow link.</summary>
    public bool IsAnswering { get; set; } = true;

    LocalServer Running => server ?? throw new JourneyException("The server is stopped.");

    long UnderwayUp => LinkHost.Traffic.Sent + (Relay?.SurplusUp ?? 0) - Running.Port.Traffic.Received - lost.Up;
    long UnderwayDown => Running.Port.Traffic.Sent + (Relay?.SurplusDown ?? 0) - LinkHost.Traffic.Received - lost.Down;

    /// <summary>Changes the player's state on the server. The client learns only what the change pushes.</summary>
    public void Arrange(Action<Player> change)
    {
        var player = Player;
        World.Transact(() => change(player));
    }

    /// <inheritdoc cref="Ember.Server.Hosting.GamePort.Carry"/>
    public void CarryDatagrams(Action<Action> carry) => Running.Port.Carry = carry;

    public void CutConnections() => Running.Port.DropConnections();

    public void Stop()
    {
        server?.Dispose();
        server = null;
    }

    /// <summary>Starts a stopped server again, on the same ports.</summary>
    public void Start()
    {
        server = new(options);
        options = options with { HttpPort = server.HttpPort, GamePort = server.Port.Port };
        WriteOffWhatIsUnderway();
    }

    public void Dispose() => Stop();

    /// <summary>Lets the server answer all that the client has sent, and waits until the answers have arrived.</summary>
    internal void CatchUp()
    {
        if (server == null || !IsAnswering)
            return;

        var began = Stopwatch.GetTimestamp();
        for (Pump(); UnderwayUp > 0 || UnderwayDown > 0; Pump())
        {
            // Asking makes the client's socket take in what waits for it.
            TCPHandler.GetInstance.isConnect();
            if (Stopwatch.GetElapsedTime(began) > Patience)
                break;
            Thread.Yield();
        }
        WriteOffWhatIsUnderway();
    }

    internal void Pump()
    {
        Relay?.Pump(Running.Port.Port);
        Running.Port.Pump();
    }

    void WriteOffWhatIsUnderway() => lost = (lost.Up + UnderwayUp, lost.Down + UnderwayDown);
}
