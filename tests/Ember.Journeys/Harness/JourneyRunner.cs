using System.Collections.Concurrent;
using System.Diagnostics;
using Ember.Engine;
using Ember.Engine.Platform;

namespace Ember.Journeys.Harness;

/// <summary>
/// Plays journeys side by side. The game keeps class-wide state, so each sitting is a process: this program again,
/// started with <see cref="SittingCommand"/> and the journey's folder, which it hands to <see cref="PlaySitting"/>.
/// </summary>
public static class JourneyRunner
{
    public const string SittingCommand = "sitting";

    internal const string PicturesTaken = "pictures-taken";

    /// <summary>A sitting leaves this file just before it has itself killed, so that its death is no failure.</summary>
    internal const string KilledOnPurpose = "killed-on-purpose";

    const int Failed = 1;

    static readonly TimeSpan LongestSitting = TimeSpan.FromMinutes(10);

    /// <summary>
    /// Where the last journey's data is kept, laid out as the game's own data folder (EMBER_HOME), instead of being
    /// deleted. With EMBER_STOP_AT it gives a save from any step of the story.
    /// </summary>
    internal static readonly string? KeptFolder = Environment.GetEnvironmentVariable("EMBER_KEEP");

    static IEnumerable<string> All => Discover.Subclasses<Journey>().Select(type => type.FullName!);

    public static bool Knows(string name) => All.Any(journey => Matches(journey, name));

    /// <summary>
    /// Plays the journeys whose class or folder name contains one of the names, or all. With a picture folder,
    /// those that take pictures are played a second time, in Chinese.
    /// </summary>
    /// <returns>The exit code.</returns>
    public static int Play(IReadOnlyList<string> names, string? pictureFolder = null)
    {
        if (names.FirstOrDefault(name => !Knows(name)) is { } unknown)
        {
            Console.Error.WriteLine(
                $"No journey is named {unknown}. There are: {string.Join(", ", All.Select(ShortName))}"
            );
            return 2;
        }

        pictureFolder = pictureFolder == null ? null : Directory.CreateDirectory(pictureFolder).FullName;
        var (passed, failed) = (0, 0);
        var chosen = All.Where(journey => names.DefaultIfEmpty("").Any(name => Matches(journey, name)))
            .OrderBy(journey => IsLong(journey) ? 0 : 1)
            .ToList();
        // Taken one at a time in this order, so that the long ones are not left to run alone at the end.
        Parallel.ForEach(
            Partitioner.Create(chosen, EnumerablePartitionerOptions.NoBuffering),
            new() { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) },
            journey =>
            {
                foreach (var language in (string[])["en", "zh"])
                {
                    var (isPassed, tookPictures) = PlayWhole(journey, language, pictureFolder);
                    Interlocked.Increment(ref isPassed ? ref passed : ref failed);
                    if (!tookPictures)
                        break;
                }
            }
        );

        Console.WriteLine($"{passed} passed, {failed} failed");
        return failed == 0 ? 0 : 1;
    }

    /// <param name="savePicture">Draws the running game into a PNG file.</param>
    /// <param name="openSoundDevice">Opens the machine's sound device, silenced, for a journey that plays through it.</param>
    public static int PlaySitting(string folder, Action<string> savePicture, Func<IAudioDevice> openSoundDevice)
    {
        var plan = SittingPlan.TakeFrom(folder);
        var journey = (Journey)Activator.CreateInstance(typeof(Journey).Assembly.GetType(plan.Journey)!)!;
        var sitting = new Sitting(plan, journey, savePicture)
        {
            Audio = journey.PlaysThroughDevice ? openSoundDevice() : new Hearing(),
        };
        try
        {
            sitting.Play();
            return 0;
        }
        catch (Exception failure)
        {
            Console.WriteLine(Describe(failure));
            if (Runtime.Current != null)
            {
                Console.WriteLine($"At {Time.Now:F1} game seconds. {Sight.Describe()}\nThe log ends with:");
                Console.WriteLine(string.Join('\n', sitting.Faults.Tail.Select(line => $"  {line}")));
                sitting.SavePicture($"FAILED-{ShortName(plan.Journey)}");
            }
            return Failed;
        }
    }

    /// <summary>A family of long journeys, such as the restarts of each region, is marked once on its base.</summary>
    static bool IsLong(string journey) =>
        typeof(Journey).Assembly.GetType(journey)!.IsDefined(typeof(LongAttribute), inherit: true);

    static bool Matches(string journey, string name) =>
        typeof(Journey).Assembly.GetType(journey)!.IsDefined(typeof(OnlyByNameAttribute), inherit: false)
            ? name != "" && journey.Split('.')[^1].StartsWith(name, StringComparison.OrdinalIgnoreCase)
            : ShortName(journey).Contains(name.Replace("-", ""), StringComparison.OrdinalIgnoreCase);

    static string ShortName(string journey) => journey[(typeof(Journey).Assembly.GetName().Name!.Length + 1)..];

    static string Describe(Exception failure) =>
        failure is JourneyException
            ? string.Join(
                '\n',
                [failure.Message, .. failure.StackTrace!.Split('\n').Where(frame => !frame.Contains("Harness"))]
            )
            : failure.ToString();

    static (bool IsPassed, bool TookPictures) PlayWhole(string journey, string language, string? pictureFolder)
    {
        var folder = Directory.CreateTempSubdirectory("ember-journey-").FullName;
        var watch = Stopwatch.StartNew();
        var (isPassed, output, sittings) = (true, "", 0);
        new SittingPlan(journey, folder, language, pictureFolder).Leave();
        for (; isPassed && SittingPlan.IsWaitingIn(folder); sittings++)
        {
            (isPassed, var printed) = RunSitting(folder);
            output += printed;
        }

        var tookPictures = File.Exists(Path.Combine(folder, PicturesTaken));
        if (KeptFolder != null)
            Keep(folder, Path.GetFullPath(KeptFolder));
        Directory.Delete(folder, recursive: true);
        var details = string.Concat(
            output.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => $"\n    {line}")
        );
        Console.WriteLine(
            $"{(isPassed ? "ok  " : "FAIL")} {ShortName(journey)} ({language}, {watch.Elapsed.TotalSeconds:F1} s{(sittings > 1 ? $", {sittings} sittings" : "")}){details}"
        );
        return (isPassed, tookPictures && isPassed);
    }

    /// <summary>Moves the first device's folder and the server's beside it into a folder that the game opens.</summary>
    static void Keep(string folder, string kept)
    {
        if (Directory.Exists(kept))
        {
            Console.Error.WriteLine($"{kept} already exists; the journey's data is not kept.");
            return;
        }

        Directory.Move(Path.Combine(folder, "first"), kept);
        Directory.Move(Path.Combine(folder, "server"), Path.Combine(kept, "server"));
        Console.WriteLine($"EMBER_HOME={kept} ./play opens the game where the journey ended.");
    }

    static (bool IsPassed, string Output) RunSitting(string folder)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true };
        if (Path.GetFileNameWithoutExtension(start.FileName) == "dotnet")
            start.ArgumentList.Add(Environment.GetCommandLineArgs()[0]);
        start.ArgumentList.Add(SittingCommand);
        start.ArgumentList.Add(folder);

        var lastWords = Path.Combine(folder, KilledOnPurpose);
        File.Delete(lastWords);
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        if (process.WaitForExit(LongestSitting))
            return (process.ExitCode == 0 || (process.ExitCode != Failed && File.Exists(lastWords)), output.Result);

        process.Kill();
        return (false, $"{output.Result}Stopped after {LongestSitting.TotalMinutes} minutes.");
    }
}
