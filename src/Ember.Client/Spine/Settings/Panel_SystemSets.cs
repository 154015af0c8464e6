/*
 * Fills the settings controls from the stored preferences and writes the player's changes back.
 * Start hands each control to a Bind helper, which sets the shown state and attaches the handler
 * that stores or applies a new one. Switches are stored at once, volumes when the slider is
 * released, and a language from the callback of a box. The account row offers guests the sign-up
 * panel and shows others their masked id.
 */
using System.Text.RegularExpressions;
using Ember.Engine;
using Ember.Engine.Platform;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using static Ember.Client.Spine.SystemSettingKey;

namespace Ember.Client.Spine;

/// <summary>The settings. Each is stored the moment it changes.</summary>
public sealed class Panel_SystemSets : UISingleton<Panel_SystemSets>
{
    [Bind]
    Toggle btn_Music = null!,
        btn_Sound = null!,
        btn_Operate = null!,
        btn_skipVSAnim = null!;

    [Bind]
    Slider slider_Music = null!,
        slider_Sound = null!;

    [Bind]
    Button btn_EN = null!,
        btn_CH = null!,
        btnBind = null!,
        btnClose = null!;

    [Bind]
    Label lab_accountId = null!;

    /// <summary>Switches the map's movement control to the cross keys or the joystick; the control fills it in.</summary>
    public static Action<bool> UseCrossKey { get; set; } = _ => { };

    /// <summary>True for the cross keys, false for the joystick.</summary>
    public static bool GetIsOldJoy() => IsOn(OldJoy);

    /// <summary>Hides the three characters before the "@".</summary>
    public static string Mask(string email) => Regex.Replace(email, @"\w{3}(?=@\w+?.\S+)", "***");

    protected override void Start()
    {
        var audio = AudioManager.Instance;
        BindSwitch(btn_Music, BGM_Switch, IsOn(BGM_Switch), audio.SetMusicSwitch);
        BindSwitch(btn_Sound, Sound_Switch, IsOn(Sound_Switch), audio.SetSoundSwitch);
        // The lambda reads UseCrossKey at each toggle, so a control that fills it in after this
        // panel has started is still reached.
        BindSwitch(btn_Operate, OldJoy, GetIsOldJoy(), isOn => UseCrossKey(isOn));
        // Nothing is applied here; the stored value takes effect when SkipsBattleIntro is next
        // read.
        BindSwitch(btn_skipVSAnim, skipVSAnim, SkipsBattleIntro);
        BindVolume(slider_Music, BGM_Vol, AudioManager.def_BGMVOL, audio.SetMusicVolume);
        BindVolume(slider_Sound, Sound_Vol, AudioManager.def_SoundVOL, audio.SetSoundVolume);
        BindLanguage(btn_EN, English, !IsChinese);
        BindLanguage(btn_CH, Chinese, IsChinese);
        btnClose.OnClick(Close);
        ShowAccount();
    }

    static void BindSwitch(Toggle toggle, string key, bool isOn, Action<bool>? apply = null)
    {
        toggle.IsOn = isOn;
        toggle.Changed = on =>
        {
            Preferences.Current.Set(key, on ? 1 : 0);
            apply?.Invoke(on);
        };
    }

    static void BindVolume(Slider slider, string key, float whenAbsent, Action<float> apply)
    {
        slider.Value = Preferences.Current.GetFloat(key, whenAbsent);
        // Each move is applied at once but stored only on release: a drag from 0.2 to 0.7 is heard
        // all the way and writes 0.7 once.
        slider.Changed = apply;
        slider.Pressed = isDown =>
        {
            if (!isDown)
                Preferences.Current.Set(key, slider.Value);
        };
    }

    static void BindLanguage(Button button, string language, bool isCurrent)
    {
        button.Node.FindDeep("sp_confirm")!.Active = isCurrent;
        button.OnClick(() =>
            UIConfirmationBox.Tell(
                "k8372",
                () =>
                {
                    // Only the preference changes; the mark beside the language stays as it was,
                    // and the callback of the second box quits the client.
                    Preferences.Current.Set(LanguageKey, language);
                    UIConfirmationBox.Tell("k8373", Runtime.Current.Quit);
                }
            )
        );
    }

    void ShowAccount()
    {
        // An id that begins "player@" is shown as "pla***@" and so on, while one without an "@"
        // passes through Mask unchanged.
        var isGuest = Panel_Start.Link.IsGuest;
        lab_accountId.Text = isGuest
            ? Localization.Get("k1916")
            : Localization.Format("k1919", Mask(Panel_Start.Link.AccountId));
        btnBind.Node.Active = isGuest;
        btnBind.OnClick(() => UICore.Instance.LoadUI(GameUIType.Panel_Signup, fl: _ => Close()));
    }

    void Close() => this.Dismiss();
}
