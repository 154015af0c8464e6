/*
 * Wraps a parsed value together with the place to blame when it is wrong. Looking up a missing key
 * gives an absent entry instead of failing; the error comes only when a required value is read
 * from it. Optional values go through the null-giving property or a default, while absent lists
 * and maps count as empty.
 */
using System.Globalization;
using Ember.Bake.Core;
using Ember.Engine.Templates;

namespace Ember.Bake.Maps;

/// <summary>A value of a map source, or its absence. Whatever does not parse is refused with its file and line.</summary>
public sealed class Entry(Data? data, Data place, string name)
{
    public string Name => name;
    public bool Exists => data is not null;
    public string Text => data?.Text ?? throw Wrong(Exists ? "must be a single value" : "is missing");
    public int Int => int.TryParse(Text, out var number) ? number : throw Wrong("must be a whole number");
    public float Float =>
        float.TryParse(Text, CultureInfo.InvariantCulture, out var number) ? number : throw Wrong("must be a number");
    /// <summary>
    /// Absence means false, but a written value that is not a boolean is refused.
    /// </summary>
    public bool Flag => Exists && (bool.TryParse(Text, out var flag) ? flag : throw Wrong("must be true or false"));

    /// <summary>The value where it is written, else null.</summary>
    public Entry? Given => Exists ? this : null;

    public IEnumerable<Entry> Items =>
        Exists ? (data!.Items ?? throw Wrong("must be a list")).Select(item => new Entry(item, item, name)) : [];

    public IEnumerable<Entry> Members =>
        Exists ? (data!.Members ?? throw Wrong("must be a map")).Keys.Select(key => this[key]) : [];

    /// <summary>"12 7" is a tile, "12..14 7..8" a block of them.</summary>
    public List<Cell> Cells =>
        Text.Split(' ').Select(Span).ToList() is [var x, var y]
            ? [.. Cell.Between(new(x.From, y.From), new(x.To, y.To))]
            : throw Wrong("must be a column and a row");

    public Cell Cell => Cells is [var only] ? only : throw Wrong("must be one tile");

    /// <summary>
    /// An absent child keeps its parent's place, so "is missing" is reported at the parent's line
    /// under the child's name.
    /// </summary>
    public Entry this[string key] => new(data?[key], data?[key] ?? place, key);

    public static Entry Parse(string text, string file)
    {
        var root = Yaml.Parse(text, file);
        return new(root, root, Path.GetFileNameWithoutExtension(file));
    }

    public T As<T>()
        where T : struct, Enum => Named<T>(Text);

    public T Or<T>(T absent)
        where T : struct, Enum => Exists ? As<T>() : absent;

    /// <summary>
    /// The check by name also refuses numbers such as "3", which parsing alone would accept as an
    /// enum value.
    /// </summary>
    public T Named<T>(string text)
        where T : struct, Enum =>
        Enum.IsDefined(typeof(T), text) ? Enum.Parse<T>(text) : throw Wrong($"'{text}' is not a {typeof(T).Name}");

    /// <summary>Refuses any other key, so that a misspelt one is not ignored.</summary>
    public Entry Only(params string[] keys) =>
        Members.FirstOrDefault(member => !keys.Contains(member.Name)) is { } stray
            ? throw stray.Wrong("is not one of " + string.Join(", ", keys))
            : this;

    public ContentException Wrong(string what, int linesBelow = 0) =>
        new(place.File, place.Line + linesBelow, $"{name}: {what}");

    (int From, int To) Span(string text)
    {
        // A lone "12" has the same first and last part and becomes 12 to 12; "12..14" gives both
        // ends, and "14..12" is refused.
        var ends = text.Split("..");
        return int.TryParse(ends[0], out var from) && int.TryParse(ends[^1], out var to) && from <= to
            ? (from, to)
            : throw Wrong($"'{text}' is neither a number nor a rising range");
    }
}
