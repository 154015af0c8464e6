/*
 * Checks how sprites are read out of an atlas inside a bundle, and how a sprite finds its finer
 * copy in a second atlas. Each test writes a real zip file into a temporary folder, closes it, and
 * opens it again as a bundle. The folder is deleted after each test.
 */
using System.IO.Compression;
using System.Numerics;
using Ember.Engine.Assets;
using Ember.Engine.Drawing;

namespace Ember.Tests.Engine;

public sealed class AtlasReadingTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("ember-");

    /// <summary>Sprites are read from the bundle's file where they lie, or from the whole entry when it is compressed.</summary>
    [Theory]
    [InlineData(CompressionLevel.NoCompression)]
    [InlineData(CompressionLevel.Optimal)]
    public void EverySpriteReadsItsOwnPixels(CompressionLevel compression)
    {
        // The pictures differ in size and content, 2 by 3 pixels and 4 by 1 at four bytes each, so
        // a wrong offset or length shows.
        byte[][] pixels =
        [
            [.. Enumerable.Range(0, 2 * 3 * 4).Select(i => (byte)i)],
            [.. Enumerable.Repeat((byte)7, 16)],
        ];
        // The height follows from the byte count: 24 / 4 / 2 gives 3 rows for the first picture,
        // 16 / 4 / 4 gives 1 for the second.
        Atlas.Entry Sprite(string name, int width, byte[] picture) =>
            new(
                name,
                Texture.Write(width, picture.Length / 4 / width, 1, picture),
                new(width, 1),
                Vector2.Zero,
                default,
                false
            );

        var path = Path.Combine(folder.FullName, "bundle");
        using (var archive = ZipFile.Open(path, ZipArchiveMode.Create))
        {
            // An entry ahead of the atlas keeps its data away from the start of the file, so
            // offsets must allow for where the entry lies. Its stream is closed before the next
            // entry is made, as a zip being created takes one open entry at a time.
            var before = archive.CreateEntry(Bundle.EntryName(AssetKind.Texture, "before"), compression);
            using (var stream = before.Open())
                stream.Write(Texture.Write(1, 1, 1, [1, 2, 3, 4]));
            var entry = archive.CreateEntry(Bundle.EntryName(AssetKind.Atlas, "atlas"), compression);
            using var content = entry.Open();
            content.Write(Atlas.Write([Sprite("first", 2, pixels[0]), Sprite("second", 4, pixels[1])]));
        }

        var atlas = new Bundle(path).Load<Atlas>("atlas")!;
        string[] names = ["first", "second"];
        foreach (var (name, expected) in names.Zip(pixels))
        {
            using var read = atlas.Find(name)!.Texture.OpenPixels();
            var actual = new byte[expected.Length];
            // Throws if the stream ends early, so a sprite cut short fails here.
            read.ReadExactly(actual);
            Assert.Equal(expected, actual);
        }
    }

    [Fact]
    public void APictureFindsItsFinerCopyInTheAtlasBesideItsOwn()
    {
        // The density is half the side for a size of 2 units: 1 for a side of 2, and 1.5 for the
        // finer side of 3.
        Atlas.Entry Sprite(string name, int side) =>
            new(
                name,
                Texture.Write(side, side, side / 2f, new byte[side * side * 4]),
                new(2),
                Vector2.Zero,
                default,
                false
            );

        var path = Path.Combine(folder.FullName, "bundle");
        using (var archive = ZipFile.Open(path, ZipArchiveMode.Create))
        {
            void Add(string name, params Atlas.Entry[] entries)
            {
                using var content = archive.CreateEntry(Bundle.EntryName(AssetKind.Atlas, name)).Open();
                content.Write(Atlas.Write(entries));
            }
            // Sand has no finer copy, and props has a grass but no finer atlas of its own. Both
            // must come back without one, even though a finer grass exists for ground.
            Add("ground", Sprite("grass", 2), Sprite("sand", 2));
            // Many entries before the one asked for, so that the atlas of finer copies is read in more than one part.
            Add(
                "ground" + Atlas.FinerSuffix,
                [.. Enumerable.Range(0, 100).Select(i => Sprite($"lone{i}", 3)), Sprite("grass", 3)]
            );
            Add("props", Sprite("grass", 2));
        }

        var bundle = new Bundle(path);
        var ground = bundle.Load<Atlas>("ground")!;
        // The finer copies must not show up among the atlas's own sprites. Sorting keeps the test
        // free of their order.
        Assert.Equal(["grass", "sand"], ground.Sprites.Select(sprite => sprite.Name).Order());
        var grass = ground.Find("grass")!.Texture;
        // The flag is a leave to read that is used up by reading. Without it the call finds
        // nothing; with it the first call reads a part, clears the flag and still returns null.
        var mayRead = false;
        Assert.Null(grass.FindFiner(ref mayRead));
        mayRead = true;
        Assert.Null(grass.FindFiner(ref mayRead));
        Assert.False(mayRead);
        Assert.Null(grass.FindFiner(ref mayRead));
        // A second leave lets the search go on from where it stopped and reach grass, the last
        // entry.
        mayRead = true;
        Assert.Equal(1.5f, grass.FindFiner(ref mayRead)!.Density);
        Assert.Equal(1.5f, ground.Find("grass")!.Texture.Finer!.Density);
        // Asking again must give the same texture object, not a second copy.
        Assert.Same(ground.Find("grass")!.Texture.Finer, ground.Find("grass")!.Texture.Finer);
        Assert.Null(ground.Find("sand")!.Texture.Finer);
        Assert.Null(bundle.Load<Atlas>("props")!.Find("grass")!.Texture.Finer);
    }

    public void Dispose() => folder.Delete(recursive: true);
}
