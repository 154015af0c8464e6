using Ember.Engine.Assets;

namespace Ember.Engine.Platform;

/// <summary>A sound: a WAV file of 16-bit samples with the plain 44-byte header.</summary>
[StoredAs(AssetKind.Audio)]
public sealed class AudioClip : Asset
{
    const int HeaderLength = 44;

    readonly AssetSource source;

    public AudioClip(AssetSource source)
        : base(source)
    {
        this.source = source;
        Span<byte> header = stackalloc byte[HeaderLength];
        using var stream = source.Open();
        stream.ReadExactly(header);
        Channels = BitConverter.ToInt16(header[22..]);
        SampleRate = BitConverter.ToInt32(header[24..]);
        Length = BitConverter.ToInt32(header[40..]);
    }

    public int Channels { get; }
    public int SampleRate { get; }
    public float Seconds => Length / (2f * Channels * SampleRate);

    /// <summary>Of the samples, in bytes.</summary>
    public int Length { get; }

    /// <summary>The samples from the first on, in a stream that can be read also after the bundle was unloaded, and may go on past their end.</summary>
    public Stream OpenSamples() => source.Open(HeaderLength);

    public void ReadSamples(Span<byte> samples)
    {
        using var stream = source.Open();
        stream.ReadExactly(stackalloc byte[HeaderLength]);
        stream.ReadExactly(samples[..Length]);
    }
}
