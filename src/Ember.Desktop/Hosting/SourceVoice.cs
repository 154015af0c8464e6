using Ember.Engine;
using Ember.Engine.Platform;

namespace Ember.Desktop.Hosting;

/// <summary>
/// A sound that the device plays from a source of its own: as it stands, a short one loaded whole into a buffer that
/// is kept; <see cref="StreamedVoice"/> queues music instead.
/// </summary>
internal class SourceVoice : IAudioVoice
{
    bool isPaused;

    protected SourceVoice(uint source) => Source = source;

    /// <summary>Whether the device is sounding it now.</summary>
    public bool IsSounding => Source != 0 && OpenAl.GetSource(Source, OpenAl.SourceState) == OpenAl.Playing;

    public float Volume
    {
        set
        {
            if (Source != 0)
                OpenAl.SetSource(Source, OpenAl.Gain, value);
        }
    }

    public bool IsPaused
    {
        protected get => isPaused;
        set
        {
            isPaused = value;
            if (Source == 0)
                return;
            if (value)
                OpenAl.Pause(Source);
            else if (OpenAl.GetSource(Source, OpenAl.SourceState) == OpenAl.Paused)
                OpenAl.Play(Source);
        }
    }

    /// <summary>0 once disposed of.</summary>
    protected uint Source { get; private set; }

    /// <summary>Plays a kept buffer; null, and logged, when the device has no source to spare.</summary>
    public static SourceVoice? Play(string name, uint buffer, float volume, bool loop)
    {
        var source = MakeSource(name, volume, distance: 1);
        if (source == 0)
            return null;
        OpenAl.SetSource(source, OpenAl.Buffer, (int)buffer);
        OpenAl.SetSource(source, OpenAl.Looping, loop ? 1 : 0);
        OpenAl.Play(source);
        return new(source);
    }

    public virtual void Dispose()
    {
        if (Source == 0)
            return;
        OpenAl.Stop(Source);
        OpenAl.SetSource(Source, OpenAl.Buffer, 0);
        OpenAl.DeleteSource(Source);
        Source = 0;
    }

    /// <summary>The device's format for a clip's samples; 0, and logged, for one that it cannot play.</summary>
    public static int FormatOf(AudioClip clip)
    {
        if (clip.Channels is 1 or 2)
            return clip.Channels == 1 ? OpenAl.FormatMono16 : OpenAl.FormatStereo16;
        Log.Error($"The sound {clip.Name} has {clip.Channels} channels, and only one or two can be played.");
        return 0;
    }

    /// <summary>A source that sounds from straight ahead; 0, and logged, when the device has none to spare.</summary>
    /// <param name="distance">
    /// Short sounds come from one step ahead, where they are heard at their own volume, and music from where the
    /// listener is; each then sounds as it always has.
    /// </param>
    protected static uint MakeSource(string name, float volume, float distance)
    {
        var source = OpenAl.GenSource();
        if (source == 0)
        {
            Log.Warning($"The sound {name} is not played: the device has no source to spare.");
            return 0;
        }
        OpenAl.SetSource(source, OpenAl.SourceRelative, 1);
        OpenAl.SetSource(source, OpenAl.Position, 0, 0, -distance);
        OpenAl.SetSource(source, OpenAl.Gain, volume);
        return source;
    }
}
