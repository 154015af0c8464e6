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
public sealed record BakeJob(string Name, IReadOnlyList<string> Sources, Func<IEnumerable<BakedAsset>> Run)
{
    /// <summary>Smaller jobs whose results this one joins; see <see cref="Joining"/>.</summary>
    public IReadOnlyList<BakeJob> Pieces { get; private init; } = [];

    Func<List<BakedAsset>, IEnumerable<BakedAsset>>? join;

    /// <summary>
    /// A job made of pieces that are each kept by themselves, and joined on every bake: an edit of one source makes
    /// only its piece again, and the cache stores only that piece anew rather than a second copy of the whole.
    /// </summary>
    public static BakeJob Joining(
        string name,
        IReadOnlyList<BakeJob> pieces,
        Func<List<BakedAsset>, IEnumerable<BakedAsset>> join
    ) =>
        new(name, [.. pieces.SelectMany(piece => piece.Sources).Distinct()], () => []) { Pieces = pieces, join = join };

    public IEnumerable<BakedAsset> Join(List<BakedAsset> made) =>
        join?.Invoke(made) ?? throw new InvalidOperationException($"{Name} has no pieces to join");
}
