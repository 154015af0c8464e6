using System.Globalization;
using System.Text.Json;
using Ember.Engine;

namespace Ember.Client.Spine;

/// <summary>The table of texts, in the language of this run.</summary>
public static class Localization
{
    public const string English = "English";
    public const string Chinese = "Chinese";

    static Dictionary<string, string>? texts;

    /// <summary>Raised for a key that the table lacks; the key itself is shown.</summary>
    public static event Action<string>? KeyMissing;

    public static string Language
    {
        get;
        set => (field, texts) = (value, null);
    } = English;

    static Dictionary<string, string> Texts => texts ??= Read(Language == Chinese ? 1 : 0);

    public static bool Has(string key) => Texts.ContainsKey(key);

    public static string Get(string? key)
    {
        if (string.IsNullOrEmpty(key))
            return "";
        if (Texts.TryGetValue(key, out var text))
            return text;
        KeyMissing?.Invoke(key);
        return key;
    }

    /// <summary>The colon after a label or a speaker's name: full width among Chinese letters.</summary>
    public static string Colon => Language == Chinese ? "：" : ":";

    /// <summary>"Label: text", spaced as each language writes it.</summary>
    public static string Labelled(string label, string text) =>
        Language == Chinese ? $"{label}：{text}" : $"{label}: {text}";

    /// <summary>The key's text with {0}, {1}… filled in.</summary>
    public static string Format(string key, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, Get(key), values);

    static Dictionary<string, string> Read(int column)
    {
        using var table = JsonDocument.Parse(Runtime.Current.Assets.ReadResource("Localization") ?? "{}"u8.ToArray());
        return table.RootElement.EnumerateObject().ToDictionary(row => row.Name, row => row.Value[column].GetString()!);
    }
}
