using System.IO.Compression;
using System.Numerics;
using Ember.Engine.Assets;
using Ember.Engine.Drawing;

namespace Ember.Tests.Engine;

public sealed class ReplacedBundleTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("ember-");

    string Path => System.IO.Path.Combine(folder.FullName, "bundle");

    /// <summary>
    /// A bake moves a new file over a bundle that a running game reads, its entries at other places. What was read
    /// before keeps reading the old file, also after the bundle lets go of it; an asset first read after that, or read
    /// again after a thorough unload, comes from the new file.
    /// </summary>
    [Fact]
    public void AnAssetKeepsReadingTheFileItCameFrom()
    {
        byte[] oldFace = [.. Enumerable.Range(0, 50_000).Select(i => (byte)(i % 251))];
        Write(Path, padding: 10, pixel: 1, oldFace, extra: false);
        var bundle = new Bundle(Path);
        var (atlas, font) = (bundle.Load<Atlas>("atlas")!, bundle.Load<Font>("face")!);

        // As the bake does it: the new file is written beside the old one and moved into its place. It is shorter,
        // so that the old places lie past its end.
        Write(Path + ".new", padding: 3000, pixel: 2, [7, 7, 7], extra: true);
        File.Move(Path + ".new", Path, overwrite: true);

        Assert.Equal(1, PixelOf(atlas));
        Assert.True(font.Bytes.SequenceEqual(oldFace));

        bundle.Unload(thorough: false);
        Assert.Equal(1, PixelOf(atlas));
        Assert.Same(atlas, bundle.Load<Atlas>("atlas"));
        Assert.Equal(2, PixelOf(bundle.Load<Atlas>("extra")!));

        bundle.Unload(thorough: true);
        Assert.Equal(2, PixelOf(bundle.Load<Atlas>("atlas")!));
        Assert.Equal([7, 7, 7], bundle.Load<Font>("face")!.Bytes.ToArray());
    }

    /// <summary>Letting go of a file that stays as it was, and reading on, holds it open once, however often.</summary>
    [Fact]
    public void AnUnchangedFileIsOpenedOnce()
    {
        Write(Path, padding: 10, pixel: 1, [1, 2, 3], extra: true);
        var bundle = new Bundle(Path);
        var atlases = new List<Atlas>();
        foreach (var thorough in Enumerable.Range(0, 20).Select(i => i % 2 == 0))
        {
            bundle.Unload(thorough);
            atlases.Add(bundle.Load<Atlas>(thorough ? "atlas" : "extra")!);
        }

        Assert.Equal(1, Directory.GetFiles("/proc/self/fd").Count(fd => new FileInfo(fd).LinkTarget == Path));
        Assert.All(atlases, atlas => Assert.Equal(1, PixelOf(atlas)));
    }

    static int PixelOf(Atlas atlas)
    {
        using var pixels = atlas.Find("sprite")!.Texture.OpenPixels();
        var read = new byte[16];
        pixels.ReadExactly(read);
        Assert.All(read, value => Assert.Equal(read[0], value));
        return read[0];
    }

    static void Write(string path, int padding, byte pixel, byte[] face, bool extra)
    {
        var sprite = new Atlas.Entry(
            "sprite",
            Texture.Write(2, 2, 1, Enumerable.Repeat(pixel, 16).ToArray()),
            new(2, 2),
            Vector2.Zero,
            default,
            false
        );
        var atlas = Atlas.Write([sprite]);
        var entries = new List<(AssetKind, string, byte[])>
        {
            (AssetKind.Audio, "padding", new byte[padding]),
            (AssetKind.Atlas, "atlas", atlas),
            (AssetKind.Font, "face", face),
        };
        if (extra)
            entries.Add((AssetKind.Atlas, "extra", atlas));

        using var archive = ZipFile.Open(path, ZipArchiveMode.Create);
        foreach (var (kind, name, bytes) in entries)
        {
            using var stream = archive.CreateEntry(Bundle.EntryName(kind, name), CompressionLevel.NoCompression).Open();
            stream.Write(bytes);
        }
    }

    public void Dispose() => folder.Delete(recursive: true);
}
