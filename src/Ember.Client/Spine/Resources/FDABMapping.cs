/*
 * Answers which bundle holds a named asset, from a JSON index that is itself packed in a bundle.
 * InitMapping must have called back before lookups find anything, and it needs ABundleLoad to be
 * initialised first.
 */
using System.Text.Json;
using Ember.Engine;

namespace Ember.Client.Spine;

/// <summary>The sections of the asset-name index.</summary>
public enum ResType
{
    /// <summary>
    /// These names are the section keys of the JSON index, so renaming a member breaks its lookups.
    /// </summary>
    texture,
    prefab,
    audio,
    txt,
    spriteatlas,
}

/// <summary>The asset-name index: which bundle holds an asset.</summary>
public sealed class FDABMapping : MonoSingleton<FDABMapping>
{
    /// <summary>
    /// Null until the index has been read; lookups then act as if the section were absent.
    /// </summary>
    Dictionary<string, Dictionary<string, string>>? dic_mapping;

    public void InitMapping(Action action) =>
        LoadResourceManager.Instance.LoadTxt(
            "a1_initdata",
            "ABMapping",
            asset =>
            {
                // Without the index, action is not called, so whatever waits for it does not
                // start.
                if (asset is null)
                    return;
                using var index = JsonDocument.Parse(asset.Bytes);
                dic_mapping = index
                    .RootElement.EnumerateObject()
                    .ToDictionary(
                        section => section.Name,
                        section =>
                            section
                                .Value.EnumerateObject()
                                .ToDictionary(entry => entry.Name, entry => entry.Value.ToString())
                    );
                action();
            }
        );

    public bool isFillData() => dic_mapping is not null;

    public bool Has(ResType aBType, string name) => Section(aBType)?.ContainsKey(name) == true;

    /// <summary>
    /// An absent section gives null silently, while a name missing from an existing section is also
    /// logged. Has asks the same question without logging.
    /// </summary>
    public string? GetABundleName(ResType aBType, string name)
    {
        if (Section(aBType) is not { } section)
            return null;
        if (!section.TryGetValue(name, out var bundle))
            Log.Error($"The {aBType} '{name}' is missing from the packed bundles");
        return bundle;
    }

    Dictionary<string, string>? Section(ResType type) => dic_mapping?.GetValueOrDefault(type.ToString());
}
