/*
 * Lets the game load and release assets by name without knowing their bundles. The typed methods
 * go through Load, which asks FDABMapping for the bundle and ABundleLoad for the asset, so both
 * must be initialised first. The list overloads run the single loads through LoadEach and gather
 * the results in a dictionary. Loaded bundles stay open until one of the UnLoad methods gives
 * their references back.
 */
using Ember.Engine;
using Ember.Engine.Assets;
using Ember.Engine.Drawing;
using Ember.Engine.Platform;
using Ember.Engine.Routines;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Tables.Map;

namespace Ember.Client.Spine;

/// <summary>Loads assets by name. Every load calls back in a later frame; one whose name is unknown logs an error and does not.</summary>
public sealed class LoadResourceManager : MonoSingleton<LoadResourceManager>
{
    static ABundleLoad Bundles => ABundleLoad.Instance;
    static FDABMapping Index => FDABMapping.Instance;

    /// <summary>Hands over a new instance of a template.</summary>
    public void LoadObject(string fName, Action<Node>? action, bool keep_name = false) =>
        Load<Template>(
            ResType.prefab,
            fName,
            template =>
            {
                var instance = template.Instantiate();
                instance.Name = keep_name ? fName : fName + "(Clone)";
                action?.Invoke(instance);
            }
        );

    /// <summary>The same as a step of a routine.</summary>
    public Routine<Node> LoadObject(string fName) => Wait.For<Node>(done => LoadObject(fName, done, keep_name: true));

    /// <summary>
    /// The instances keep the "(Clone)" suffix in their node names, but the dictionary is keyed by
    /// the plain names.
    /// </summary>
    public void LoadObject(IReadOnlyList<string> resNames, Action<Dictionary<string, Node>> action) =>
        LoadEach(resNames, name => Index.Has(ResType.prefab, name), (name, done) => LoadObject(name, done), action);

    /// <summary>Small pictures are packed into atlases, so a texture arrives as a sprite either way.</summary>
    public void LoadTexture(string fName, Action<Sprite>? action)
    {
        // The index wins over the atlases. A packed picture is already at hand, so After postpones
        // the callback to match a real load; a name found in neither goes to Load, which logs it.
        if (!Index.Has(ResType.texture, fName) && Pictures.Find(fName) is { } packed)
            After(0, () => action?.Invoke(packed));
        else
            Load<Texture>(ResType.texture, fName, texture => action?.Invoke(texture.Sprite));
    }

    public void LoadTexture(IReadOnlyList<string> resNames, Action<Dictionary<string, Sprite>> action) =>
        LoadEach(resNames, name => Pictures.Find(name) is not null, LoadTexture, action);

    public void LoadAudioClip(string fName, Action<AudioClip> action) => Load(ResType.audio, fName, action);

    public void LoadTxt(string fName, Action<TextAsset> action) => Load(ResType.txt, fName, action);

    public void LoadSpriteAtlas(string fName, Action<Atlas> action) => Load(ResType.spriteatlas, fName, action);

    /// <summary>
    /// Takes the bundle's name directly and skips the index, which is how FDABMapping can load the
    /// index itself. Unlike the loads by name alone, it passes a null asset on to the callback.
    /// </summary>
    public void LoadTxt(string ab_name, string fName, Action<TextAsset?> fl) =>
        Bundles.LoadPrefabAsync(ab_name, fName, fl);

    public void LoadFont(string ab_name, string fName, Action<Font?> action) =>
        Bundles.LoadPrefabAsync(ab_name, fName, action);

    /// <summary>
    /// The enum member's name is part of the asset's name, here and for NPCs and animations, so
    /// renaming a member changes what is loaded.
    /// </summary>
    public void LoadPlayer(PlayerType type, Action<Node> action) => LoadObject("Role_" + type, action);

    public void LoadNPC(NPCType type, Action<Node> action) => LoadObject("NPC_" + type, action);

    public void LoadMutObj(string moName, Action<Node> action) => LoadObject("MO_" + moName, action);

    public void LoadMutAnim(MutAnimType type, Action<Node> action) => LoadObject("MA_" + type, action);

    /// <summary>
    /// The bundle is looked up among the prefabs only, and one reference is given back per call.
    /// </summary>
    public void UnLoadAB(string fName)
    {
        if (Index.GetABundleName(ResType.prefab, fName) is { } bundle)
            ShowResult(fName, Bundles.UnLoadAssetBundle(bundle, isThorough: true));
    }

    public void UnLoadABByLikeName(string pattern)
    {
        // A null result means that no loaded bundle matched, and the loop then does nothing.
        foreach (var (bundle, result) in Bundles.UnLoadAssetBundleByLikeName(pattern, isThorough: true) ?? [])
            ShowResult(bundle, result);
    }

    /// <summary>
    /// Action runs only with a real asset: an unknown name starts no load, and a load that ends in
    /// null is dropped here after ABundleLoad has logged it.
    /// </summary>
    static void Load<T>(ResType section, string name, Action<T> action)
        where T : Asset =>
        Bundles.LoadPrefabAsync<T>(
            Index.GetABundleName(section, name),
            name,
            asset =>
            {
                if (asset is not null)
                    action(asset);
            }
        );

    /// <summary>
    /// Calls action once, when every name has called back. A name that never does holds it back,
    /// and an empty list makes no call. The exists test only decides whether an error is logged;
    /// the load is tried regardless.
    /// </summary>
    static void LoadEach<T>(
        IReadOnlyList<string> names,
        Func<string, bool> exists,
        Action<string, Action<T>> load,
        Action<Dictionary<string, T>> action
    )
    {
        Dictionary<string, T> results = [];
        var pending = names.Count;
        foreach (var name in names)
        {
            if (!exists(name))
                Log.Error($"资产：{name} 为null");
            load(
                name,
                result =>
                {
                    // For the names a, b, a three results arrive but two are kept: the second a is
                    // refused, and if it is a node it is destroyed so that no stray instance stays
                    // in the scene.
                    if (!results.TryAdd(name, result))
                        (result as Node)?.Destroy();
                    if (--pending == 0)
                        action(results);
                }
            );
        }
    }

    /// <summary>
    /// A positive result means that the bundle is still loaded: a count of 2 before the call
    /// arrives here as 1 and is logged as a failure with one reference left.
    /// </summary>
    static void ShowResult(string name, int result) =>
        Log.Info(
            $"资源 {name} 卸载结果："
                + result switch
                {
                    -1 => "不存在该资源",
                    0 => "成功",
                    _ => $"失败，剩余引用：{result}",
                }
        );
}
