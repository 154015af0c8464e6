using System.IO.Compression;
using System.Numerics;
using Ember.Engine.Assets;

namespace Ember.Engine.Drawing;

/// <summary>A baked picture. A renderer unpacks the pixels when it first draws it.</summary>
[StoredAs(AssetKind.Texture)]
public sealed class Texture : Asset
{
    const int HeaderLength = 12;

    readonly Func<Stream> open;
    float? drawnHeight;
    byte[]? alpha;
    Texture? finer;
    bool isFinerSought;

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

    /// <summary>
    /// The same picture painted at a higher density, if it was: a renderer draws it in this one's place in a window that
    /// shows more pixels per screen unit than this has, so that the picture is not blurred by being enlarged. Asking
    /// for it reads the finer copies of the whole atlas if it has them; see <see cref="FindFiner"/>.
    /// </summary>
    public Texture? Finer
    {
        get
        {
            while (true)
            {
                var mayRead = true;
                var found = FindFiner(ref mayRead);
                if (found != null || isFinerSought)
                    return found;
            }
        }
    }

    /// <summary>
    /// <see cref="Finer"/>, or none while the atlas of finer copies is still being read, a part at a time: the first
    /// call begins it, and each that may read on reads a while longer.
    /// </summary>
    /// <param name="mayRead">Whether the atlas of finer copies may be read on; cleared if it was.</param>
    public Texture? FindFiner(ref bool mayRead)
    {
        if (!isFinerSought)
        {
            var isPending = false;
            finer = Atlas?.FinerOf(Name, ref mayRead, out isPending);
            isFinerSought = !isPending;
        }
        return finer;
    }

    /// <summary>The atlas that it is packed in, if any.</summary>
    internal Atlas? Atlas { get; init; }

    /// <summary>The whole picture as a sprite.</summary>
    public Sprite Sprite { get; }

    /// <summary>The height in screen units, less the empty rows at the top.</summary>
    public float DrawnHeight => drawnHeight ??= (Height - EmptyRows()) / Density;

    /// <summary>
    /// Whether the pixel at a point of the picture, given in fractions of it from its bottom left, is more than half
    /// opaque. The first call unpacks the picture's alpha and keeps it.
    /// </summary>
    public bool IsOpaqueAt(Vector2 fraction)
    {
        if (fraction.X is < 0 or >= 1 || fraction.Y is <= 0 or > 1)
            return false;

        alpha ??= Alpha();
        var (x, y) = ((int)(fraction.X * Width), (int)((1 - fraction.Y) * Height));
        return alpha[y * Width + x] >= 128;
    }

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

    byte[] Alpha()
    {
        using var rows = OpenPixels();
        var row = new byte[Width * 4];
        var all = new byte[Width * Height];
        for (var y = 0; y < Height; y++)
        {
            rows.ReadExactly(row);
            for (var x = 0; x < Width; x++)
                all[y * Width + x] = row[x * 4 + 3];
        }
        return all;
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
