using Ember.Engine;
using Ember.Engine.Platform;

namespace Ember.Journeys.Harness;

/// <summary>The audio device of a journey. It knows what a player would hear.</summary>
sealed class Hearing : IAudioDevice
{
    readonly List<Voice> voices = [];

    static Hearing Current => (Hearing)Runtime.Current.Device.Audio;

    /// <summary>The loops that can be heard now.</summary>
    public static (string Clip, float Volume)[] Music => Current.Audible(loops: true);

    /// <summary>The single sounds that can be heard now.</summary>
    public static (string Clip, float Volume)[] Sounds => Current.Audible(loops: false);

    public IAudioVoice Play(AudioClip clip, float volume, bool loop)
    {
        voices.Add(new(voices, clip.Name, loop) { Volume = volume });
        return voices[^1];
    }

    (string, float)[] Audible(bool loops) =>
        [
            .. voices
                .Where(voice => voice.Loops == loops && voice.Volume > 0 && !voice.IsPaused)
                .Select(voice => (voice.Clip, voice.Volume)),
        ];

    sealed class Voice(List<Voice> playing, string clip, bool loops) : IAudioVoice
    {
        public string Clip => clip;
        public bool Loops => loops;
        public float Volume { get; set; }
        public bool IsPaused { get; set; }

        public void Dispose() => playing.Remove(this);
    }
}
