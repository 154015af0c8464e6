using System.IO.Compression;

namespace Ember.Engine.Assets;

/// <summary>Reads every packaged bundle against its checksums. It shares nothing with the engine, so any thread may run it.</summary>
public static class BundleInspection
{
    const uint Polynomial = 0xEDB88320;

    static readonly uint[] Remainders = [.. Enumerable.Range(0, 256).Select(value => Remainder((uint)value))];

    /// <returns>The path of a file that is missing or damaged, or null when all are sound.</returns>
    public static string? FindDamage(string assetsFolder)
    {
        var catalog = Path.Combine(assetsFolder, AssetLibrary.CatalogFile);
        if (!File.Exists(catalog))
            return catalog;

        var buffer = new byte[64 << 10];
        var listed = File.ReadLines(catalog)
            .Select(line => line.Split('\t'))
            .ToLookup(cells => Path.Combine(assetsFolder, cells[^1]), cells => cells[0]);
        if (listed.Count == 0)
            return catalog;

        // The catalogue leaves out each group's manifest, which is named after the group's folder.
        var bundles = listed.Select(bundle => bundle.Key).ToList();
        var manifests = bundles
            .Select(Path.GetDirectoryName)
            .Distinct()
            .Select(group => Path.Combine(group!, Path.GetFileName(group)!));
        return bundles.Concat(manifests).FirstOrDefault(path => !IsSound(path, listed[path], buffer));
    }

    static bool IsSound(string path, IEnumerable<string> entries, byte[] buffer)
    {
        try
        {
            using var archive = ZipFile.OpenRead(path);
            return entries.All(name => archive.GetEntry(name) != null)
                && archive.Entries.All(entry => entry.Crc32 == Crc32(entry, buffer));
        }
        catch (Exception exception)
            when (exception is IOException or InvalidDataException or UnauthorizedAccessException or ArgumentException)
        {
            return false;
        }
    }

    static uint Crc32(ZipArchiveEntry entry, byte[] buffer)
    {
        using var stream = entry.Open();
        var (crc, remainders) = (uint.MaxValue, Remainders);
        while (stream.Read(buffer) is > 0 and var count)
            foreach (var value in buffer.AsSpan(0, count))
                crc = remainders[(byte)(crc ^ value)] ^ (crc >> 8);
        return ~crc;
    }

    static uint Remainder(uint value)
    {
        for (var bit = 0; bit < 8; bit++)
            value = (value >> 1) ^ (value % 2 * Polynomial);
        return value;
    }
}
