namespace Ember.Bake.Core;

/// <summary>Something wrong in a source file. Throw several at once inside an <see cref="AggregateException"/>.</summary>
public sealed class ContentException(string file, int line, string what) : Exception($"{file}:{line}: {what}")
{
    public string File => file;
    public int Line => line;
    public string What => what;

    public static void ThrowIfAny(IEnumerable<ContentException> problems)
    {
        if (problems.ToList() is { Count: > 0 } found)
            throw new AggregateException(found);
    }

    /// <summary>The problems that an exception stands for; none when any part of it is a fault of the tool itself.</summary>
    public static List<ContentException> Unwrap(Exception exception)
    {
        var all = new AggregateException(exception).Flatten().InnerExceptions;
        return all.All(each => each is ContentException) ? [.. all.Cast<ContentException>()] : [];
    }
}
