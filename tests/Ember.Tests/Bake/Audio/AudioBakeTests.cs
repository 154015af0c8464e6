/*
 * Bakes small tunes in a temporary content tree and listens to the result by looking at its
 * samples. The private Bake writes one instrument and one piece and runs only the audio step;
 * Samples turns a finished clip into numbers. The last test instead opens the game's own baked
 * assets, so it needs them to have been baked before.
 */
using System.Runtime.InteropServices;
using Ember.Bake.Audio;
using Ember.Bake.Core;
using Ember.Engine.Assets;
using Ember.Engine.Platform;

namespace Ember.Tests.Bake.Audio;

public sealed class AudioBakeTests : IDisposable
{
    readonly ContentTree content = new(Directory.CreateTempSubdirectory("ember-").FullName);

    public void Dispose() => Directory.Delete(content.Root, recursive: true);

    [Theory]
    [InlineData("notes: 'A4:8'", 440)]
    [InlineData("notes: 'C#5:8'", 554)]
    [InlineData("notes: 'Bb3:8'", 233)]
    [InlineData("pattern: '1:8'", 220)]
    [InlineData("pattern: '2:8'", 262)]
    [InlineData("pattern: '6:8'", 659)]
    public void ANoteSoundsAtItsPitchInALoopAsLongAsItsChords(string track, int hertz)
    {
        // Pattern numbers climb through the notes of the chord and on into the next octave. For
        // Am, 1 is A at 220 hertz, 2 is C at 262, and 6 is the second E at 659.
        Bake($"tune: {{ tempo: 120, room: 0, chords: Am, tracks: [{{ play: sine, {track} }}] }}");

        using var library = new AssetLibrary(content.Assets);
        var clip = library.Require<AudioClip>("tune");
        // Takes the second of sound from 0.5 to 1.5, clear of the start and end of the loop.
        var second = Samples(clip)[(clip.SampleRate / 2)..][..clip.SampleRate];
        // One chord lasts a bar of four beats, and at tempo 120 a beat is half a second.
        Assert.Equal(2, clip.Seconds);
        // A sine rises through zero once per cycle, so the rises in one second give the pitch,
        // within one for a cycle cut at either end.
        Assert.InRange(second.Zip(second[1..]).Count(pair => pair is (< 0, >= 0)), hertz - 1, hertz + 1);
    }

    [Theory]
    [InlineData("play: kazoo, notes: A4", "no instrument")]
    [InlineData("play: sine, notes: H4", "not a note")]
    [InlineData("play: sine, notes: 'A4:7 | A4'", "does not add up")]
    [InlineData("play: sine, notes: 'A4:8 | A4'", "outlast")]
    [InlineData("play: sine, pattern: '1:0'", "no time")]
    public void ABadTrackIsRefusedAtItsLine(string track, string complaint)
    {
        // The track stands on the third line of this text, which is the line that the fault must
        // name.
        var failure = Assert.ThrowsAny<Exception>(() => Bake($"tune:\n  chords: Am\n  tracks: [{{ {track} }}]"));

        var fault = Assert.Single(ContentException.Unwrap(failure));
        Assert.Equal(("tune.yaml", 3), (Path.GetFileName(fault.File), fault.Line));
        Assert.Contains(complaint, fault.Message);
    }

    [Fact]
    public void EverySoundThatTheGameNamesCanBeHeard()
    {
        using var library = new AssetLibrary(AssetLibrary.Locate());
        // A peak below 1000 counts as too quiet to hear, so a clip that exists but is silent fails
        // too.
        Assert.All(
            Enum.GetNames<SoundType>().Concat(Enum.GetNames<BattleSound>()),
            name => Assert.InRange(Samples(library.Require<AudioClip>(name)).Max(), 1000, short.MaxValue)
        );
    }

    static short[] Samples(AudioClip clip)
    {
        // The clip's length is in bytes, and each sample takes two.
        var samples = new short[clip.Length / sizeof(short)];
        clip.ReadSamples(MemoryMarshal.AsBytes(samples.AsSpan()));
        return samples;
    }

    void Bake(string piece)
    {
        Directory.CreateDirectory(content.PathOf("audio/music"));
        // The single partial keeps the tone a pure sine, on which the counting of cycles relies.
        // As no other instrument is defined, kazoo is unknown.
        File.WriteAllText(content.PathOf("audio/instruments.yaml"), "sine: { partials: [1] }");
        File.WriteAllText(content.PathOf("audio/music/tune.yaml"), piece);
        Baker.Bake(content, [new AudioStep()]);
    }
}
