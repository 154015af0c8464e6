using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using Ember.Engine.Assets;

namespace Ember.Bake.Core;

/// <summary>
/// The results of jobs, under a hash of all that they depend on. EMBER_BAKE_CACHE lets several checkouts share them.
/// After each bake, what it did not use is deleted: at once from a checkout's own cache, and after a week from a shared
/// one, where another checkout may still need it.
/// </summary>
internal sealed class BakeCache(ContentTree content)
{
    /// <summary>The form in which results are stored; a new form makes new keys, so that no old result is misread.</summary>
    const int Form = 2;

    static readonly TimeSpan SharedKeeping = TimeSpan.FromDays(7);
    static readonly TimeSpan DraftKeeping = TimeSpan.FromHours(1);

    static readonly string[] SharedCode =
    [
        "tools/Ember.Bake/Art",
        "tools/Ember.Bake/Core/Yaml.cs",
        "src/Ember.Engine/Templates/Data.cs",
        "src/Ember.Engine/Drawing/ClipSet.cs",
        "src/Ember.Engine/Drawing/Atlas.cs",
        "src/Ember.Engine/Drawing/Texture.cs",
    ];

    static readonly string? SharedFolder = Environment.GetEnvironmentVariable("EMBER_BAKE_CACHE");

    readonly string folder = SharedFolder ?? Path.Combine(content.Root, "artifacts", "bake-cache");
    readonly ConcurrentDictionary<string, byte[]> hashes = [];
    readonly ConcurrentDictionary<string, bool> used = [];

    int made;

    /// <summary>How many results this bake made rather than found.</summary>
    public int Made => made;

    /// <summary>The job's result, made only if it is not already kept. A joined job's pieces are run one by one.</summary>
    public List<BakedAsset> Run(IBakeStep step, BakeJob job)
    {
        if (job.Sources.Count == 0)
        {
            Interlocked.Increment(ref made);
            return [.. job.Run()];
        }

        var key = KeyOf(step, job);
        used[key] = true;
        var path = Path.Combine(folder, key);
        if (File.Exists(path))
        {
            if (SharedFolder != null)
                File.SetLastWriteTimeUtc(path, DateTime.UtcNow);
            return Read(path);
        }

        List<BakedAsset> assets = [.. job.Run()];
        Interlocked.Increment(ref made);
        Directory.CreateDirectory(folder);
        var draft = $"{path}.{Guid.NewGuid():N}";
        Write(draft, assets);
        File.Move(draft, path, overwrite: true);
        return assets;
    }

    /// <summary>Deletes the results that this bake did not use, and drafts that a stopped bake left.</summary>
    public void Prune()
    {
        if (!Directory.Exists(folder))
            return;
        var now = DateTime.UtcNow;
        foreach (var file in Directory.EnumerateFiles(folder))
        {
            var name = Path.GetFileName(file);
            // A draft may be a bake's that is still writing it.
            var keeping =
                name.Contains('.', StringComparison.Ordinal) ? DraftKeeping
                : SharedFolder == null ? TimeSpan.Zero
                : SharedKeeping;
            if (!used.ContainsKey(name) && File.GetLastWriteTimeUtc(file) <= now - keeping)
                File.Delete(file);
        }
    }

    string KeyOf(IBakeStep step, BakeJob job)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        hash.AppendData(Encoding.UTF8.GetBytes($"{Form}/{step.GetType().Name}/{job.Name}"));
        var ownCode = "tools/Ember.Bake/" + step.GetType().Namespace!.Split('.')[^1];
        foreach (var file in job.Sources.Concat(SharedCode.Append(ownCode).SelectMany(content.Code)))
        {
            hash.AppendData(Encoding.UTF8.GetBytes(content.Relative(file)));
            hash.AppendData(hashes.GetOrAdd(file, path => SHA256.HashData(File.ReadAllBytes(path))));
        }
        return Convert.ToHexStringLower(hash.GetHashAndReset())[..32];
    }

    static List<BakedAsset> Read(string path)
    {
        using var reader = new BinaryReader(File.OpenRead(path));
        List<BakedAsset> assets = [];
        for (var count = reader.ReadInt32(); count > 0; count--)
            assets.Add(
                new(
                    reader.ReadString(),
                    (AssetKind)reader.ReadInt32(),
                    reader.ReadString(),
                    reader.ReadBytes(reader.ReadInt32())
                )
                {
                    IsFallback = reader.ReadBoolean(),
                }
            );
        return assets;
    }

    static void Write(string path, List<BakedAsset> assets)
    {
        using var writer = new BinaryWriter(File.Create(path));
        writer.Write(assets.Count);
        foreach (var asset in assets)
        {
            writer.Write(asset.Bundle);
            writer.Write((int)asset.Kind);
            writer.Write(asset.Name);
            writer.Write(asset.Bytes.Length);
            writer.Write(asset.Bytes);
            writer.Write(asset.IsFallback);
        }
    }
}
