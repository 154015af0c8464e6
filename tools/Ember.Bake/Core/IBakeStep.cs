namespace Ember.Bake.Core;

/// <summary>Turns one kind of source into assets. Implementations are found by reflection.</summary>
public interface IBakeStep
{
    IEnumerable<BakeJob> Plan(ContentTree content);
}

/// <summary>
/// Work that runs beside other jobs. Its result is kept until one of its sources or the step's own code changes; a
/// job without sources runs every time.
/// </summary>
public sealed record BakeJob(string Name, IReadOnlyList<string> Sources, Func<IEnumerable<BakedAsset>> Run);
