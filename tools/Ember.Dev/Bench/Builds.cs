/*
 * Measures two builds in a temporary clone, so that the working copy and its build output stay
 * untouched. Measure clones the repository, builds it, edits two content files and builds again;
 * Run starts each outside program and turns a failing exit code into a BenchException. The order
 * matters, because the second build is only quick thanks to what the first left behind. The clone
 * is deleted whether or not the builds succeed.
 */
using System.Diagnostics;
using Ember.Bake.Core;

namespace Ember.Dev.Bench;

/// <summary>
/// Times the first build of a fresh clone of the last commit, bake included, and then the build after one species'
/// picture and one map file have changed, with what the second stored anew in the bake's cache.
/// </summary>
sealed class Builds
{
    /// <summary>
    /// Both figures share one measurement, made when either is first asked for; a failure is kept
    /// as well and thrown again.
    /// </summary>
    readonly Lazy<(double Cold, double Touch)> seconds = new(Measure);

    public double ColdSeconds => seconds.Value.Cold;
    public double TouchSeconds => seconds.Value.Touch;

    static (double, double) Measure()
    {
        var clone = Directory.CreateTempSubdirectory("ember-bench-build-");
        try
        {
            // Git clones commits only, so uncommitted changes in the working copy are not
            // measured.
            Run(
                Path.GetTempPath(),
                "git",
                "clone",
                "--quiet",
                "--no-hardlinks",
                ContentTree.Locate().Root,
                clone.FullName
            );
            var (cold, coldBake) = Build(clone.FullName);
            Console.Error.WriteLine($"  a fresh clone's first build took {cold:0.#} s; {coldBake}");

            var content = new ContentTree(clone.FullName);
            var picture = content.Files("art/textures/mons_b", "*.svg").First(IsOwn);
            // Files that lie directly in maps are passed over; the edit goes to one in a
            // subfolder.
            var map = content
                .Files("maps", "*.yaml")
                .First(file => Path.GetDirectoryName(file) != content.PathOf("maps"));
            // A trailing comment changes the file's bytes but not its meaning, so the bake meets a
            // changed input that is still valid.
            File.AppendAllText(picture, "<!-- an edit -->\n");
            File.AppendAllText(map, "# an edit\n");
            var cache = Path.Combine(clone.FullName, "artifacts", "bake-cache");
            // The cache must be listed before the second build, since what that build stored is
            // found as the files missing from this list.
            var before = Directory.GetFiles(cache).ToHashSet();
            var (touch, touchBake) = Build(clone.FullName);
            var stored = Directory.GetFiles(cache).Where(file => !before.Contains(file)).ToList();
            Console.Error.WriteLine(
                $"  after an edit of {content.Relative(picture)} and {content.Relative(map)} the build took {touch:0.#} s,"
                    + $" and the bake stored {stored.Count} results anew, {stored.Sum(file => new FileInfo(file).Length) / 1e6:0.##} MB,"
                    + $" beside {before.Count} that it had, {before.Where(File.Exists).Sum(file => new FileInfo(file).Length) / 1e6:0.##} MB;"
                    + $" {touchBake}"
            );
            return (cold, touch);
        }
        finally
        {
            clone.Delete(recursive: true);
        }
    }

    /// <summary>
    /// The shared picture is not one species' own, so editing it would not stand for a change to a
    /// single species.
    /// </summary>
    static bool IsOwn(string file) => Path.GetFileName(file) != "_shared.svg";

    /// <summary>The build's seconds, and the bake's own account of where its time went.</summary>
    static (double Seconds, string Bake) Build(string folder)
    {
        var watch = Stopwatch.StartNew();
        var output = Run(folder, "dotnet", "build", "-c", "Release", "-v", "minimal", "-nologo", "-tl:off");
        var seconds = watch.Elapsed.TotalSeconds;
        // The last matching line counts; without one the build is still timed, and the report says
        // that nothing was baked.
        var bake = output
            .Split('\n')
            .Select(line => line.Trim())
            .LastOrDefault(line => line.StartsWith("Baked in", StringComparison.Ordinal));
        return (seconds, bake ?? "nothing was baked");
    }

    static string Run(string folder, string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            WorkingDirectory = folder,
        };
        // A shared cache would make the clone's build anything but fresh.
        start.Environment.Remove("EMBER_BAKE_CACHE");
        using var process = Process.Start(start)!;
        // The output is drained before the wait, because a program that fills the pipe would block
        // and never exit. Its error stream is not redirected and passes straight through.
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new BenchException($"{program} {string.Join(' ', arguments)} failed:\n{output}");
        return output;
    }
}
