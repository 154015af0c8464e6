/*
 * Holds the preference keys and reads the switches stored under them as 1 or 0.
 */
using Ember.Engine.Platform;

namespace Ember.Client.Spine;

/// <summary>The keys of the player's preferences.</summary>
public static class SystemSettingKey
{
    public const string BGM_Switch = "BGM_Switch";
    public const string Sound_Switch = "Sound_Switch";
    public const string BGM_Vol = "BGM_Vol";
    public const string Sound_Vol = "Sound_Vol";
    public const string OldJoy = "OldJoy";
    public const string skipVSAnim = "skipVSAnim";

    /// <summary>Holds <see cref="Chinese"/> or <see cref="English"/>.</summary>
    public const string LanguageKey = "Language_Key";

    public const string Chinese = "k8252";
    public const string English = "k8253";

    /// <summary>
    /// Any stored text other than Chinese gives false, and the settings then mark English.
    /// </summary>
    public static bool IsChinese => Preferences.Current.GetString(LanguageKey) == Chinese;

    public static bool SkipsBattleIntro => IsOn(skipVSAnim, whenAbsent: false);

    /// <summary>
    /// An absent key yields whenAbsent, so music starts on but skipping the intro starts off; a
    /// stored number other than 1 is off.
    /// </summary>
    public static bool IsOn(string key, bool whenAbsent = true) =>
        Preferences.Current.GetInt(key, whenAbsent ? 1 : 0) == 1;
}
