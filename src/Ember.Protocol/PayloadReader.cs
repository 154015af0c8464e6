using System.Globalization;

namespace Ember.Protocol;

/// <summary>
/// Reads a payload from front to back. A missing or malformed entry abandons the handler with a
/// <see cref="PayloadException"/>, so a client handler reads all it needs before it changes anything;
/// the server undoes a failed request by itself.
/// </summary>
public sealed class PayloadReader(IReadOnlyList<string> entries)
{
    int position;

    public int Count => entries.Count;
    public int Remaining => entries.Count - position;
    public bool HasMore => Remaining > 0;

    public string Text() =>
        HasMore ? entries[position++] : throw new PayloadException($"the payload ends after {Count} entries");

    /// <summary>The next entry, which stays unread; "" at the end.</summary>
    public string Peek() => HasMore ? entries[position] : "";

    public int Int() => Parse<int>("an integer");

    public long Long() => Parse<long>("an integer");

    /// <summary>An integer within the bounds, both included.</summary>
    public int Int(int min, int max = int.MaxValue) =>
        Int() is var value && value >= min && value <= max ? value : throw Malformed($"between {min} and {max}");

    public float Float() =>
        Parse<float>("a number") is var value && float.IsFinite(value) ? value : throw Malformed("finite");

    /// <summary>"1" or "0"; "true" and "false" in any case are taken too.</summary>
    public bool Bool() =>
        Text().ToLowerInvariant() switch
        {
            "1" or "true" => true,
            "0" or "false" => false,
            _ => throw Malformed("a flag"),
        };

    /// <summary>A defined value, given by its number or its name.</summary>
    public T Enum<T>()
        where T : struct, Enum =>
        System.Enum.TryParse<T>(Text(), out var value) && System.Enum.IsDefined(value)
            ? value
            : throw Malformed($"a {typeof(T).Name}");

    public DateTime Date() => ServerDate.TryParse(Text(), out var date) ? date : throw Malformed("a date");

    /// <summary>A reader over the pieces of the next entry; an empty entry has none.</summary>
    public PayloadReader Split(char separator) => new(Text() is { Length: > 0 } text ? text.Split(separator) : []);

    /// <summary>The next <paramref name="count"/> entries as they stand.</summary>
    public List<string> Take(int count) => [.. Enumerable.Range(0, count).Select(_ => Text())];

    public List<string> Rest() => Take(Remaining);

    /// <summary>
    /// Reads one entry of pairs such as "id;count#id;count"; an empty entry holds none, and of a repeated id the first
    /// count stays.
    /// </summary>
    public Dictionary<string, int> Counts(char separator, char inner)
    {
        var counts = new Dictionary<string, int>();
        var text = Text();
        foreach (var piece in text == "" ? [] : text.Split(separator))
        {
            if (
                piece.Split(inner) is not [var id, var count, ..]
                || !int.TryParse(count, NumberStyles.Integer, CultureInfo.InvariantCulture, out var amount)
            )
                throw Malformed($"pairs of id{inner}count");
            counts.TryAdd(id, amount);
        }
        return counts;
    }

    /// <summary>Reads records with <paramref name="read"/> until the payload ends.</summary>
    public List<T> Each<T>(Func<PayloadReader, T> read)
    {
        var records = new List<T>();
        while (HasMore)
            records.Add(read(this));
        return records;
    }

    T Parse<T>(string expected)
        where T : IParsable<T> =>
        T.TryParse(Text(), CultureInfo.InvariantCulture, out var value) ? value : throw Malformed(expected);

    PayloadException Malformed(string expected) => new($"payload entry {position - 1} is not {expected}");
}
