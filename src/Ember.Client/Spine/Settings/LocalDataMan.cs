using Ember.Engine;
using Ember.Engine.Platform;

namespace Ember.Client.Spine;

/// <summary>The preferences, and in them the order in which the player arranged each monster's skills.</summary>
public sealed class LocalDataMan : UISingleton<LocalDataMan>
{
    const char Separator = '#';

    public static bool HasKey(string key) => Preferences.Current.Has(key);

    public static string GetString(string key) => Preferences.Current.GetString(key);

    public static void SetString(string key, string value) => Preferences.Current.Set(key, value);

    public static void DelKey(string key) => Preferences.Current.Delete(key);

    /// <summary>The skills with their PP in the stored order; skills that it does not name come last.</summary>
    public static OrderedDictionary<string, int> InitSkillOrder(string hashId, OrderedDictionary<string, int> skill_map)
    {
        var stored = GetString(hashId).Split(Separator, StringSplitOptions.RemoveEmptyEntries);
        if (!stored.All(skill_map.ContainsKey))
        {
            Log.Warning("说明该技能在替换的时候没有更新成功");
            stored = [];
        }

        var arranged = new OrderedDictionary<string, int>(
            stored.Union(skill_map.Keys).Select(id => KeyValuePair.Create(id, skill_map[id]))
        );
        UpdateSkillOrder(hashId, arranged);
        return arranged;
    }

    public static void UpdateSkillOrder(string hashId, OrderedDictionary<string, int> skill_map) =>
        SetString(hashId, string.Join(Separator, skill_map.Keys));

    public static void DelMonSkillOrder(string hashId) => DelKey(hashId);
}
