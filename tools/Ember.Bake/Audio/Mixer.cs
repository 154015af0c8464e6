/*
 * Renders a piece into the bytes of a mono 16-bit WAV file. Play turns each track into timed,
 * sampled notes by way of Notation and Instrument, and Render sums them into one buffer. AddRoom
 * then adds echoes, before the buffer is folded into a loop or trimmed at its end. Wave comes
 * last, because its gain depends on the peak of the finished clip.
 */
using Ember.Engine.Templates;

namespace Ember.Bake.Audio;

/// <summary>Plays a piece's tracks into one WAV file. A piece with chords is a loop: what rings past its end sounds at its start.</summary>
internal static class Mixer
{
    const int Rate = Instrument.SampleRate;
    const double RoomTail = 1.5;

    static readonly double[] Echoes = [0.0437, 0.0571, 0.0683, 0.0797, 0.0929];

    public static byte[] Render(Data piece, Data instruments)
    {
        var bar = piece.Number("bar", 8);
        // Seconds in a step. A tempo wins over a step and counts two steps to the beat: 120 gives
        // 0.25 s.
        var step = piece["tempo"] is null ? piece.Number("step", 0.1) : 30 / piece.Number("tempo", 0);
        // Play is lazy, so without the list each later pass over the notes would synthesise them
        // again.
        var played = (piece["tracks"]?.Items ?? throw piece.Fault("a piece needs tracks"))
            .SelectMany(track => Play(track, piece, instruments, bar, step))
            .ToList();
        if (played.Count == 0)
            throw piece.Fault("a piece needs a note");

        var mix = new float[played.Max(note => note.Start + note.Samples.Length) + (int)(RoomTail * Rate)];
        foreach (var (start, volume, samples) in played)
            for (var i = 0; i < samples.Length; i++)
                mix[start + i] += volume * samples[i];
        AddRoom(mix, (float)piece.Number("room", 0.08));

        var peak = mix.Max(Math.Abs);
        // A loop lasts exactly as long as its chords: four bars of 8 steps at 0.25 s make 256000
        // samples. Other clips end where the sound last exceeds a 500th of the peak.
        var clip = piece["chords"] is { } chords
            ? Looped(mix, (int)(Notation.LengthOf(chords, bar) * step * Rate))
            : mix[..Array.FindLastIndex(mix, sample => Math.Abs(sample) > peak / 500)];
        // The peak is taken anew, since folding a loop can add sounds together and raise it.
        return Wave(clip, piece.Number("level", 0.8) / clip.Max(Math.Abs));
    }

    static IEnumerable<(int Start, float Volume, float[] Samples)> Play(
        Data track,
        Data piece,
        Data instruments,
        double bar,
        double step
    )
    {
        var named = track["play"] ?? throw track.Fault("a track must say what to play");
        var instrument = new Instrument(
            (instruments[named.Text ?? ""] ?? throw named.Fault($"there is no instrument '{named.Text}'")).Overlaid(
                track
            )
        );
        var notes = track["pattern"] is { } pattern
            ? Notation.Accompaniment(
                pattern,
                piece["chords"] ?? throw pattern.Fault("a pattern needs chords"),
                bar,
                (int)track.Number("octave", 4)
            )
            : Notation.Melody(track["notes"] ?? throw track.Fault("a track needs notes or a pattern"), bar);
        // Folding would move such a note to the loop's start. Checking the last is enough, as
        // notes come in order of start; it may still ring past the end.
        if (piece["chords"] is { } loop && notes is [.., var last] && last.Start >= Notation.LengthOf(loop, bar))
            throw track.Fault("the notes outlast the chords");

        // The fixed seed gives a track the same noise in every bake.
        var random = new Random(1);
        Dictionary<(int, double), float[]> heard = [];
        foreach (var note in notes)
        {
            // Notes of equal pitch and length share one array, so whoever receives the samples
            // must only read them.
            if (!heard.TryGetValue((note.Pitch, note.Length), out var samples))
                heard[(note.Pitch, note.Length)] = samples = instrument.Play(
                    note.Pitch,
                    note.Length * step * track.Number("hold", 0.95),
                    random
                );
            // Notes off the even steps are softer: one at step 2 has full volume, one at 2.5 or 3
            // has 0.85 of it.
            var accent = note.Start % 2 == 0 ? 1 : 0.85;
            yield return ((int)(note.Start * step * Rate), (float)(track.Number("volume", 1) * accent), samples);
        }
    }

    static void AddRoom(float[] mix, float amount)
    {
        // Every echo line is fed from this copy; fed from the mix, later lines would echo the
        // earlier ones.
        var dry = (float[])mix.Clone();
        foreach (var seconds in Echoes)
        {
            var line = new float[(int)(seconds * Rate)];
            var dulled = 0f;
            for (var i = 0; i < mix.Length; i++)
            {
                // The slot still holds what was written one line length ago, 1398 samples for the
                // first echo, so it must be read before it is overwritten. The smoothing dulls
                // each return, and the 0.7 below makes it die away.
                dulled += 0.4f * (line[i % line.Length] - dulled);
                line[i % line.Length] = dry[i] + 0.7f * dulled;
                mix[i] += amount * dulled;
            }
        }
    }

    static float[] Looped(float[] mix, int length)
    {
        var loop = new float[length];
        // In a loop of 1000 samples, sample 1200 is added to sample 200.
        for (var i = 0; i < mix.Length; i++)
            loop[i % length] += mix[i];
        return loop;
    }

    static byte[] Wave(float[] samples, double gain)
    {
        var stream = new MemoryStream();
        var writer = new BinaryWriter(stream);
        writer.Write("RIFF"u8);
        // The size counts what follows it: 36 bytes of headers and two for each sample.
        writer.Write(36 + 2 * samples.Length);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1); // plain samples
        writer.Write((short)1); // one channel
        writer.Write(Rate);
        writer.Write(2 * Rate);
        writer.Write((short)2);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(2 * samples.Length);
        foreach (var sample in samples)
            writer.Write((short)(sample * gain * short.MaxValue));
        return stream.ToArray();
    }
}
