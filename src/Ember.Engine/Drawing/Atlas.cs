using System.Numerics;
using Ember.Engine.Assets;

namespace Ember.Engine.Drawing;

/// <summary>Named sprites that are loaded together. Each stays packed in its bundle until it is drawn.</summary>
[StoredAs(AssetKind.Atlas)]
public sealed class Atlas : Asset
{
    readonly Dictionary<string, Sprite> sprites = [];

    public Atlas(AssetSource source)
        : base(source)
    {
        using var reader = new BinaryReader(source.Open(from: 0));
        var origin = reader.BaseStream.Position;
        for (var count = reader.ReadInt32(); count > 0; count--)
        {
            var name = reader.ReadString();
            var length = reader.ReadInt32();
            var start = reader.BaseStream.Position - origin;
            var texture = new Texture(name, reader, () => source.Open(start));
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

        // A finer picture is no sprite of its own, only another way to draw one.
        foreach (var name in sprites.Keys.Where(name => name.EndsWith(FinerSuffix, StringComparison.Ordinal)).ToList())
        {
            sprites.Remove(name, out var finer);
            sprites.GetValueOrDefault(name[..^FinerSuffix.Length])?.Texture.Finer = finer!.Texture;
        }
    }

    /// <summary>Ends the name of a sprite that is another's picture at a higher density; see <see cref="Texture.Finer"/>.</summary>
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
