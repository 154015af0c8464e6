/*
 * Holds template values as a tree in which Text, Items or Members is set according to the shape.
 * Overlaid combines two trees into a new map without changing either. Write and the Read methods
 * turn a tree into bytes and back, and must agree on the order of every field.
 */
namespace Ember.Engine.Templates;

/// <summary>A value of a template: a text, a list or an ordered map, with the place in its source file.</summary>
public sealed class Data
{
    public string? Text { get; init; }
    public List<Data>? Items { get; init; }
    public OrderedDictionary<string, Data>? Members { get; init; }
    public string File { get; init; } = "";
    public int Line { get; init; }

    /// <summary>
    /// Gives null both for a missing key and for a value that is not a map.
    /// </summary>
    public Data? this[string key] => Members?.GetValueOrDefault(key);

    public IEnumerable<KeyValuePair<string, Data>> Pairs => Members ?? [];

    /// <summary>The error to throw about this value.</summary>
    public TemplateException Wrong(string what) => new(File, Line, what);

    /// <summary>This value with another laid over it: maps merge key by key, anything else is replaced.</summary>
    public Data Overlaid(Data over)
    {
        // An empty text laid over a map counts as an empty map, so the map's members survive.
        if (Members is null || over.Items is not null || over.Text is { Length: > 0 })
            return over;

        var merged = new OrderedDictionary<string, Data>(Members);
        // {a: 1, b: {c: 2}} under {b: {d: 3}} gives {a: 1, b: {c: 2, d: 3}}. A key already present
        // keeps its position and new ones go to the end.
        foreach (var (key, value) in over.Pairs)
            merged[key] = this[key]?.Overlaid(value) ?? value;
        // The result carries the overlay's file and line, so errors about it point there.
        return over.With(merged);
    }

    public Data With(OrderedDictionary<string, Data> members) =>
        new()
        {
            Members = members,
            File = File,
            Line = Line,
        };

    public static Data Read(byte[] bytes)
    {
        var reader = new BinaryReader(new MemoryStream(bytes));
        return Read(reader, reader.ReadString());
    }

    public byte[] Write()
    {
        var stream = new MemoryStream();
        var writer = new BinaryWriter(stream);
        // The file name is written once, at the front, and Read hands it to each value.
        writer.Write(File);
        Write(writer);
        return stream.ToArray();
    }

    static Data Read(BinaryReader reader, string file)
    {
        var (line, shape) = (reader.ReadInt32(), reader.ReadChar());
        if (shape == '"')
            return new()
            {
                Text = reader.ReadString(),
                File = file,
                Line = line,
            };

        var data = new Data
        {
            Items = shape == '[' ? [] : null,
            Members = shape == '{' ? [] : null,
            File = file,
            Line = line,
        };
        // Only one of the two collections exists, and ?. skips the arguments as well as the call,
        // so the other line reads nothing from the stream. The key is read before its value, as
        // Write puts them.
        for (var count = reader.ReadInt32(); count > 0; count--)
        {
            data.Items?.Add(Read(reader, file));
            data.Members?.Add(reader.ReadString(), Read(reader, file));
        }
        return data;
    }

    void Write(BinaryWriter writer)
    {
        writer.Write(Line);
        writer.Write(
            Items is not null ? '['
            : Members is not null ? '{'
            : '"'
        );
        // A list or map stores its count, and a text its string; a null text comes back as an
        // empty one.
        if ((Items?.Count ?? Members?.Count) is { } count)
            writer.Write(count);
        else
            writer.Write(Text ?? "");

        foreach (var item in Items ?? [])
            item.Write(writer);
        foreach (var (key, value) in Pairs)
        {
            writer.Write(key);
            value.Write(writer);
        }
    }
}
