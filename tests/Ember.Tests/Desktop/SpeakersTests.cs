using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using System.IO.Compression;
using System.Runtime.InteropServices;
using System.Text;
using Ember.Desktop.Hosting;
using Ember.Engine;
using Ember.Engine.Assets;
using Ember.Engine.Platform;

namespace Ember.Tests.Desktop;

/// <summary>
/// Sound through the real sound library, on its null device: it mixes in real time and sounds nowhere, so the frames
/// here wait for it. A chunk is a twentieth of a second, and a clip is eight of them.
/// </summary>
[SuppressMessage("ApiDesign", "RS0030", Justification = "The device plays in real time, and the test waits for it.")]
public sealed class SpeakersTests : IDisposable
{
    const int SampleRate = 8000;
    const float ChunkSeconds = 0.05f;
    const int ClipChunks = 8;
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("ember-");
    readonly HeadlessHost host;
    readonly AudioClip clip;
    readonly IAudioDevice speakers = Speakers.OpenSilenced();
    readonly List<string> logged = [];
    readonly Action<LogLevel, string> log;

    public SpeakersTests()
    {
        Assert.IsType<Speakers>(speakers);
        Assert.Same(speakers, Speakers.Open());
        host = new();
        clip = WriteClip("tune", (int)(SampleRate * ChunkSeconds) * ClipChunks);
        log = (_, line) =>
        {
            lock (logged)
                logged.Add(line);
        };
        Log.Written += log;
        _ = OpenAl.GetError();
    }

    public void Dispose()
    {
        Log.Written -= log;
        host.Dispose();
        folder.Delete(recursive: true);
    }

    [Fact]
    public void AClipPlaysThroughAndEnds()
    {
        using var voice = Start(loop: false);
        Assert.True(voice.IsSounding);
        Assert.Equal(3, voice.Fed);

        StepUntil(() => voice.Fed == ClipChunks && !voice.IsSounding);
        host.Step(5);
        Assert.Equal(ClipChunks, voice.Fed);
        Assert.False(voice.IsSounding);
    }

    [Fact]
    public void ALoopGoesRoundWithoutAllocatingAndHoldsStillWhilePaused()
    {
        using var voice = Start(loop: true);
        StepUntil(() => voice.Fed > ClipChunks / 2);

        // From here, over the loop point and round again, a frame allocates nothing.
        var ledger = Runtime.Current.Ledger = new();
        Assert.Equal(0, StepUntil(() => voice.Fed > 2 * ClipChunks));
        Assert.Equal(0, ledger.Charges.Count);
        Runtime.Current.Ledger = null;
        Assert.True(voice.IsSounding);

        voice.IsPaused = true;
        var fed = voice.Fed;
        Wait(4 * ChunkSeconds);
        Assert.False(voice.IsSounding);
        Assert.InRange(voice.Fed, fed, fed + 1);

        voice.IsPaused = false;
        Assert.True(voice.IsSounding);
        StepUntil(() => voice.Fed > fed + 2);
        Assert.Equal(0, OpenAl.GetError());
    }

    /// <summary>A frame that comes later than the queue lasts stops the sound; the next one starts it again.</summary>
    [Fact]
    public void AStalledVoiceGoesOnWithTheNextFrameAndHoldsStillIfPausedMeanwhile()
    {
        using var voice = Start(loop: true);
        Thread.Sleep(TimeSpan.FromSeconds(6 * ChunkSeconds));
        Assert.False(voice.IsSounding);
        var fed = voice.Fed;
        host.Step();
        Assert.True(voice.IsSounding);
        Assert.True(voice.Fed > fed);

        Thread.Sleep(TimeSpan.FromSeconds(6 * ChunkSeconds));
        voice.IsPaused = true;
        host.Step();
        Assert.False(voice.IsSounding);
        voice.IsPaused = false;
        host.Step();
        Assert.True(voice.IsSounding);
        Assert.Equal(0, OpenAl.GetError());
    }

    [Fact]
    public void AVoiceThatIsDisposedIsFedNoMore()
    {
        var voice = Start(loop: true);
        StepUntil(() => voice.Fed > 3);
        voice.Dispose();
        Assert.Equal(0, OpenAl.GetError());
        var fed = voice.Fed;
        Wait(6 * ChunkSeconds);
        Assert.Equal(fed, voice.Fed);
        Assert.False(voice.IsSounding);
        // A frame that still fed it would ask after a source that is gone.
        Assert.Equal(0, OpenAl.GetError());
    }

    /// <summary>A clip that cannot be read, or that the device cannot take, is silence, said once however often it is played.</summary>
    [Theory]
    [InlineData("gone long", 6, 1)]
    [InlineData("gone short", 1, 1)]
    [InlineData("three channels", 1, 3)]
    public void AClipThatCannotBePlayedIsSilentAndLoggedOnce(string name, int seconds, int channels)
    {
        var bad = WriteClip(name, SampleRate * seconds, channels);
        // The bundle is cut short under the game, past the clip's header, which has been read.
        if (name.StartsWith("gone", StringComparison.Ordinal))
            Assert.Equal(0, Truncate([.. Encoding.UTF8.GetBytes(Path.Combine(folder.FullName, name)), 0], 64));

        Assert.IsType<SilentAudio>(speakers.Play(bad, 1, loop: false));
        var played = seconds > 1 ? 1 : 3;
        for (var i = 1; i < played; i++)
            Assert.IsType<SilentAudio>(speakers.Play(bad, 1, loop: true));
        Assert.Single(logged, line => line.Contains(name, StringComparison.Ordinal));
        Assert.Equal(0, OpenAl.GetError());
    }

    /// <summary>A short sound whose samples end partway through a frame plays, without its last odd bytes.</summary>
    [Fact]
    public void AShortSoundThatEndsInPartOfAFramePlays()
    {
        var ragged = WriteClip("ragged", SampleRate / 4, channels: 2, extraBytes: 3);
        using (var voice = Assert.IsType<SourceVoice>(speakers.Play(ragged, 1, loop: false)))
            Assert.True(voice.IsSounding);
        using (var again = Assert.IsType<SourceVoice>(speakers.Play(ragged, 1, loop: false)))
            Assert.True(again.IsSounding);
        Assert.DoesNotContain(logged, line => line.Contains("ragged", StringComparison.Ordinal));
        Assert.Equal(0, OpenAl.GetError());
    }

    /// <summary>A short sound is loaded whole and played as it stands; one that is longer is streamed.</summary>
    [Fact]
    public void AShortSoundPlaysWholeAndALongOneIsStreamed()
    {
        using (var once = Assert.IsType<SourceVoice>(speakers.Play(clip, 1, loop: false)))
        using (var looped = Assert.IsType<SourceVoice>(speakers.Play(clip, 1, loop: true)))
        {
            Assert.True(once.IsSounding);
            Wait(ClipChunks * ChunkSeconds * 1.5f);
            Assert.False(once.IsSounding);
            Assert.True(looped.IsSounding);

            looped.IsPaused = true;
            Assert.False(looped.IsSounding);
            looped.IsPaused = false;
            Assert.True(looped.IsSounding);
        }

        using var streamed = Assert.IsType<StreamedVoice>(
            speakers.Play(WriteClip("long", SampleRate * 6), 1, loop: false)
        );
        Assert.True(streamed.IsSounding);
    }

    StreamedVoice Start(bool loop) =>
        StreamedVoice.Start(clip, volume: 0.5f, loop, ChunkSeconds) ?? throw new InvalidOperationException();

    /// <returns>How many bytes the frames allocated.</returns>
    long StepUntil(Func<bool> condition)
    {
        var (waited, allocated) = (Stopwatch.StartNew(), 0L);
        while (!condition())
        {
            Assert.True(waited.Elapsed < Patience, "the device stopped taking chunks");
            Thread.Sleep(5);
            var before = GC.GetAllocatedBytesForCurrentThread();
            host.Step();
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        }
        return allocated;
    }

    void Wait(float seconds)
    {
        var waited = Stopwatch.StartNew();
        while (waited.Elapsed.TotalSeconds < seconds)
        {
            Thread.Sleep(5);
            host.Step();
        }
    }

    /// <param name="samples">How many frames, of a sample for each channel.</param>
    /// <param name="extraBytes">Bytes past the last whole frame, as a damaged or careless file may have.</param>
    [DllImport("libc", EntryPoint = "truncate")]
    static extern int Truncate(byte[] path, long length);

    AudioClip WriteClip(string name, int samples, int channels = 1, int extraBytes = 0)
    {
        var header = new byte[44];
        BitConverter.TryWriteBytes(header.AsSpan(22), (short)channels);
        BitConverter.TryWriteBytes(header.AsSpan(24), SampleRate);
        BitConverter.TryWriteBytes(header.AsSpan(40), samples * 2 * channels + extraBytes);
        var path = Path.Combine(folder.FullName, name);
        using (var archive = ZipFile.Open(path, ZipArchiveMode.Create))
        {
            using var stream = archive
                .CreateEntry(Bundle.EntryName(AssetKind.Audio, name), CompressionLevel.NoCompression)
                .Open();
            stream.Write(header);
            for (var i = 0; i < samples * channels; i++)
                stream.Write(BitConverter.GetBytes((short)(i % 200 * 100 - 10_000)));
            stream.Write(new byte[extraBytes]);
        }
        return new Bundle(path).Load<AudioClip>(name)!;
    }
}
