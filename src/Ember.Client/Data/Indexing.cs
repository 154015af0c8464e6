using Ember.Engine;

namespace Ember.Client.Data;

/// <summary>How rows enter an index, one method for each rule about repeated keys.</summary>
static class Indexing
{
    /// <summary>A repeated key fails the load at its row.</summary>
    public static void AddAll<TKey, TRow>(
        this Dictionary<TKey, TRow> index,
        IEnumerable<TRow> rows,
        Func<TRow, TKey> key
    )
        where TKey : notnull => index.AddAll(rows, key, row => row);

    public static void AddAll<TKey, TRow, TValue>(
        this Dictionary<TKey, TValue> index,
        IEnumerable<TRow> rows,
        Func<TRow, TKey> key,
        Func<TRow, TValue> value
    )
        where TKey : notnull
    {
        foreach (var row in rows)
            index.Add(key(row), value(row));
    }

    /// <summary>Of a repeated key the first row stays; a complaint, if given, is logged with the key.</summary>
    public static void AddFirsts<TKey, TRow>(
        this Dictionary<TKey, TRow> index,
        IEnumerable<TRow> rows,
        Func<TRow, TKey> key,
        string? complaint = null
    )
        where TKey : notnull => index.AddFirsts(rows, key, row => row, complaint);

    public static void AddFirsts<TKey, TRow, TValue>(
        this Dictionary<TKey, TValue> index,
        IEnumerable<TRow> rows,
        Func<TRow, TKey> key,
        Func<TRow, TValue> value,
        string? complaint = null
    )
        where TKey : notnull
    {
        foreach (var row in rows)
            index.AddFirst(key(row), value(row), complaint);
    }

    public static void AddFirst<TKey, TValue>(
        this Dictionary<TKey, TValue> index,
        TKey key,
        TValue value,
        string? complaint
    )
        where TKey : notnull
    {
        if (!index.TryAdd(key, value) && complaint != null)
            Log.Error(complaint + key);
    }

    /// <summary>Every row joins the list of its key.</summary>
    public static void AddGroups<TKey, TRow>(
        this Dictionary<TKey, List<TRow>> index,
        IEnumerable<TRow> rows,
        Func<TRow, TKey> key
    )
        where TKey : notnull
    {
        foreach (var row in rows)
            index.Under(key(row)).Add(row);
    }

    /// <summary>The inner collection of a key, made on first use.</summary>
    public static TInner Under<TKey, TInner>(this Dictionary<TKey, TInner> index, TKey key)
        where TKey : notnull
        where TInner : new()
    {
        if (!index.TryGetValue(key, out var inner))
            index[key] = inner = new();
        return inner;
    }

    public static TValue? Find<TOuter, TInner, TValue>(
        this Dictionary<TOuter, Dictionary<TInner, TValue>> index,
        TOuter outer,
        TInner inner
    )
        where TOuter : notnull
        where TInner : notnull => index.TryGetValue(outer, out var values) ? values.GetValueOrDefault(inner) : default;

    /// <summary>Reports an id that a count-map cell lists twice.</summary>
    public static void LogRepeatedItem(string id) => Log.Error("重复的物品ID:" + id);
}
