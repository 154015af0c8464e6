namespace Ember.Engine.Platform;

/// <summary>The audio device of a machine that has none.</summary>
public sealed class SilentAudio : IAudioDevice, IAudioVoice
{
    public float Volume
    {
        set { }
    }

    public bool IsPaused
    {
        set { }
    }

    public IAudioVoice Play(AudioClip clip, float volume, bool loop) => this;

    public void Dispose() { }
}
