using System.IO.Compression;
using Ember.Engine.Assets;

namespace Ember.Bake.Core;

/// <summary>Brings the assets folder up to date: a file that changed is replaced whole, and one that nothing makes any more goes.</summary>
internal sealed class PackageWriter(string folder)
{
    static readonly DateTimeOffset FixedDate = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    /// <summary>Returns how many files it wrote.</summary>
    public int Write(List<BakedAsset> assets)
    {
        assets.AddRange([.. PackageIndex.Describe(assets.FindAll(asset => !asset.IsLoose))]);
        var files = assets
            .GroupBy(asset => Path.GetFullPath(asset.IsLoose ? asset.Name : PackageIndex.PathOf(asset.Bundle), folder))
            .ToList();
        var written = 0;
        Parallel.ForEach(
            files,
            file =>
            {
                if (Replace(file.Key, file.First().IsLoose ? file.First().Bytes : Zip(file)))
                    Interlocked.Increment(ref written);
            }
        );

        foreach (
            var stale in Directory
                .GetFiles(folder, "*", SearchOption.AllDirectories)
                .Except(files.Select(file => file.Key))
        )
            File.Delete(stale);
        return written;
    }

    static byte[] Zip(IEnumerable<BakedAsset> assets)
    {
        var stream = new MemoryStream();
        using (var archive = new ZipArchive(stream, ZipArchiveMode.Create))
            foreach (var asset in assets)
            {
                var entry = archive.CreateEntry(
                    Bundle.EntryName(asset.Kind, asset.Name),
                    CompressionLevel.NoCompression
                );
                entry.LastWriteTime = FixedDate;
                using var content = entry.Open();
                content.Write(asset.Bytes);
            }
        return stream.ToArray();
    }

    static bool Replace(string path, byte[] bytes)
    {
        if (File.Exists(path) && File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
            return false;
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path + ".new", bytes);
        File.Move(path + ".new", path, overwrite: true);
        return true;
    }
}
