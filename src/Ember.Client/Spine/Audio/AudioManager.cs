/*
 * Plays music on two looping channels, one for areas and one for battles, and sounds on channels
 * that do not loop. Clips come from the resource manager through callbacks, so a setting or a wish
 * may have changed by the time one arrives. The name fields record which music is wanted: a late
 * battle clip is dropped by them, and the same area music is not loaded twice. Battle music stops
 * the area music, and BattleBGMStop starts it again.
 */
using Ember.Engine;
using Ember.Engine.Platform;
using Ember.Engine.Routines;
using Ember.Engine.Widgets;
using Ember.Tables.Map;

namespace Ember.Client.Spine;

/// <summary>All music and sound. Each channel plays one clip at a time, and a new clip cuts off the old one.</summary>
public sealed class AudioManager : MonoSingleton<AudioManager>
{
    public const float def_BGMVOL = 0.2f;
    public const float def_SoundVOL = 0.5f;

    /// <summary>The music of an area; the table of area music fills it in when it loads.</summary>
    public static Func<GameAreaType, string?> AreaMusic { get; set; } = _ => null;

    AudioChannel AS_Bgm = null!,
        AS_BattleBgm = null!,
        AS_Click = null!,
        AS_PoupUI = null!,
        AS_Other = null!,
        AS_Special = null!,
        AS_BattleOther = null!;
    AudioChannel[] skillChannels = [];
    /// <summary>
    /// The music of the area last entered, also when it was not loaded because music was off;
    /// logBgmName is the one last asked for from the loader.
    /// </summary>
    string? currentBgmName;
    string? logBgmName;
    string? logBattleBgmName;

    public float MusicVolume { get; private set; }
    public float SoundVolume { get; private set; }

    /// <summary>Despite the name, 0 is off.</summary>
    public int MusicMute { get; private set; }

    /// <inheritdoc cref="MusicMute"/>
    public int SoundMute { get; private set; }

    bool MusicIsOn => MusicMute != 0 && MusicVolume != 0;
    bool SoundIsOn => SoundMute != 0 && SoundVolume != 0;
    /// <summary>
    /// The channels that follow the volume setting; the popup channel is not among them, so
    /// SetSoundSwitch adds it when it stops them.
    /// </summary>
    IEnumerable<AudioChannel> AdjustableSounds => [AS_Click, AS_Other, AS_Special, .. skillChannels];

    public void ClickPlay(SoundType sound) => Play(AS_Click, sound);

    /// <summary>
    /// The channel decides what a sound cuts off: Sell ends a SwitchScene that still plays, but
    /// leaves an Achievement running.
    /// </summary>
    public void PlaySound(SoundType sound) =>
        Play(
            sound switch
            {
                SoundType.SwitchScene or SoundType.GameRewarded or SoundType.Sell or SoundType.ArchiveComplete =>
                    AS_Special,
                SoundType.Achievement => AS_PoupUI,
                _ => AS_Other,
            },
            sound
        );

    public void BicycleBellPlay(SoundType sound) => Play(AS_Special, sound);

    public void SkillXLPlay(BattleSound sound) => Play(skillChannels[0], sound);

    public void SkillDDPlay(BattleSound sound) => Play(skillChannels[1], sound);

    public void SkillSJPlay(BattleSound sound) => Play(skillChannels[2], sound);

    public void SkillEFPlay(BattleSound sound) => Play(skillChannels[3], sound);

    public void BattleOtherSoundPlay(BattleSound sound) => Play(AS_BattleOther, sound);

    public void BattleBGMPlay(BattleSound sound)
    {
        if (!MusicIsOn)
            return;

        var name = logBattleBgmName = sound.ToString();
        LoadResourceManager.Instance.LoadAudioClip(
            name,
            clip =>
            {
                // The field has moved on if another battle track was asked for or BattleBGMStop
                // set it to null, so a clip that loads after the battle does not start.
                if (name != logBattleBgmName)
                    return;
                // BattleBGMStop restarts the area music from the clip on this channel, so the clip
                // must stay there.
                AS_Bgm.Stop();
                AS_BattleBgm.Play(clip);
            }
        );
    }

    public void BattleBGMStop()
    {
        // Also cancels a battle track that is still loading, as its name no longer matches.
        logBattleBgmName = null;
        foreach (var channel in (AudioChannel[])[AS_BattleBgm, AS_BattleOther, .. skillChannels])
            channel.Stop();
        if (logBgmName is not null && AS_Bgm.Clip is { } clip)
            AS_Bgm.Play(clip);
        Memory.Collect();
    }

    public void BGMAudioPlay(GameAreaType area)
    {
        // Set before the switch is tested, because ApplyMusicSettings reads it when music comes on
        // later.
        currentBgmName = AreaMusic(area);
        if (!MusicIsOn)
            Log.Info("静音了");
        else if (currentBgmName is not null && currentBgmName == logBgmName)
            Log.Info("区域音乐相同，不需要加载");
        else
            LoadAreaMusic();
    }

    public void SetMusicVolume(float volume)
    {
        MusicVolume = volume;
        ApplyMusicSettings();
    }

    public void SetMusicSwitch(bool on)
    {
        MusicMute = on ? 1 : 0;
        ApplyMusicSettings();
    }

    public void SetSoundVolume(float volume)
    {
        SoundVolume = volume;
        foreach (var channel in AdjustableSounds)
            channel.Volume = volume;
    }

    public void SetSoundSwitch(bool on)
    {
        SoundMute = on ? 1 : 0;
        if (!on)
            foreach (var channel in AdjustableSounds.Append(AS_PoupUI))
                channel.Stop();
    }

    /// <summary>
    /// Lowers the area music in 20 steps of 0.1 seconds, about two seconds in all; at a volume of
    /// 0.2 the first step gives 0.19 and the last 0. Without a clip it returns at once and does not
    /// run the callback.
    /// </summary>
    public async Routine BGMFadeOut(Action? callback)
    {
        if (AS_Bgm.Clip is null)
            return;
        for (var twentieths = 19; twentieths >= 0; twentieths--)
        {
            AS_Bgm.Volume = MusicVolume * twentieths / 20;
            await Wait.Seconds(0.1f);
        }
        callback?.Invoke();
    }

    protected override void Awake()
    {
        (AS_Bgm, AS_BattleBgm) = (Channel(loop: true), Channel(loop: true));
        (AS_Click, AS_PoupUI, AS_Other, AS_Special, AS_BattleOther) = (
            Channel(),
            Channel(),
            Channel(),
            Channel(),
            Channel()
        );
        skillChannels = [Channel(), Channel(), Channel(), Channel()];

        var preferences = Preferences.Current;
        // The channels must exist and the switches be read before the volumes are set, since
        // SetMusicVolume writes to the channels and looks at MusicMute. A missing switch counts as
        // on.
        MusicMute = preferences.GetInt(SystemSettingKey.BGM_Switch, 1);
        SoundMute = preferences.GetInt(SystemSettingKey.Sound_Switch, 1);
        SetMusicVolume(preferences.GetFloat(SystemSettingKey.BGM_Vol, def_BGMVOL));
        SetSoundVolume(preferences.GetFloat(SystemSettingKey.Sound_Vol, def_SoundVOL));
        AS_BattleOther.Volume = SoundVolume;
        Canvas.Current.ClickSound = () => ClickPlay(SoundType.Click);
        Log.Info("背景音乐音量：" + MusicVolume);

        AudioChannel Channel(bool loop = false) => Node.Add(new AudioChannel { Loop = loop });
    }

    void Play(AudioChannel channel, Enum sound)
    {
        if (SoundIsOn)
            LoadResourceManager.Instance.LoadAudioClip(sound.ToString(), PlayUnlessSwitchedOff);

        void PlayUnlessSwitchedOff(AudioClip clip)
        {
            // Tested a second time because sound may have been switched off while the clip was
            // loading.
            if (SoundIsOn)
                channel.Play(clip);
        }
    }

    void ApplyMusicSettings()
    {
        // Switching music off only silences the channels; they are not stopped, so switching it on
        // again just restores the volume.
        AS_Bgm.Volume = AS_BattleBgm.Volume = MusicMute == 0 ? 0 : MusicVolume;
        // Music that was off when this area was entered has not been loaded yet.
        if (MusicIsOn && logBgmName is null && currentBgmName is not null)
            LoadAreaMusic();
    }

    void LoadAreaMusic()
    {
        // Noted when the load is requested, not when it ends, so entering an area with the same
        // music meanwhile does not load it again. An area without music sets null and stops the
        // channel.
        logBgmName = currentBgmName;
        if (logBgmName is null)
            AS_Bgm.Stop();
        else
            LoadResourceManager.Instance.LoadAudioClip(logBgmName, AS_Bgm.Play);
    }
}
