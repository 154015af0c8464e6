namespace Ember.Engine.Platform;

/// <summary>What a host plays sound through.</summary>
public interface IAudioDevice
{
    IAudioVoice Play(AudioClip clip, float volume, bool loop);
}

/// <summary>One playing sound. Disposing of it stops it.</summary>
public interface IAudioVoice : IDisposable
{
    float Volume { set; }
    bool IsPaused { set; }
}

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
