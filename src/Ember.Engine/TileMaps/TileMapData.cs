/*
 * Holds a finished map and stores it as a zlib-compressed binary stream. One constructor takes the
 * parts and sorts the props; the other reads back what Write produced. Both sides must go through
 * the same values in the same order, since the stream has no names or markers to check against.
 * Cells and props are copied as raw memory, so the type, order and layout of the fields of Prop
 * are part of the format.
 */
using System.IO.Compression;
using System.Numerics;
using System.Runtime.InteropServices;
using Ember.Engine.Assets;

namespace Ember.Engine.TileMaps;

/// <summary>What a tile map shows: grids of tiles, and props.</summary>
[StoredAs(AssetKind.Text)]
public sealed class TileMapData : Asset
{
    /// <param name="props">In any order.</param>
    public TileMapData(string name, int width, int height, Tile[] tiles, TileLayer[] layers, IEnumerable<Prop> props)
        : base(name) =>
        (Width, Height, Tiles, Layers, Props) = (width, height, tiles, layers, [.. props.OrderBy(prop => prop.At.Y)]);

    public TileMapData(AssetSource source)
        : base(source)
    {
        using var reader = new BinaryReader(
            new BufferedStream(new ZLibStream(source.Open(), CompressionMode.Decompress))
        );
        (Width, Height) = (reader.ReadInt32(), reader.ReadInt32());
        Tiles = new Tile[reader.ReadInt32()];
        for (var i = 0; i < Tiles.Length; i++)
            Tiles[i] = new(reader.ReadString().Split(' '), reader.ReadSingle(), reader.ReadSingle());
        Layers = new TileLayer[reader.ReadInt32()];
        for (var i = 0; i < Layers.Length; i++)
            Layers[i] = new(
                reader.ReadInt32(),
                new Vector2(reader.ReadSingle(), reader.ReadSingle()),
                reader.ReadInt32(),
                reader.ReadInt32(),
                ReadArray<ushort>(reader)
            );
        // Not sorted again, because Write keeps the order that the other constructor made. TileMap
        // finds the first visible prop by halving the array, which needs At.Y to ascend.
        Props = ReadArray<Prop>(reader);
    }

    public int Width { get; }
    public int Height { get; }
    public Tile[] Tiles { get; }
    public TileLayer[] Layers { get; }

    /// <summary>From the bottom of the map to its top.</summary>
    public Prop[] Props { get; }

    public byte[] Write()
    {
        var stream = new MemoryStream();
        using (var writer = new BinaryWriter(new ZLibStream(stream, CompressionLevel.Fastest)))
        {
            writer.Write(Width);
            writer.Write(Height);
            writer.Write(Tiles.Length);
            foreach (var tile in Tiles)
            {
                // Frames are split at spaces when read, so a sprite name with a space in it would
                // come back as two frames.
                writer.Write(string.Join(' ', tile.Frames));
                writer.Write(tile.FrameSeconds);
                writer.Write(tile.Sway);
            }
            writer.Write(Layers.Length);
            foreach (var layer in Layers)
            {
                writer.Write(layer.Layer);
                writer.Write(layer.Offset.X);
                writer.Write(layer.Offset.Y);
                writer.Write(layer.Width);
                writer.Write(layer.Height);
                WriteArray(writer, layer.Cells);
            }
            WriteArray(writer, Props);
        }
        // Taken after the writer is disposed, since the compressor writes its last bytes only
        // then. A closed MemoryStream still gives its array.
        return stream.ToArray();
    }

    static T[] ReadArray<T>(BinaryReader reader)
        where T : unmanaged
    {
        var items = new T[reader.ReadInt32()];
        // Goes past the reader to its stream, which works because BinaryReader does not read
        // ahead. A stream that ends early throws here and leaves no half-filled array in use.
        reader.BaseStream.ReadExactly(MemoryMarshal.AsBytes(items.AsSpan()));
        return items;
    }

    static void WriteArray<T>(BinaryWriter writer, T[] items)
        where T : unmanaged
    {
        writer.Write(items.Length);
        writer.Write(MemoryMarshal.AsBytes(items.AsSpan()));
    }
}
