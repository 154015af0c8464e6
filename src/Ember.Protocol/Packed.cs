namespace Ember.Protocol;

/// <summary>Lists that travel in one payload entry, where "0" stands for an empty one.</summary>
public static class Packed
{
    public const string None = "0";

    public static string List<T>(char separator, IEnumerable<T> members) =>
        Payload.Join(separator, members) is { Length: > 0 } text ? text : None;

    /// <summary>Keys with their counts: ";" within a pair, <paramref name="separator"/> between pairs.</summary>
    public static string Counts<TKey>(char separator, IEnumerable<KeyValuePair<TKey, int>> counts)
        where TKey : notnull => List(separator, counts.Select(pair => Payload.Join(';', pair.Key, pair.Value)));

    /// <summary>A reader over the members of the next entry.</summary>
    public static PayloadReader Members(this PayloadReader payload, char separator) =>
        new(payload.Text() is not (None or "") and var text ? text.Split(separator) : []);

    /// <summary>Reads what <see cref="Counts"/> wrote. A key that repeats keeps its first count.</summary>
    public static OrderedDictionary<TKey, int> Counts<TKey>(
        this PayloadReader payload,
        char separator,
        Func<PayloadReader, TKey> readKey,
        Action<TKey>? onRepeat = null
    )
        where TKey : notnull
    {
        var counts = new OrderedDictionary<TKey, int>();
        foreach (var pair in payload.Members(separator).Each(pairs => pairs.Split(';')))
        {
            var key = readKey(pair);
            if (!counts.TryAdd(key, pair.Int()))
                onRepeat?.Invoke(key);
        }
        return counts;
    }
}
