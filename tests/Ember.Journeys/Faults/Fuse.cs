using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Ember.Client.Net;
using Ember.Engine;
using Ember.Server.Core;
using Ember.Server.Storage;

namespace Ember.Journeys.Faults;

/// <summary>
/// Has the system kill the process from another thread, at a frame or as the server works on a request, and sees that
/// the restart finds all that the server had confirmed. The journey goes on after the kill with a method of its own.
/// </summary>
[SuppressMessage(
    "Design",
    "CA1001",
    Justification = "The fuse's thread waits on the event until the process is killed."
)]
sealed class Fuse
{
    const int LongestFuseMicroseconds = 1500;

    readonly Sitting sitting;
    readonly ManualResetEventSlim lit = new();
    readonly string confirmedFile;

    /// <param name="after">The journey's method that goes on after a kill.</param>
    public Fuse(Sitting sitting, string after)
    {
        (this.sitting, After) = (sitting, after);
        confirmedFile = Path.Combine(sitting.Plan.Folder, "confirmed");
        sitting.Plan.Notes.TryAdd("kills", "0");
        sitting.Plan.Notes.TryAdd("moments", "");
    }

    public string After { get; }

    /// <summary>The kills so far, counting one that is lit.</summary>
    public int Kills
    {
        get => int.Parse(sitting.Plan.Notes["kills"], CultureInfo.InvariantCulture);
        private set => sitting.Plan.Notes["kills"] = $"{value}";
    }

    /// <summary>When each kill came: while starting, with a request underway, between requests or on quitting.</summary>
    public IReadOnlyList<string> Moments =>
        sitting.Plan.Notes["moments"].Split(';', StringSplitOptions.RemoveEmptyEntries);

    public bool IsLit => lit.IsSet;

    /// <summary>The role of the device that the client runs on.</summary>
    Player Saved
    {
        get
        {
            var world = sitting.Server.World;
            return world.Players.OfAccount(world.Accounts.OfDevice(Runtime.Current.Device.Id))!;
        }
    }

    /// <summary>From now on, notes what the server has confirmed whenever it has sent something.</summary>
    public void Watch()
    {
        var sent = -1L;
        sitting.Stepped += () =>
        {
            if (sitting.Server.Sent != sent)
                Witness();
            sent = sitting.Server.Sent;
        };
    }

    /// <summary>Lights the fuse at the frame, or at the first later one at which a request is underway.</summary>
    [SuppressMessage("ApiDesign", "RS0030", Justification = "The fuse burns in real time, on a thread of its own.")]
    public void LightAt(long frame, Random random)
    {
        var waitsForRequest = !random.OneIn(3);
        var fuse = TimeSpan.FromMicroseconds(random.Next(LongestFuseMicroseconds));
        new Thread(() =>
        {
            using var process = Process.GetCurrentProcess();
            lit.Wait();
            for (var since = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(since) < fuse; )
                Thread.Yield();
            process.Kill();
        })
        {
            IsBackground = true,
        }.Start();
        Runtime.Current.FrameEnding += () =>
        {
            var isAsking = !TCPHandler.GetInstance.IsIdle || !UDPHandler.GetInstance.IsIdle;
            if (Time.Frame >= frame && (isAsking || !waitsForRequest))
                Light(
                    !sitting.Bot.HasEnteredGame ? "while starting"
                    : isAsking ? "with a request underway"
                    : "between requests"
                );
        };
    }

    /// <summary>Lights the fuse now, unless it is lit.</summary>
    public void Light(string moment)
    {
        if (lit.IsSet)
            return;
        Kills++;
        sitting.Plan.Notes["moments"] += $"{moment};";
        (sitting.Plan with { Method = After, Start = Runtime.Current.Device.Clock.GetUtcNow() }).Leave();
        File.WriteAllText(Path.Combine(sitting.Plan.Folder, JourneyRunner.KilledOnPurpose), "");
        lit.Set();
    }

    /// <summary>Waits for the fuse to kill the process.</summary>
    [SuppressMessage(
        "ApiDesign",
        "RS0030",
        Justification = "Once lit, the journey only waits for the fuse to kill it."
    )]
    public static void Burn() => Thread.Sleep(Timeout.Infinite);

    /// <summary>Checks that the save is the one last confirmed, or a newer one that has lost nothing.</summary>
    public void CheckNothingIsLost()
    {
        var confirmed = File.ReadAllLines(confirmedFile);
        var tally = Saved.Get<Tally>();
        var isNewer = tally.Count > int.Parse(confirmed[0], CultureInfo.InvariantCulture);
        Check.Equal(isNewer ? tally.State : confirmed[1], Saves.Describe(Saved), "After the kill, the save");
    }

    public string Summary() =>
        string.Join(", ", Moments.CountBy(moment => moment).Select(each => $"{each.Value} {each.Key}"));

    /// <summary>Notes what the server has confirmed.</summary>
    /// <remarks>
    /// The raised tally is saved with the next request, which tells a newer save from one that has lost something.
    /// </remarks>
    public void Witness()
    {
        var (saved, tally) = (Saved, Saved.Get<Tally>());
        File.WriteAllText(confirmedFile + ".new", $"{tally.Count}\n{Saves.Describe(saved)}");
        File.Move(confirmedFile + ".new", confirmedFile, overwrite: true);
        (tally.Count, tally.Owner) = (tally.Count + 1, saved);
    }

    [SaveSection("Tally")]
    sealed class Tally
    {
        [SaveName("Count")]
        public int Count { get; set; }

        /// <summary>The player's state as it was when the tally was saved.</summary>
        [SaveName("State")]
        public string State
        {
            get => Owner == null ? field : Saves.Describe(Owner);
            set;
        } = "";

        internal Player? Owner { get; set; }
    }
}
