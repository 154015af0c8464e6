using Ember.Engine.Scenes;

namespace Ember.Engine.Platform;

/// <summary>Plays one clip at a time. It goes by the game clock, so it behaves alike with and without an audio device.</summary>
public sealed class AudioChannel : Component
{
    /// <summary>The device starts a little after the frame that asked for it; a voice is kept this long past its end.</summary>
    const float Tail = 0.25f;

    IAudioVoice? voice;
    float remaining;

    public AudioClip? Clip { get; private set; }
    public bool Loop { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            voice?.Volume = field;
        }
    } = 1;

    public bool IsPaused
    {
        get;
        set
        {
            field = value;
            voice?.IsPaused = value;
        }
    }

    public void Play(AudioClip clip)
    {
        Stop();
        (Clip, remaining, IsPaused) = (clip, clip.Seconds, false);
        voice = Runtime.Current.Device.Audio.Play(clip, Volume, Loop);
    }

    public void Stop()
    {
        voice?.Dispose();
        voice = null;
    }

    protected override void Update()
    {
        if (voice is not null && !Loop && !IsPaused && (remaining -= Time.Delta) < -Tail)
            Stop();
    }

    protected override void OnDisable() => Stop();
}
