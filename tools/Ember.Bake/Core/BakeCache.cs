using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using Ember.Engine.Assets;

namespace Ember.Bake.Core;

/// <summary>The results of jobs, under a hash of all that they depend on. EMBER_BAKE_CACHE lets several checkouts share them.</summary>
internal sealed class BakeCache(ContentTree content)
{
    static readonly string[] SharedCode =
    [
        "tools/Ember.Bake/Art",
        "tools/Ember.Bake/Core/Yaml.cs",
        "src/Ember.Engine/Templates/Data.cs",
        "src/Ember.Engine/Drawing/ClipSet.cs",
        "src/Ember.Engine/Drawing/Atlas.cs",
        "src/Ember.Engine/Drawing/Texture.cs",
    ];

    readonly string folder =
        Environment.GetEnvironmentVariable("EMBER_BAKE_CACHE") ?? Path.Combine(content.Root, "artifacts", "bake-cache");
    readonly ConcurrentDictionary<string, byte[]> hashes = [];

    public List<BakedAsset> Run(IBakeStep step, BakeJob job)
    {
        if (job.Sources.Count == 0)
            return [.. job.Run()];

        var path = Path.Combine(folder, KeyOf(step, job));
        if (File.Exists(path))
            return Read(path);

        List<BakedAsset> assets = [.. job.Run()];
        Directory.CreateDirectory(folder);
        var draft = $"{path}.{Guid.NewGuid():N}";
        Write(draft, assets);
        File.Move(draft, path, overwrite: true);
        return assets;
    }

    string KeyOf(IBakeStep step, BakeJob job)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        hash.AppendData(Encoding.UTF8.GetBytes($"{step.GetType().Name}/{job.Name}"));
        var ownCode = "tools/Ember.Bake/" + step.GetType().Namespace!.Split('.')[^1];
        foreach (var file in job.Sources.Concat(SharedCode.Append(ownCode).SelectMany(CodeAt)))
        {
            hash.AppendData(Encoding.UTF8.GetBytes(content.Relative(file)));
            hash.AppendData(hashes.GetOrAdd(file, path => SHA256.HashData(File.ReadAllBytes(path))));
        }
        return Convert.ToHexStringLower(hash.GetHashAndReset())[..32];
    }

    IEnumerable<string> CodeAt(string relative)
    {
        var path = Path.Combine(content.Root, relative);
        return Directory.Exists(path)
                ? Directory.GetFiles(path, "*.cs", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
            : File.Exists(path) ? [path]
            : [];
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
            );
        return assets;
    }

    static void Write(string path, List<BakedAsset> assets)
    {
        using var writer = new BinaryWriter(File.Create(path));
        writer.Write(assets.Count);
        foreach (var (bundle, kind, name, bytes) in assets)
        {
            writer.Write(bundle);
            writer.Write((int)kind);
            writer.Write(name);
            writer.Write(bytes.Length);
            writer.Write(bytes);
        }
    }
}
