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
