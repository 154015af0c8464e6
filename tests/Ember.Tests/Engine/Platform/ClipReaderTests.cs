using System.Globalization;
using System.IO.Compression;
using Ember.Engine.Assets;
using Ember.Engine.Platform;

namespace Ember.Tests.Engine;

public sealed class ClipReaderTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("ember-");

    /// <summary>
    /// Chunks of a mono clip of ten samples: the bytes after the clip in its file never sound, a loop starts again at
    /// the first sample, and a clip that is cut short ends where its bytes end, also when it loops.
    /// </summary>
    [Theory]
    [InlineData(false, 20, 20, "8 8 4", "0-19")]
    [InlineData(true, 20, 20, "8 8 8 8 8", "0-19 0-19")]
    [InlineData(true, 20, 12, "8 4", "0-11")]
    [InlineData(false, 20, 13, "8 4", "0-11")]
    public void ChunksFollowTheClip(bool loop, int length, int present, string chunks, string expected)
    {
        var samples = Enumerable.Range(0, present).Select(i => (byte)i).ToArray();
        var path = Path.Combine(folder.FullName, "bundle");
        using (var archive = ZipFile.Open(path, ZipArchiveMode.Create))
        {
            // A cut clip is compressed, since a stored one would read on into its neighbour.
            var compression = present < length ? CompressionLevel.Optimal : CompressionLevel.NoCompression;
            foreach (
                var (name, bytes) in new[]
                {
                    ("clip", [.. Header(length), .. samples]),
                    ("next", Enumerable.Repeat((byte)99, 64).ToArray()),
                }
            )
            {
                using var stream = archive.CreateEntry(Bundle.EntryName(AssetKind.Audio, name), compression).Open();
                stream.Write(bytes);
            }
        }

        using var reader = new ClipReader(new Bundle(path).Load<AudioClip>("clip")!, loop);
        var (read, counts) = (new List<byte>(), new List<int>());
        var chunk = new byte[8];
        foreach (var _ in chunks.Split(' '))
        {
            counts.Add(reader.Read(chunk));
            read.AddRange(chunk[..counts[^1]]);
        }

        Assert.Equal(chunks, string.Join(' ', counts));
        Assert.Equal(loop && present == length, !reader.IsOver);
        Assert.Equal(
            expected
                .Split(' ')
                .SelectMany(range =>
                    Enumerable.Range(0, int.Parse(range.Split('-')[1], CultureInfo.InvariantCulture) + 1)
                )
                .Select(i => (byte)i),
            read
        );
    }

    static byte[] Header(int length)
    {
        var header = new byte[44];
        BitConverter.TryWriteBytes(header.AsSpan(22), (short)1);
        BitConverter.TryWriteBytes(header.AsSpan(24), 8000);
        BitConverter.TryWriteBytes(header.AsSpan(40), length);
        return header;
    }

    public void Dispose() => folder.Delete(recursive: true);
}
