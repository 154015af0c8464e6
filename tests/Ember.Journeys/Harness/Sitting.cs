/*
 * Runs client and server in one process on a shared clock, following a plan that names the device,
 * the start time and the method to begin with. Play starts the server, then the client, calls the
 * journey's method and makes the closing checks. Step moves the game on by one frame: clock,
 * client, server, then the watches. Both sides' logs feed Faults, which Step checks, so an error
 * ends the run on the frame where it is logged. If Next is set, Play leaves a plan for another
 * process.
 */
using System.Reflection;
using Ember.Client.Net;
using Ember.Engine;
using Ember.Engine.Platform;
using Ember.Journeys.Faults;
using Ember.Server;

namespace Ember.Journeys.Harness;

/// <summary>One run of client and server within a journey, from their start to the closing checks.</summary>
sealed class Sitting(SittingPlan plan, Journey journey, Action<string> savePicture)
{
    readonly GameClock clock = new(plan.Start);
    readonly LockWatch lockWatch = new();
    readonly LineWatch lineWatch = new();

    public SittingPlan Plan => plan;
    public float FrameSeconds => journey.FrameSeconds;
    public FaultLog Faults { get; } = new();
    public Backstage Server { get; private set; } = null!;
    public Bot Bot { get; private set; } = null!;
    public (string Method, string Device, TimeSpan After)? Next { get; set; }

    /// <summary>
    /// When set, the closing comparison with the server is skipped.
    /// </summary>
    public bool IsKilled { get; set; }

    /// <summary>The seed of client's and server's dice: EMBER_SEED throws others, as it does for the fault journeys.</summary>
    static int DiceSeed => 1 + Dice.Seed;

    public IAudioDevice Audio { get; init; } = new Hearing();

    /// <summary>Runs one frame of the client. A benchmark also draws it, and times it.</summary>
    public Action<float> RunFrame { get; init; } = seconds => Runtime.Current.Step(seconds);

    /// <summary>Raised after each frame, once the server has answered.</summary>
    public event Action? Stepped;

    public void Play()
    {
        journey.Sitting = this;
        Log.Written += (level, line) => Faults.Write(line, level == LogLevel.Error);
        Localization.KeyMissing += key => Faults.Write($"The text {key} is missing.", isFault: true);
        var device = new Device
        {
            DataFolder = Path.Combine(plan.Folder, plan.Device),
            Language = plan.Language,
            Clock = clock,
            Audio = Audio,
            Seed = DiceSeed,
            IsStepped = true,
        };

        using (Server = StartServer(device))
        {
            var host = new HeadlessHost(device) { FailOnError = false };
            Bot = new(this);
            GameClient.Start();

            Action play = plan.Method == null ? journey.Play : MethodNamed(plan.Method);
            play();
            CloseChecks();
            // A failure skips this line, so the host is still up when PlaySitting describes the
            // screen and takes the picture of the failure.
            host.Dispose();
            (journey as IDisposable)?.Dispose();
        }

        // Asked again once the server is disposed, so that a fault logged while closing down also
        // fails the sitting and no next plan is left.
        Faults.ThrowIfAny();
        // The new plan keeps the folder, language and notes. JourneyRunner finds it after this
        // process exits and starts another, whose clock begins where this one stopped, plus the
        // given time.
        if (Next is var (method, nextDevice, after))
            (plan with { Method = method, Device = nextDevice, Start = clock.GetUtcNow() + after }).Leave();
    }

    public void Step()
    {
        Check.That(!Runtime.Current.QuitRequested, "the client is still running");
        // The clock moves first, so that the client's frame and the server's answer to it happen
        // at the same time.
        clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
        RunFrame(FrameSeconds);
        Server.CatchUp();
        Faults.ThrowIfAny();
        lockWatch.Look();
        lineWatch.Look();
        Stepped?.Invoke();
    }

    public void CompareWithServer()
    {
        foreach (var check in Discover.Subclasses<StateCheck>())
            ((StateCheck)Activator.CreateInstance(check)!).Compare(Server.Player);
    }

    public void SavePicture(string name)
    {
        if (plan.PictureFolder == null)
            return;

        foreach (var label in Sight.Labels().Where(label => label.Overflows))
            Console.WriteLine($"In {name}, this text does not fit {label.Node.Name}: {label.Text}");
        savePicture(Path.Combine(plan.PictureFolder, $"{name}.{plan.Language}.png"));
        // The empty file tells JourneyRunner that pictures were taken, which makes it play the
        // journey again in Chinese.
        File.WriteAllText(Path.Combine(plan.Folder, JourneyRunner.PicturesTaken), "");
    }

    Backstage StartServer(Device device)
    {
        var options = new ServerOptions
        {
            DataFolder = Path.Combine(plan.Folder, "server"),
            Tables = new(device.AssetsFolder),
            Clock = clock,
            Random = new(DiceSeed),
            AwaitPasswordChecks = true,
            Log = (severity, line) => Faults.Write($"server: {line}", severity != Severity.Info),
        };
        var server = new Backstage(journey.Configure(options));
        var world = server.World;
        // A role is made and seeded only at the journey's beginning. A later sitting has a Method
        // and opens the same server folder, where the role already is.
        if (plan.Method == null && journey.Role is { } role)
            world.Transact(() => journey.Seed(role.Create(world, world.Accounts.Register(device.Id))));

        var serverList = Path.Combine(plan.Folder, "remote.txt");
        File.WriteAllText(serverList, LocalServer.ServerList(server.HttpPort));
        Environment.SetEnvironmentVariable(Deployment.ServerListVariable, serverList);
        return server;
    }

    Action MethodNamed(string name)
    {
        const BindingFlags Any = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        var type = journey.GetType();
        // Reflection does not return a base class's private methods from a derived type, so each
        // class is asked in turn. The name must belong to a method without parameters somewhere in
        // that chain.
        while (type.GetMethod(name, Any, Type.EmptyTypes) == null)
            type = type.BaseType!;
        return type.GetMethod(name, Any, Type.EmptyTypes)!.CreateDelegate<Action>(journey);
    }

    void CloseChecks()
    {
        if (!IsKilled && Bot.HasEnteredGame && TCPHandler.GetInstance.isConnect())
        {
            // Waiting is left out after a quit, since Step fails once the client has asked to
            // quit.
            if (!Runtime.Current.QuitRequested)
                Bot.WaitForServer();
            CompareWithServer();
        }
        Faults.ThrowIfAnyMissing();
    }
}
