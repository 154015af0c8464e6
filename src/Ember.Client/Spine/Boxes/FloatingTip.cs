namespace Ember.Client.Spine;

/// <summary>A short text that floats up the screen. The awards panel, which shows it, fills in how.</summary>
public static class FloatingTip
{
    public static Action<string>? Show { get; set; }

    /// <summary>Floats the text of a key.</summary>
    public static void Tip(string key) => Show?.Invoke(LocalizationEx.Get(key));
}
