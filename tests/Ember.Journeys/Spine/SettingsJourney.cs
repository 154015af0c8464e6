/*
 * Checks the defaults of the settings panel, changes every switch, both volumes and the language,
 * and looks again after a restart. CheckChanged runs in both launches, so the same values must
 * hold at once and once reloaded. The language comes last, because changing it quits the client.
 */
using Ember.Engine.Widgets;

namespace Ember.Journeys.Spine;

/// <summary>Every setting takes effect and is kept over a restart.</summary>
sealed class SettingsJourney : Journey
{
    /// <summary>
    /// The expected arrays in Play and CheckChanged follow this order.
    /// </summary>
    static readonly string[] Switches = ["btn_Music", "btn_Sound", "btn_Operate", "btn_skipVSAnim"];

    static AudioManager Audio => AudioManager.Instance;

    protected internal override void Play()
    {
        Bot.OpenSettings();
        Bot.Shot("settings");
        Check.Equal([true, true, true, false], SwitchStates());
        Check.Equal((0.2f, 0.5f), (Volume("slider_Music"), Volume("slider_Sound")));

        Array.ForEach(Switches, Bot.Tap);
        // The drags go far enough to reach the ends of the sliders, which makes exact 1 and 0
        // comparable.
        Bot.Drag("slider_Music", new(400, 0));
        Bot.Drag("slider_Sound", new(-400, 0));
        CheckChanged();

        Remember("language", Localization.Language);
        Bot.Tap(SystemSettingKey.IsChinese ? "btn_EN" : "btn_CH");
        Bot.Accept("k8372");
        Bot.Accept("k8373");
        Check.That(Bot.HasQuit);
        Restart(Kept);
    }

    void Kept()
    {
        Bot.OpenSettings();
        CheckChanged();
        Check.That(Localization.Language != Recall("language"));
        // IsChinese has flipped since Play, so the mark is now on the button that was tapped
        // there.
        Check.That(Bot.Sees(SystemSettingKey.IsChinese ? "btn_CH/sp_confirm" : "btn_EN/sp_confirm"));
    }

    void CheckChanged()
    {
        Check.Equal([false, false, false, true], SwitchStates());
        Check.Equal((1f, 0f), (Volume("slider_Music"), Volume("slider_Sound")));
        // Despite their names, MusicMute and SoundMute are 0 when the switches are off. The
        // volumes keep their values even so.
        Check.Equal((0, 0, 1f, 0f), (Audio.MusicMute, Audio.SoundMute, Audio.MusicVolume, Audio.SoundVolume));
        Check.That(!Panel_SystemSets.GetIsOldJoy() && SystemSettingKey.SkipsBattleIntro);
    }

    bool[] SwitchStates() => [.. Switches.Select(name => Bot.WaitFor(name).Require<Toggle>().IsOn)];

    float Volume(string slider) => Bot.WaitFor(slider).Require<Slider>().Value;
}
