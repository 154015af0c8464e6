using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Ember.Client.Net;
using Ember.Engine;
using Ember.Server.Core;
using Ember.Server.Storage;

namespace Ember.Journeys.Faults;

/// <summary>
/// While a <see cref="Monkey"/> plays, another thread has the system kill the process: during the start, at any frame,
/// or as the server works on a request. Every restart finds what the server had confirmed. The kills are spread over
/// the <see cref="Saves"/>, so that they fall in every region of the story.
/// </summary>
[SuppressMessage(
    "Design",
    "CA1001",
    Justification = "The fuse's thread waits on the event until the process is killed."
)]
class KillsJourney : Journey
{
    const int StartFrames = 60;
    const int LongestLifeFrames = 900;
    const int LongestFuseMicroseconds = 1500;

    readonly ManualResetEventSlim lit = new();

    protected internal override float FrameSeconds => 1 / 30f;

    protected virtual int Kills => 3;

    string ConfirmedFile => Path.Combine(Folder, "confirmed");

    /// <summary>The role of the device that the client runs on.</summary>
    Player Saved => Server.World.Players.OfAccount(Server.World.Accounts.OfDevice(Runtime.Current.Device.Id))!;

    protected internal override void Seed(Player player) => Saves.All[SaveOf(0)](player);

    /// <summary>The save that the monkey plays in while the game waits for a kill.</summary>
    int SaveOf(int kill) => kill * Saves.All.Length / Kills;

    protected internal override void Play()
    {
        Remember("kills", "0");
        Remember("moments", "");
        Remember("save", $"{SaveOf(0)}");
        WitnessWhatIsConfirmed();
        Live();
    }

    [SuppressMessage(
        "ApiDesign",
        "RS0030",
        Justification = "Once lit, the journey only waits for the fuse to kill it."
    )]
    void Live()
    {
        var kills = int.Parse(Recall("kills"), CultureInfo.InvariantCulture);
        CheckNothingIsLost();
        var sent = -1L;
        Sitting.Stepped += () =>
        {
            if (Server.Sent != sent)
                WitnessWhatIsConfirmed();
            sent = Server.Sent;
        };
        if (kills == Kills)
        {
            Bot.EnterGame();
            var moments = Recall("moments").Split(';', StringSplitOptions.RemoveEmptyEntries);
            Check.Equal(Kills, moments.Length, "The kills");
            Console.WriteLine(
                $"{Kills} kills in {Enumerable.Range(0, Kills).Select(SaveOf).Distinct().Count()} saves: "
                    + string.Join(", ", moments.CountBy(moment => moment).Select(each => $"{each.Value} {each.Key}"))
            );
            return;
        }
        if (kills < Kills && SaveOf(kills) != int.Parse(Recall("save"), CultureInfo.InvariantCulture))
        {
            Restart(MoveOn, device: $"save{SaveOf(kills)}");
            return;
        }
        Remember("kills", $"{kills + 1}");
        var random = Dice.For(kills);
        if (kills % 5 == 2)
            KillAfter(random.Next(StartFrames), random);
        Bot.EnterGame();
        Sitting.CompareWithServer();
        KillAfter(random.Next(LongestLifeFrames), random);
        for (var monkey = new Monkey(Bot, random); !Bot.HasQuit; )
            monkey.Act();
        Light("on quitting");
        Thread.Sleep(Timeout.Infinite);
    }

    /// <summary>Goes on in the next save, on a device of its own.</summary>
    void MoveOn()
    {
        var kills = int.Parse(Recall("kills"), CultureInfo.InvariantCulture);
        Remember("save", $"{SaveOf(kills)}");
        Saves.Create(Server.World, Saves.All[SaveOf(kills)]);
        WitnessWhatIsConfirmed();
        Live();
    }

    [SuppressMessage("ApiDesign", "RS0030", Justification = "The fuse burns in real time, on a thread of its own.")]
    void KillAfter(int frames, Random random)
    {
        var (due, waitsForRequest) = (Time.Frame + frames, !random.OneIn(3));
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
            if (Time.Frame >= due && (isAsking || !waitsForRequest))
                Light(
                    !Bot.HasEnteredGame ? "while starting"
                    : isAsking ? "with a request underway"
                    : "between requests"
                );
        };
    }

    void Light(string moment)
    {
        if (lit.IsSet)
            return;
        Remember("moments", $"{Recall("moments")}{moment};");
        (Sitting.Plan with { Method = nameof(Live), Start = Runtime.Current.Device.Clock.GetUtcNow() }).Leave();
        File.WriteAllText(Path.Combine(Folder, JourneyRunner.KilledOnPurpose), "");
        lit.Set();
    }

    // The raised tally is saved with the next request, which tells a newer save from one that has lost something.
    void WitnessWhatIsConfirmed()
    {
        var tally = Saved.Get<Tally>();
        File.WriteAllText(ConfirmedFile + ".new", $"{tally.Count}\n{Saves.Describe(Saved)}");
        File.Move(ConfirmedFile + ".new", ConfirmedFile, overwrite: true);
        (tally.Count, tally.Owner) = (tally.Count + 1, Saved);
    }

    void CheckNothingIsLost()
    {
        var confirmed = File.ReadAllLines(ConfirmedFile);
        var tally = Saved.Get<Tally>();
        var isNewer = tally.Count > int.Parse(confirmed[0], CultureInfo.InvariantCulture);
        Check.Equal(isNewer ? tally.State : confirmed[1], Saves.Describe(Saved), "After the kill, the save");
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
