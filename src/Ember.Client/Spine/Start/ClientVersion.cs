/*
 * Decides whether one version precedes another by comparing their components as numbers, from left
 * to right.
 */
namespace Ember.Client.Spine;

/// <summary>Compares versions made of dot-separated numbers.</summary>
public static class ClientVersion
{
    /// <exception cref="FormatException">A component is not a number.</exception>
    public static bool IsLower(string installed, string published)
    {
        var (ours, theirs) = (Components(installed), Components(published));
        // The first difference decides: 1.9 is lower than 1.10, since 9 is less than 10. A missing
        // component counts as 0, so 1.2 equals 1.2.0 and is not lower.
        return Enumerable
                .Range(0, Math.Max(ours.Length, theirs.Length))
                .Select(i => ours.ElementAtOrDefault(i).CompareTo(theirs.ElementAtOrDefault(i)))
                .FirstOrDefault(difference => difference != 0) < 0;
    }

    static int[] Components(string version) =>
        [
            .. version
                .Split('.')
                .Select(text =>
                    int.TryParse(text, out var number)
                        ? number
                        : throw new FormatException($"\"{version}\" is not a version.")
                ),
        ];
}
