using System.Collections.Concurrent;
using System.Diagnostics;

namespace Ember.Bake.Core;

/// <summary>Runs every step's jobs side by side and, only if all succeed, writes the assets folder.</summary>
public sealed class Baker : ICommand
{
    public string Usage => "bake";
    public string Summary => "turns content/ into bundles; every build does this too";

    public int Run(string[] args)
    {
        Bake(ContentTree.Locate(), Commands.Discover<IBakeStep>(typeof(Baker).Assembly));
        return 0;
    }

    public static void Bake(ContentTree content, IEnumerable<IBakeStep> steps)
    {
        var clock = Stopwatch.StartNew();
        var cache = new BakeCache(content);
        var failures = new ConcurrentQueue<Exception>();
        var jobs = steps
            .SelectMany(step => Attempt(() => step.Plan(content).ToList()).Select(job => (Step: step, Job: job)))
            .ToList();
        var planning = clock.Elapsed;

        // The pieces of a joined job are work of their own beside all other jobs; the joins follow, which are quick.
        var work = jobs.SelectMany(each =>
                each.Job.Pieces.Count > 0
                    ? each.Job.Pieces.Select(piece => (each.Step, Job: piece))
                    : [(each.Step, each.Job)]
            )
            .ToList();
        var results = new List<BakedAsset>[work.Count];
        RunAll(work.Count, index => results[index] = Attempt(() => cache.Run(work[index].Step, work[index].Job)));
        var running = clock.Elapsed;
        if (!failures.IsEmpty)
            throw new AggregateException(failures);

        var done = 0;
        var made = new List<(BakedAsset Asset, BakeJob Job)>();
        foreach (var (_, job) in jobs)
        {
            var count = Math.Max(1, job.Pieces.Count);
            var assets = results.AsSpan(done, count).ToArray().SelectMany(each => each);
            made.AddRange((job.Pieces.Count > 0 ? job.Join([.. assets]) : assets).Select(asset => (asset, job)));
            done += count;
        }
        var firm = made.Where(each => !each.Asset.IsFallback).Select(each => each.Asset.Name).ToHashSet();
        made.RemoveAll(each => each.Asset.IsFallback && firm.Contains(each.Asset.Name));
        ContentException.ThrowIfAny(
            from each in made
            group each by (each.Asset.IsLoose, each.Asset.Kind, each.Asset.Name) into twins
            where twins.Count() > 1
            let job = twins.Last().Job
            select new ContentException(
                job.Sources is [var source, ..] ? source : job.Name,
                1,
                $"the {twins.Key.Kind} '{twins.Key.Name}' is also made by {twins.First().Job.Name}"
            )
        );
        var written = new PackageWriter(content.Assets).Write([.. made.Select(each => each.Asset)]);
        cache.Prune();
        Console.WriteLine(
            $"Baked in {clock.Elapsed.TotalSeconds:0.0} s: {planning.TotalSeconds:0.0} s to plan {work.Count} jobs,"
                + $" {(running - planning).TotalSeconds:0.0} s to run them ({cache.Made} made anew),"
                + $" {(clock.Elapsed - running).TotalSeconds:0.0} s to write {written} files anew."
        );

        List<T> Attempt<T>(Func<List<T>> action)
        {
            try
            {
                return action();
            }
            catch (Exception exception)
            {
                failures.Enqueue(exception);
                return [];
            }
        }
    }

    /// <summary>
    /// Runs the work on threads of its own, one a core. A job may wait for a parallel query of its own, whose parts
    /// run on the thread pool: were the jobs on the pool as well, they would hold its threads while they wait, and the
    /// parts would queue behind them until the pool grew, a thread or two a second.
    /// </summary>
    static void RunAll(int count, Action<int> run)
    {
        var next = -1;
        var threads = Enumerable
            .Range(0, Math.Clamp(count, 1, Environment.ProcessorCount))
            .Select(_ => new Thread(() =>
            {
                for (
                    var index = Interlocked.Increment(ref next);
                    index < count;
                    index = Interlocked.Increment(ref next)
                )
                    run(index);
            }))
            .ToList();
        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());
    }
}
