using System.IO.Compression;
using Ember.Engine.Assets;
using Ember.Engine.Drawing;

namespace Ember.Tests.Engine;

public sealed class FontReadingTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("ember-");

    /// <summary>
    /// A stored font is read where it lies in the file, a compressed one from a copy; either stays whole after the
    /// bundle is closed and the collector has run.
    /// </summary>
    [Theory]
    [InlineData(CompressionLevel.NoCompression)]
    [InlineData(CompressionLevel.Optimal)]
    public void AFontKeepsItsOwnBytes(CompressionLevel compression)
    {
        byte[] file = [.. Enumerable.Range(0, 70_000).Select(i => (byte)(i * 7 % 251))];
        var path = Path.Combine(folder.FullName, "bundle");
        using (var archive = ZipFile.Open(path, ZipArchiveMode.Create))
        {
            foreach (var (name, bytes) in new[] { ("before", new byte[] { 1, 2, 3 }), ("face", file) })
            {
                using var stream = archive.CreateEntry(Bundle.EntryName(AssetKind.Font, name), compression).Open();
                stream.Write(bytes);
            }
        }

        var bundle = new Bundle(path);
        var font = bundle.Load<Font>("face")!;
        Assert.True(font.Bytes.SequenceEqual(file));

        bundle.Unload(thorough: true);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.True(font.Bytes.SequenceEqual(file));
    }

    public void Dispose() => folder.Delete(recursive: true);
}
