/*
 * Opens asset bundles on demand and keeps them until their reference count falls to zero. InitData
 * must have called back first, because it fills the group paths and manifests through which a
 * bundle's name leads to its file and its dependencies. LoadPrefabAsync then requests the
 * dependencies and the bundle, reusing those already in loadedABs, and UnLoadAssetBundle gives
 * references back one at a time.
 */
using System.Text.Json;
using Ember.Engine;
using Ember.Engine.Assets;
using Ember.Engine.Routines;

namespace Ember.Client.Spine;

/// <summary>Loads bundles together with those they depend on, and counts the references to each.</summary>
public sealed class ABundleLoad : MonoSingleton<ABundleLoad>
{
    readonly OrderedDictionary<string, string> ab_path = [];
    readonly Dictionary<string, BundleManifest> globle_manifests = [];
    /// <summary>
    /// An entry stays while its count is above zero; reaching zero unloads the bundle and removes
    /// the entry.
    /// </summary>
    readonly OrderedDictionary<string, AssetBundleInfo> loadedABs = [];

    static AssetLibrary Library => Runtime.Current.Assets;
    static string AssetPath => DataPaths.AssetPath;

    /// <summary>Reads the group index and every group's manifest; calls back only if all of that succeeds.</summary>
    public void InitData(Action action)
    {
        Log.Info("***InitPath:" + AssetPath + "ABPath.txt");
        LogicHelper.WebRequestForTimeOut(
            AssetPath + "ABPath.txt",
            0,
            text =>
            {
                if (text is not null && LoadManifests(text))
                    action();
            }
        );
    }

    /// <summary>Calls back in a later frame, with null when the bundle or the asset cannot be had.</summary>
    public void LoadPrefabAsync<T>(string? src_ab_name, string fName, Action<T?>? action)
        where T : Asset
    {
        // A null name, or one whose group has no manifest, starts no routine, so action is not
        // called at all. LoadResourceManager passes null here for an asset that its index does not
        // know.
        if (src_ab_name is not null && GetManifestsByABname(src_ab_name) is { } manifest)
            Run(Load(manifest));

        async Routine Load(BundleManifest manifest)
        {
            // The wait comes before the cache is consulted, so that even a bundle already open
            // does not call back inside this call.
            await Wait.Frame;
            // Dependencies are opened before the asset is taken from its bundle. One that fails is
            // logged by Request, and the load goes on.
            foreach (var dependency in manifest.DependenciesOf(src_ab_name))
                Request(fName, src_ab_name, dependency);

            var bundle = Request(fName, src_ab_name, src_ab_name);
            var asset = bundle?.Load<T>(fName);
            if (asset is null)
                Log.Error(bundle is null ? $"bundle:{fName} 已经销毁" : $"bundle中没找到:{fName}");
            action?.Invoke(asset);
        }
    }

    /// <returns>The references that remain, or -1 for a bundle that is not loaded.</returns>
    public int UnLoadAssetBundle(string abName, bool isThorough)
    {
        if (!loadedABs.TryGetValue(abName, out var info))
            return -1;
        // With two references, the first call returns 1 and keeps the bundle; the second brings
        // the count to 0 and unloads it. Only the named bundle is released, not its dependencies.
        if (info.ReleaseRef() > 0)
            return info.GetRef();

        info.GetAB().Unload(isThorough);
        loadedABs.Remove(abName);
        return 0;
    }

    /// <summary>
    /// The names are copied to a list first because unloading removes entries from loadedABs. No
    /// match gives null, not an empty dictionary.
    /// </summary>
    public Dictionary<string, int>? UnLoadAssetBundleByLikeName(string pattern, bool isThorough) =>
        loadedABs.Keys.Where(name => name.Contains(pattern)).ToList() is { Count: > 0 } names
            ? names.ToDictionary(name => name, name => UnLoadAssetBundle(name, isThorough))
            : null;

    public string? GetPath(string group) => ab_path.ContainsKey(group) ? AssetPath + group : null;

    /// <summary>
    /// GroupOf returns only groups that ab_path contains, so GetPath cannot be null here. A name
    /// without a known group gives an empty string.
    /// </summary>
    public string GetPathByABname(string ab_name) => GroupOf(ab_name) is { } group ? GetPath(group)! : "";

    public BundleManifest? GetManifestsByABname(string ab_name) =>
        GroupOf(ab_name) is { } group ? globle_manifests.GetValueOrDefault(group) : null;

    /// <summary>
    /// More than a lookup: a hit adds a reference when the requester is a different bundle.
    /// </summary>
    public Bundle? CheckLoadBundle(string fName, string src_bundleName, string des_bundleName) =>
        loadedABs.GetValueOrDefault(des_bundleName)?.GetAB(fName, src_bundleName);

    public void ShowABDetails()
    {
        Log.Info("********所有加载的AB包********");
        foreach (var (name, info) in loadedABs)
            Log.Info($"AB包：{name} 引用计数{info.GetRef()}");
        Log.Info("****************");
    }

    /// <summary>
    /// Logs the counts every five seconds for as long as this component is alive.
    /// </summary>
    public async Routine CoroutineUpdate()
    {
        while (this)
        {
            ShowABDetails();
            await Wait.Seconds(5);
        }
    }

    public void UnloadUnusedAssets() => Library.UnloadUnused();

    bool LoadManifests(string index)
    {
        using var groups = JsonDocument.Parse(index);
        foreach (var group in groups.RootElement.EnumerateObject())
            ab_path[group.Name] = group.Value.ToString();

        // The last segment of the path names the group's manifest bundle: group a1 with path
        // x/y/main opens a1/main under AssetPath. The first failure ends the loop with false,
        // which keeps InitData from calling back.
        foreach (var (group, path) in ab_path)
        {
            var bundle = Library.OpenBundle($"{GetPath(group)}/{path.Split('/')[^1]}");
            if (bundle?.Load<BundleManifest>(BundleManifest.AssetName) is not { } manifest)
            {
                Log.Error("全局bundle加载失败");
                return false;
            }
            Log.Info($"全局bundle:{bundle.Name} 加载成功");
            globle_manifests.TryAdd(group, manifest);
            // The manifest is still needed for dependency queries after its bundle is closed,
            // hence the unload that is not thorough.
            bundle.Unload(thorough: false);
        }
        return true;
    }

    Bundle? Request(string fName, string requester, string name)
    {
        if (CheckLoadBundle(fName, requester, name) is { } cached)
            return cached;

        var path = $"{GetPathByABname(name)}/{name}";
        // A newly opened bundle starts with one reference, so it is handed out through the GetAB
        // that does not count.
        if (Library.OpenBundle(path) is { } bundle)
            return (loadedABs[name] = new(bundle)).GetAB();
        Log.Error($"{path}加载文件{name}失败。");
        return null;
    }

    string? GroupOf(string ab_name)
    {
        // The group is what stands before the first underscore: a1_ui_main splits into a1 and
        // ui_main. A name without an underscore is logged and gives null.
        if (ab_name.Split('_', 2) is not [var group, _])
            Log.Error(ab_name + "不符合AB包命名规范");
        else if (!ab_path.ContainsKey(group))
            Log.Error(group + " 不存在");
        else
            return group;
        return null;
    }

    /// <summary>A loaded bundle. It gains a reference each time that another bundle needs it.</summary>
    public sealed class AssetBundleInfo(Bundle assetBundle)
    {
        int ab_referencedCount = 1;

        public Bundle GetAB() => assetBundle;

        public Bundle GetAB(string fName, string src_bundleName)
        {
            // If bundles A and B both depend on C, loading from A opens C with a count of 1 and
            // loading from B raises it to 2. A bundle's request for itself adds nothing.
            if (src_bundleName != assetBundle.Name)
                ab_referencedCount++;
            return assetBundle;
        }

        public int GetRef() => ab_referencedCount;

        public int ReleaseRef() => --ab_referencedCount;
    }
}
