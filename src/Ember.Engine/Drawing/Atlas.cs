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
    bool isFinerRead;

    public Atlas(AssetSource source)
        : base(source)
    {
        this.source = source;
        using var reader = new BinaryReader(source.Open(from: 0));
        var origin = reader.BaseStream.Position;
        for (var count = reader.ReadInt32(); count > 0; count--)
        {
            var name = reader.ReadString();
            var length = reader.ReadInt32();
            var start = reader.BaseStream.Position - origin;
            var texture = new Texture(name, reader, () => source.Open(start)) { Atlas = this };
            reader.BaseStream.Position = origin + start + length;
            var shape = ReadVector(reader);
            sprites[name] = new(name, texture, new(shape.X, shape.Y))
            {
                Pivot = new(shape.Z, shape.W),
                Slice = ReadVector(reader),
                IsOpaque = reader.ReadBoolean(),
                Atlas = this,
            };
        }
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
    /// asked for, as in a window larger than the game's, so that a smaller one never holds them.
    /// </summary>
    internal Texture? FinerOf(string name)
    {
        if (!isFinerRead)
        {
            isFinerRead = true;
            if (source.Beside(Name + FinerSuffix) is { } beside)
                finer = new Atlas(beside);
        }
        return finer?.Find(name)?.Texture;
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
