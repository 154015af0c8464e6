using System.IO.Compression;
using Ember.Engine.Assets;

namespace Ember.Engine.Drawing;

/// <summary>A baked picture. A renderer unpacks the pixels when it first draws it.</summary>
[StoredAs(AssetKind.Texture)]
public sealed class Texture : Asset
{
    const int HeaderLength = 12;

    readonly Func<Stream> open;
    float? drawnHeight;

    public Texture(AssetSource source)
        : this(source.Name, source.Open) { }

    internal Texture(string name, Func<Stream> open)
        : this(name, new BinaryReader(open()), open, ownsHeader: true) { }

    /// <param name="header">Is at the start of the texture, and is left after its header.</param>
    internal Texture(string name, BinaryReader header, Func<Stream> open, bool ownsHeader = false)
        : base(name)
    {
        this.open = open;
        Width = header.ReadInt32();
        Height = header.ReadInt32();
        Density = header.ReadSingle();
        Sprite = new Sprite(Name, this, new(Width / Density, Height / Density));
        if (ownsHeader)
            header.Dispose();
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Pixels per screen unit.</summary>
    public float Density { get; }

    /// <summary>The whole picture as a sprite.</summary>
    public Sprite Sprite { get; }

    /// <summary>The height in screen units, less the empty rows at the top.</summary>
    public float DrawnHeight => drawnHeight ??= (Height - EmptyRows()) / Density;

    /// <summary>Premultiplied RGBA, top row first.</summary>
    public Stream OpenPixels()
    {
        var stream = open();
        stream.ReadExactly(stackalloc byte[HeaderLength]);
        return new ZLibStream(stream, CompressionMode.Decompress);
    }

    public static byte[] Write(int width, int height, float density, ReadOnlySpan<byte> pixels)
    {
        var stream = new MemoryStream();
        var writer = new BinaryWriter(stream);
        writer.Write(width);
        writer.Write(height);
        writer.Write(density);
        using (var deflated = new ZLibStream(stream, new ZLibCompressionOptions { CompressionLevel = 2 }, true))
            deflated.Write(pixels);
        return stream.ToArray();
    }

    int EmptyRows()
    {
        using var rows = OpenPixels();
        var row = new byte[Width * 4];
        for (var empty = 0; empty < Height; empty++)
        {
            rows.ReadExactly(row);
            if (row.ContainsAnyExcept((byte)0))
                return empty;
        }
        return Height;
    }
}
