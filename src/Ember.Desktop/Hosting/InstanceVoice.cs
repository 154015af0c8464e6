/*
 * Wraps one MonoGame sound instance as an engine voice, which owns the instance and passes volume,
 * pausing and disposal to it.
 */
using Ember.Engine.Platform;
using Microsoft.Xna.Framework.Audio;

namespace Ember.Desktop.Hosting;

/// <summary>A short sound that the device is playing, loaded whole.</summary>
internal sealed class InstanceVoice(SoundEffectInstance instance) : IAudioVoice
{
    public float Volume
    {
        set => instance.Volume = value;
    }

    public bool IsPaused
    {
        // Only a paused sound is resumed, so setting false does not restart a stopped one.
        set
        {
            if (value)
                instance.Pause();
            else if (instance.State == SoundState.Paused)
                instance.Resume();
        }
    }

    public void Dispose()
    {
        instance.Stop();
        instance.Dispose();
    }
}
