using Ember.Engine.Platform;
using Microsoft.Xna.Framework.Audio;

namespace Ember.Desktop.Hosting;

/// <summary>A sound that the device is playing, whether it was loaded whole or is being streamed.</summary>
internal class InstanceVoice(SoundEffectInstance instance) : IAudioVoice
{
    public float Volume
    {
        set => instance.Volume = value;
    }

    public bool IsPaused
    {
        set
        {
            if (value)
                instance.Pause();
            else if (instance.State == SoundState.Paused)
                instance.Resume();
        }
    }

    public virtual void Dispose()
    {
        instance.Stop();
        instance.Dispose();
    }
}
