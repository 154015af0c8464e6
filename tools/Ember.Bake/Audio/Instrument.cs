/*
 * Synthesises one note at a time as mono samples from an instrument's settings. The constructor
 * reads the settings once; Play then walks the note sample by sample, sums the partials in Tone,
 * adds filtered noise, and scales both by Level, the release fade and the tremolo. Phase and
 * filter state are local to a call, so notes share only the settings and the Random passed in.
 */
using Ember.Engine.Templates;

namespace Ember.Bake.Audio;

/// <summary>How a note sounds: partials and noise, bent in pitch, shaped by an envelope and a filter.</summary>
internal sealed class Instrument(Data data)
{
    public const int SampleRate = 32000;

    readonly double[] partials = data.Numbers("partials");
    readonly double[] ratios = data.Numbers("ratios");
    readonly double damping = data.Number("damping", 0);
    readonly double noise = data.Number("noise", 0);
    readonly double slide = data.Number("slide", 0);
    /// <summary>
    /// Attack seconds, decay seconds, sustain level and release seconds, in that order.
    /// </summary>
    readonly double[] envelope = data.Numbers("envelope", 0.005, 1, 1, 0.05);
    readonly double[] vibrato = data.Numbers("vibrato", 0, 0);
    readonly double[] tremolo = data.Numbers("tremolo", 0, 0);
    readonly double[] sweep = data.Numbers("noiseBand", 2000, 2000);

    public float[] Play(double pitch, double seconds, Random random)
    {
        var release = envelope[3];
        var samples = new float[(int)((seconds + release) * SampleRate)];
        double phase = 0,
            low = 0,
            band = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var (time, progress) = ((double)i / SampleRate, (double)i / samples.Length);
            var wobble = vibrato[1] * Math.Min(1, time * 4) * Math.Sin(Math.Tau * vibrato[0] * time);
            // Pitch counts semitones, with 69 at 440 Hz, so 81 gives 880 Hz. Wobble and slide are
            // semitones too.
            var hertz = 440 * Math.Pow(2, (pitch - 69 + wobble + slide * progress) / 12);
            // Summing the phase step by step keeps the wave unbroken while the pitch moves.
            phase += Math.Tau * hertz / SampleRate;

            // The band glides by equal ratios: from 500 to 2000 Hz it passes 1000 halfway. The cap
            // bounds the coefficient, as a filter of this kind runs away when tuned too high for
            // the sample rate.
            var tuning =
                2 * Math.Sin(Math.PI * Math.Min(sweep[0] * Math.Pow(sweep[1] / sweep[0], progress), 6500) / SampleRate);
            low += tuning * band;
            band += tuning * (random.NextDouble() * 2 - 1 - low - 0.8 * band);

            var pulse = 1 - tremolo[1] * (0.5 + 0.5 * Math.Sin(Math.Tau * tremolo[0] * time));
            // Halfway through the release a quarter of the level is left. With a release of 0 the
            // samples end before this division is reached.
            var fade = time < seconds ? 1 : Math.Pow(1 - (time - seconds) / release, 2);
            samples[i] = (float)(
                (Tone(phase, hertz, time) + noise * band / Math.Sqrt(tuning)) * Level(time) * fade * pulse
            );
        }
        return samples;
    }

    double Tone(double phase, double hertz, double time)
    {
        // Each higher partial dies sooner, as on a string or a bar.
        var (sum, dulling, ring) = (0.0, Math.Exp(-damping * time), 1.0);
        for (var n = 0; n < partials.Length; n++, ring *= dulling)
        {
            var ratio = n < ratios.Length ? ratios[n] : n + 1;
            // Partials from 14400 Hz up are left out, since those above half the sample rate would
            // fold back as false tones.
            if (partials[n] != 0 && hertz * ratio < SampleRate * 0.45)
                sum += partials[n] * ring * Math.Sin(phase * ratio);
        }
        return sum;
    }

    double Level(double time)
    {
        var (attack, decay, sustain) = (envelope[0], envelope[1], envelope[2]);
        return time < attack ? time / attack : sustain + (1 - sustain) * Math.Exp(-(time - attack) / decay);
    }
}
