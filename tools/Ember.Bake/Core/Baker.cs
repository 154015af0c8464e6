using System.Collections.Concurrent;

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
        var cache = new BakeCache(content);
        var failures = new ConcurrentQueue<Exception>();
        var jobs = steps
            .SelectMany(step => Attempt(() => step.Plan(content).ToList()).Select(job => (Step: step, Job: job)))
            .ToList();
        var results = new List<BakedAsset>[jobs.Count];
        Parallel.ForEach(
            Partitioner.Create(0, Math.Max(1, jobs.Count), 1),
            range =>
            {
                if (range.Item1 < jobs.Count)
                    results[range.Item1] = Attempt(() => cache.Run(jobs[range.Item1].Step, jobs[range.Item1].Job));
            }
        );
        if (!failures.IsEmpty)
            throw new AggregateException(failures);

        var made = jobs.Zip(results)
            .SelectMany(pair => pair.Second.Select(asset => (Asset: asset, pair.First.Job)))
            .ToList();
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
        new PackageWriter(content.Assets).Write([.. made.Select(each => each.Asset)]);
        cache.Prune();

        List<T> Attempt<T>(Func<List<T>> work)
        {
            try
            {
                return work();
            }
            catch (Exception exception)
            {
                failures.Enqueue(exception);
                return [];
            }
        }
    }
}
