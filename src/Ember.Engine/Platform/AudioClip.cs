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
        Seconds = BitConverter.ToInt32(header[40..]) / (2f * Channels * SampleRate);
    }

    public int Channels { get; }
    public int SampleRate { get; }
    public float Seconds { get; }

    public ArraySegment<byte> ReadSamples() => new ArraySegment<byte>(source.ReadAll())[HeaderLength..];
}
