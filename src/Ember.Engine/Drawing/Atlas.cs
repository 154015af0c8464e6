using System.Numerics;
using Ember.Engine.Assets;

namespace Ember.Engine.Drawing;

/// <summary>Named sprites that are loaded together. Each stays packed in its bundle until it is drawn.</summary>
[StoredAs(AssetKind.Atlas)]
public sealed class Atlas : Asset
{
    readonly Dictionary<string, Sprite> sprites = [];
    readonly AssetSource source;

    /// <summary>The atlas of finer copies beside this one, once one was asked for; see <see cref="FinerOf"/>.</summary>
    Atlas? finer;
    bool isFinerSought;

    /// <summary>
    /// Of an atlas that is read a part at a time: where its next entry begins, and how many are left, or -1 before its
    /// count is read.
    /// </summary>
    long next;
    int left = -1;

    public Atlas(AssetSource source)
        : this(source, readsLater: false) { }

    Atlas(AssetSource source, bool readsLater)
        : base(source)
    {
        this.source = source;
        if (!readsLater)
            ReadOn(int.MaxValue);
    }

    /// <summary>
    /// Ends the name of an atlas beside another in its bundle that holds finer copies of some of its pictures, under the
    /// same names; see <see cref="Texture.Finer"/>.
    /// </summary>
    public const string FinerSuffix = "@finer";

    public IReadOnlyCollection<Sprite> Sprites => sprites.Values;

    /// <summary>The named sprite; a missing one is logged as an error.</summary>
    public Sprite? this[string name]
    {
        get
        {
            if (!sprites.TryGetValue(name, out var sprite))
                Log.Error($"The atlas {Name} has no sprite '{name}'");
            return sprite;
        }
    }

    public Sprite? Find(string name) => sprites.GetValueOrDefault(name);

    /// <summary>
    /// The finer copy of one of its pictures, if it has one. The atlas of finer copies is read only when the first is
    /// asked for, as in a window larger than the game's, so that a smaller one never holds them; and it is read a part
    /// at a time, since a file that is not in the system's cache would take frames' time to read at once.
    /// </summary>
    /// <param name="mayRead">
    /// Whether the atlas of finer copies may be read on for a while, if it is not yet whole; cleared if it was.
    /// </param>
    /// <param name="isPending">Whether the copy may yet be found: the atlas of finer copies is not yet whole.</param>
    internal Texture? FinerOf(string name, ref bool mayRead, out bool isPending)
    {
        if (!isFinerSought)
        {
            isFinerSought = true;
            if (source.Beside(Name + FinerSuffix) is { } beside)
                finer = new Atlas(beside, readsLater: true);
        }
        isPending = finer is { left: not 0 };
        if (isPending && mayRead)
        {
            mayRead = false;
            isPending = !finer!.ReadOn(FinerEntriesAtATime);
        }
        return isPending ? null : finer?.Find(name)?.Texture;
    }

    /// <summary>
    /// How many entries of an atlas of finer copies are read at a time, some hundred kilobytes, which even a file that
    /// is not in the system's cache gives in a small part of a frame.
    /// </summary>
    const int FinerEntriesAtATime = 64;

    /// <summary>Reads up to so many entries more.</summary>
    /// <returns>Whether the atlas is whole.</returns>
    bool ReadOn(int entries)
    {
        if (left == 0)
            return true;
        using var reader = new BinaryReader(source.Open(next));
        var origin = reader.BaseStream.Position;
        var from = next;
        if (left < 0)
            left = reader.ReadInt32();
        for (; left > 0 && entries > 0; left--, entries--)
        {
            var name = reader.ReadString();
            var length = reader.ReadInt32();
            var start = from + reader.BaseStream.Position - origin;
            var texture = new Texture(name, reader, () => source.Open(start)) { Atlas = this };
            reader.BaseStream.Position = origin + start - from + length;
            var shape = ReadVector(reader);
            sprites[name] = new(name, texture, new(shape.X, shape.Y))
            {
                Pivot = new(shape.Z, shape.W),
                Slice = ReadVector(reader),
                IsOpaque = reader.ReadBoolean(),
                Atlas = this,
            };
        }
        next = from + reader.BaseStream.Position - origin;
        return left == 0;
    }

    public static byte[] Write(IReadOnlyCollection<Entry> entries)
    {
        var stream = new MemoryStream();
        var writer = new BinaryWriter(stream);
        writer.Write(entries.Count);
        foreach (var (name, texture, size, pivot, slice, isOpaque) in entries)
        {
            writer.Write(name);
            writer.Write(texture.Length);
            writer.Write(texture);
            WriteVector(writer, new(size.X, size.Y, pivot.X, pivot.Y));
            WriteVector(writer, slice);
            writer.Write(isOpaque);
        }
        return stream.ToArray();
    }

    static Vector4 ReadVector(BinaryReader reader) =>
        new(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());

    static void WriteVector(BinaryWriter writer, Vector4 vector)
    {
        for (var i = 0; i < 4; i++)
            writer.Write(vector[i]);
    }

    public sealed record Entry(string Name, byte[] Texture, Vector2 Size, Vector2 Pivot, Vector4 Slice, bool IsOpaque);
}
