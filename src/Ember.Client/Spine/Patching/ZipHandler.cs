/*
 * Unpacks a patch archive into an existing folder and reports the relative names of the files
 * written. UnZipFile turns expected failures into a log line and null, while the private Extract
 * first works out and checks every target path and only then writes.
 */
using System.IO.Compression;
using Ember.Engine;

namespace Ember.Client.Spine;

/// <summary>Extracts patch archives.</summary>
public static class ZipHandler
{
    /// <summary>The names of the extracted files, or null on failure. Nothing is written when an entry would leave the folder.</summary>
    public static List<string>? UnZipFile(string MyZipFile, string _outputPath, bool DelOrgZipFile)
    {
        if (!Directory.Exists(_outputPath))
        {
            Log.Error($"指定的目录: {_outputPath} 不存在!");
            return null;
        }

        try
        {
            // The closing separator matters for the prefix check in Extract: without it, a target
            // in /data/UpdOther would pass for one inside /data/Upd.
            var names = Extract(
                MyZipFile,
                Path.TrimEndingDirectorySeparator(Path.GetFullPath(_outputPath)) + Path.DirectorySeparatorChar
            );
            // Extract has closed the archive by now, so it can be deleted; after a failed
            // extraction it stays for the caller to handle.
            if (DelOrgZipFile)
                File.Delete(MyZipFile);
            return names;
        }
        catch (Exception error)
            when (error
                    is IOException
                        or InvalidDataException
                        or UnauthorizedAccessException
                        or ArgumentException
                        or NotSupportedException
            )
        {
            Log.Info($"解压错误：{error.Message}");
            return null;
        }
    }

    static List<string> Extract(string archivePath, string folder)
    {
        using var archive = ZipFile.OpenRead(archivePath);
        var entries = archive
            .Entries.Where(entry => entry.FullName != "" && !entry.FullName.Contains("__MACOSX"))
            .Select(entry =>
                (Entry: entry, Target: Path.GetFullPath(Path.Combine(folder, entry.FullName.Replace('\\', '/'))))
            )
            .ToList();
        // Find returns a default tuple when no target is outside the folder, and its null Entry
        // fails the pattern.
        if (entries.Find(each => !each.Target.StartsWith(folder, StringComparison.Ordinal)).Entry is { } stray)
            throw new InvalidDataException($"The entry {stray.FullName} would leave its folder.");

        var names = new List<string>();
        foreach (var (entry, target) in entries)
        {
            // For a folder entry such as maps/ the target keeps its trailing separator, so this
            // creates the folder itself and the entry is then skipped.
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            if (Path.EndsInDirectorySeparator(target))
                continue;

            // The old file is replaced whole, never rewritten: a bundle that is open, or mapped, keeps its bytes.
            entry.ExtractToFile(target + ".new", overwrite: true);
            File.Move(target + ".new", target, overwrite: true);
            // Forward slashes keep the recorded names alike whichever separator the archive used.
            names.Add(entry.FullName.Replace('\\', '/'));
        }
        return names;
    }
}
