/*
 * Renders a whole note into one buffer of samples. Render walks the samples in order: up to three
 * oscillators and the noise give the raw sound, which goes through the filter and is then scaled
 * by Envelope. Frequency and Envelope depend only on the note and the time, while the oscillators
 * and the filter carry state from one sample to the next.
 */
namespace Brimhold.Engine;

/// <summary>Makes the samples of one note: oscillators and noise, through a filter, under an envelope.</summary>
internal static class Voice
{
    // Pitch and cutoff move slowly, so they are worked out only once in this many samples.
    private const int ControlPeriod = 16;

    public static float[] Render(Note note)
    {
        var instrument = note.Instrument;
        var samples = new float[Synthesiser.Frames(note.Length + instrument.Release)];
        // Seeded by the pitch, so the same note gets the same noise at each rendering.
        var noise = new Random(note.Pitch);
        var filter = new Filter(instrument.Filter, instrument.Resonance);
        var (main, twin, ring) = (new Oscillator(), new Oscillator(), new Oscillator());
        var twinRatio = Interval(instrument.Detune);
        float frequency = 0;
        float ringDepth = 0;

        for (var i = 0; i < samples.Length; i++)
        {
            var time = (float)i / Audio.SampleRate;
            // Sample 0 passes this test, so the frequency and the filter are set before their
            // first use.
            if (i % ControlPeriod == 0)
            {
                frequency = Frequency(note, time);
                ringDepth = instrument.Ring * Fall(time, instrument.RingTime) / MathF.Tau;
                // The sweep counts in octaves: with 2, the cutoff starts at four times its resting
                // value and falls back towards it.
                filter.Tune(instrument.Cutoff * MathF.Pow(2, instrument.Sweep * Fall(time, instrument.SweepTime)));
            }

            var push = ringDepth == 0 ? 0 : ringDepth * ring.Next(Waveform.Sine, frequency * instrument.RingRatio, 0);
            var sample = main.Next(instrument.Wave, frequency, push);
            if (instrument.Detune != 0)
                sample = (sample + 0.6f * twin.Next(instrument.Wave, frequency * twinRatio, push)) / 1.3f;
            // The random number is stretched from 0..1 to -1..1; a share of 1 replaces the
            // oscillators' sound altogether.
            if (instrument.Noise > 0)
                sample = float.Lerp(sample, 2 * noise.NextSingle() - 1, instrument.Noise);
            samples[i] = filter.Next(sample) * Envelope(note, time);
        }

        return samples;
    }

    private static float Frequency(Note note, float time)
    {
        var instrument = note.Instrument;
        // All terms are in semitones. The slide reaches its full amount at the note's end and
        // holds it through the release.
        var pitch =
            note.Pitch
            + instrument.Shift
            + instrument.Bend * Fall(time, instrument.BendTime)
            + instrument.Slide * Math.Min(1, time / (float)note.Length)
            + instrument.Vibrato * Wobble(instrument, time);
        // Pitch 69 gives 440 Hz, and 81, twelve semitones up, gives 880.
        return 440 * Interval(pitch - 69);
    }

    /// <summary>Rises from silence and ends in silence, so no note begins or ends with a click.</summary>
    private static float Envelope(Note note, float time)
    {
        var instrument = note.Instrument;
        var level =
            time < instrument.Attack
                ? time / instrument.Attack
                : float.Lerp(instrument.Sustain, 1, Fall(time - instrument.Attack, instrument.Decay));
        if (instrument.Tremolo > 0)
            level *= 1 - instrument.Tremolo * (1 - Wobble(instrument, time)) / 2;
        // Clamped to 1 until the note's length is over, then falls to 0 across the release.
        // Squaring makes the tail drop faster at first: halfway through, a quarter of the level is
        // left.
        var left = Math.Clamp(1 - (time - (float)note.Length) / instrument.Release, 0, 1);
        return level * left * left;
    }

    private static float Wobble(Instrument instrument, float time) => MathF.Sin(MathF.Tau * instrument.Rate * time);

    private static float Fall(float time, float timeConstant) => MathF.Exp(-time / timeConstant);

    private static float Interval(float semitones) => MathF.Pow(2, semitones / 12);
}
