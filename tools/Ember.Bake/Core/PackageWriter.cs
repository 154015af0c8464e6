/*
 * Writes baked assets to disk as one uncompressed zip per bundle, plus loose files as they are.
 * Write first adds the index assets, groups everything by target path, and then handles the files
 * in parallel. A digest of the assets and a note of the file's length and time decide whether a
 * file can be skipped; otherwise its new bytes are compared with those on disk. Files that no
 * group claims are deleted afterwards, and the notes for the next bake are saved last.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using Ember.Engine.Assets;

namespace Ember.Bake.Core;

/// <summary>
/// Brings the assets folder up to date: a file that changed is replaced whole, and one that nothing makes any more goes.
/// What each file was made of is noted beside the folder, so that a file whose assets are as they were, and which is
/// itself as it was left, is neither packed nor read again.
/// </summary>
internal sealed class PackageWriter(string folder)
{
    /// <summary>
    /// Zip entries carry a time. A fixed one makes equal assets give equal bytes, which the
    /// comparison in Replace relies on.
    /// </summary>
    static readonly DateTimeOffset FixedDate = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// Kept outside the folder, because Write deletes whatever it finds inside that is not made of
    /// assets.
    /// </summary>
    readonly string notes = Path.Combine(Path.GetDirectoryName(Path.GetFullPath(folder))!, "bake-written");

    /// <summary>Returns how many files it wrote.</summary>
    public int Write(List<BakedAsset> assets)
    {
        // The caller's list itself grows by the index assets. Loose assets belong to no bundle, so
        // they are not described.
        assets.AddRange([.. PackageIndex.Describe(assets.FindAll(asset => !asset.IsLoose))]);
        // The folder must be an absolute path, as GetFullPath refuses any other base. The full
        // paths serve as keys for the notes and for the search for stale files.
        var files = assets
            .GroupBy(asset => Path.GetFullPath(asset.IsLoose ? asset.Name : PackageIndex.PathOf(asset.Bundle), folder))
            .ToList();
        var before = ReadNotes();
        var after = new ConcurrentDictionary<string, Note>();
        var written = 0;
        // Each group has its own path, so no two threads write the same file; only the notes and
        // the counter are shared.
        Parallel.ForEach(
            files,
            file =>
            {
                var digest = Digest(file);
                // Both halves are needed: the digest notices changed assets, and Matches notices a
                // file that was deleted or altered since the last bake.
                if (before.GetValueOrDefault(file.Key) is { } note && note.Digest == digest && note.Matches(file.Key))
                {
                    after[file.Key] = note;
                    return;
                }
                if (Replace(file.Key, file.First().IsLoose ? file.First().Bytes : Zip(file)))
                    Interlocked.Increment(ref written);
                // Taken after Replace, so that the note holds the length and time of the file now
                // on disk, even where its bytes were already right.
                after[file.Key] = Note.Of(file.Key, digest);
            }
        );

        foreach (
            var stale in Directory
                .GetFiles(folder, "*", SearchOption.AllDirectories)
                .Except(files.Select(file => file.Key))
        )
            File.Delete(stale);
        WriteNotes(after);
        return written;
    }

    /// <summary>
    /// The kind, name and length go before the bytes, as in "Text/ABMapping/120/", so that a
    /// renamed asset or a shifted boundary between two assets changes the digest. The order of the
    /// assets counts too.
    /// </summary>
    static string Digest(IEnumerable<BakedAsset> assets)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (var asset in assets)
        {
            hash.AppendData(Encoding.UTF8.GetBytes($"{asset.Kind}/{asset.Name}/{asset.Bytes.Length}/"));
            hash.AppendData(asset.Bytes);
        }
        return Convert.ToHexStringLower(hash.GetHashAndReset());
    }

    /// <summary>
    /// The archive has to be disposed before the stream is read, because the zip's directory is
    /// written only then.
    /// </summary>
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

    /// <summary>
    /// Returns false and leaves the file's time alone if the bytes are already there. Otherwise it
    /// writes beside the target and moves the result over it, so an interrupted write leaves the
    /// old file whole.
    /// </summary>
    static bool Replace(string path, byte[] bytes)
    {
        if (File.Exists(path) && File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
            return false;
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path + ".new", bytes);
        File.Move(path + ".new", path, overwrite: true);
        return true;
    }

    /// <summary>
    /// A missing notes file or a line that does not parse only means that the files concerned are
    /// packed and compared again.
    /// </summary>
    Dictionary<string, Note> ReadNotes()
    {
        Dictionary<string, Note> read = [];
        if (!File.Exists(notes))
            return read;
        foreach (var line in File.ReadLines(notes))
            if (
                line.Split('\t') is [var file, var digest, var length, var ticks]
                && long.TryParse(length, CultureInfo.InvariantCulture, out var bytes)
                && long.TryParse(ticks, CultureInfo.InvariantCulture, out var time)
            )
                read[Path.GetFullPath(file, folder)] = new(digest, bytes, time);
        return read;
    }

    /// <summary>
    /// Paths are stored relative to the folder and resolved against it again in ReadNotes; the
    /// ordinal order keeps the file stable between bakes.
    /// </summary>
    void WriteNotes(IDictionary<string, Note> written)
    {
        var lines = written
            .OrderBy(each => each.Key, StringComparer.Ordinal)
            .Select(each =>
                string.Join(
                    '\t',
                    Path.GetRelativePath(folder, each.Key),
                    each.Value.Digest,
                    each.Value.Length.ToString(CultureInfo.InvariantCulture),
                    each.Value.Ticks.ToString(CultureInfo.InvariantCulture)
                )
            );
        File.WriteAllLines(notes + ".new", lines);
        File.Move(notes + ".new", notes, overwrite: true);
    }

    /// <summary>What a file was made of, and its length and time as the bake left it.</summary>
    sealed record Note(string Digest, long Length, long Ticks)
    {
        public static Note Of(string file, string digest)
        {
            var info = new FileInfo(file);
            return new(digest, info.Length, info.LastWriteTimeUtc.Ticks);
        }

        /// <summary>
        /// Exists is asked first, since Length throws for a file that is not there.
        /// </summary>
        public bool Matches(string file)
        {
            var info = new FileInfo(file);
            return info.Exists && info.Length == Length && info.LastWriteTimeUtc.Ticks == Ticks;
        }
    }
}
