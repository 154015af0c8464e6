/*
 * Settles the run's language from the saved setting, points text lookup at it and loads the font
 * that goes with it. Load fills the list that GetFont reads, then calls its caller back and
 * whoever waits in FontLoadOver. Until then GetFont gives null, and SetLabelFont subscribes
 * instead.
 */
using Ember.Engine;
using Ember.Engine.Drawing;
using Ember.Engine.Platform;
using Ember.Engine.Widgets;

namespace Ember.Client.Spine;

/// <summary>The kinds of font that a label can record.</summary>
public enum FontType
{
    Boldface,
    Cartoon,
}

/// <summary>Chooses the language of this run and loads its font.</summary>
public sealed class LanguageFonts
{
    readonly List<Font> fonts = [];

    /// <summary>Runs once, when the font arrives.</summary>
    public Action? FontLoadOver { get; set; }

    /// <summary>
    /// The enum's value is the index: after one Load, Boldface (0) finds the font and Cartoon (1)
    /// gets null.
    /// </summary>
    public Font? GetFont(FontType type) => fonts.ElementAtOrDefault((int)type);

    public void Load(Action action)
    {
        // The device decides only while no setting is saved: "zh-CN" stores Chinese, "fr" English.
        if (!Preferences.Current.Has(SystemSettingKey.LanguageKey))
            Preferences.Current.Set(
                SystemSettingKey.LanguageKey,
                Runtime.Current.Device.Language.StartsWith("zh", StringComparison.OrdinalIgnoreCase)
                    ? SystemSettingKey.Chinese
                    : SystemSettingKey.English
            );

        var isChinese = SystemSettingKey.IsChinese;
        Localization.Language = isChinese ? Localization.Chinese : Localization.English;
        Canvas.Current.TextSource = Localization.Get;
        var (bundle, name) = isChinese ? ("a1_res_zh", "simhei") : ("a1_res_en", "complex");
        LoadResourceManager.Instance.LoadFont(
            bundle,
            name,
            font =>
            {
                // Without a font neither action nor FontLoadOver runs.
                if (font is null)
                    return;
                fonts.Add(font);
                action();
                FontLoadOver?.Invoke();
                FontLoadOver = null;
            }
        );
    }
}
