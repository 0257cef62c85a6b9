/*
 * Renders the notes of a recipe into a stereo float mix and a mono reverb send, then adds the
 * reverb, folds a loop's tail back, levels the result and converts it to 16-bit samples. The order
 * matters: the reverb's own tail must exist before it is folded, and folding can raise peaks, so
 * levelling comes after it. Buffers are sized from the latest note end, which has to cover release
 * and reverb.
 */
namespace Brimhold.Engine;

/// <summary>Turns a recipe into samples. Every result has the same loudness, unless that would make it clip.</summary>
internal static class Synthesiser
{
    private const float Loudness = 0.18f;
    private const float HighestPeak = 0.9f;
    private const double LoudnessWindow = 0.1;
    private const float LowestHeardWell = 100;

    public static short[] Render(Recipe recipe)
    {
        var loops = recipe.LoopLength > 0;
        // The appended window gives Max a value when there are no notes, and makes every mix at
        // least 0.1 seconds long.
        var end = recipe.Notes.Select(End).Append(LoudnessWindow).Max();
        // The extra frame leaves room for rounding: lengths of 10.6 and 10.6 frames round to 22
        // together, but their sum rounds to 21.
        var mix = new float[(Frames(Math.Max(end, recipe.LoopLength)) + 1) * Audio.Channels];
        var room = new float[mix.Length / Audio.Channels];

        // Music repeats the same few hundred notes, so each is made only once.
        foreach (var same in recipe.Notes.GroupBy(note => (note.Instrument, note.Pitch, note.Length)))
        {
            // Notes of a group differ only in start and strength, which Add applies, so the first
            // can stand for all.
            var samples = Voice.Render(same.First());
            foreach (var note in same)
                Add(note, samples, mix, room);
        }

        if (recipe.Notes.Exists(note => note.Instrument.Room > 0))
            Reverb.Add(room, mix);
        var sound = loops ? WrapTail(mix, Frames(recipe.LoopLength) * Audio.Channels) : mix;
        Level(sound);
        return ToPcm(sound);
    }

    public static int Frames(double seconds) => (int)Math.Round(seconds * Audio.SampleRate);

    private static double End(Note note) =>
        note.Start + note.Length + note.Instrument.Release + (note.Instrument.Room > 0 ? Reverb.Tail : 0);

    private static void Add(Note note, float[] samples, float[] mix, float[] room)
    {
        var gain = note.Strength * note.Instrument.Gain;
        // Left and right are cosine and sine of one angle, so their squares add up to 1 and the
        // power stays even across the pan: 0 gives about 0.71 on both sides, -1 gives left only.
        var (right, left) = MathF.SinCos((note.Instrument.Pan + 1) * MathF.PI / 4);
        var send = note.Instrument.Room;
        var frame = Frames(note.Start);
        foreach (var sample in samples)
        {
            mix[2 * frame] += sample * gain * left;
            mix[2 * frame + 1] += sample * gain * right;
            room[frame++] += sample * gain * send;
        }
    }

    /// <summary>What rings on after a loop's end is laid over its beginning, so the join cannot be heard.</summary>
    private static Span<float> WrapTail(float[] mix, int length)
    {
        // The remainder lets a tail longer than the loop go round more than once: with a length of
        // 100, sample 250 lands on 50.
        for (var i = length; i < mix.Length; i++)
            mix[i % length] += mix[i];
        return mix.AsSpan(0, length);
    }

    private static void Level(Span<float> mix)
    {
        var peak = 0f;
        foreach (var sample in mix)
            peak = Math.Max(peak, Math.Abs(sample));
        // Silence has no level to raise, and the division by the peak below would fail to give a
        // usable gain.
        if (peak == 0)
            return;

        // The smaller gain wins. A loudest moment of 0.09 asks for 2, but a peak of 0.5 allows
        // only 1.8. If the loudest moment is 0, the first quotient is infinite and the peak alone
        // decides.
        var gain = Math.Min(Loudness / LoudestMoment(mix), HighestPeak / peak);
        foreach (ref var sample in mix)
            sample *= gain;
    }

    private static short[] ToPcm(ReadOnlySpan<float> mix)
    {
        var pcm = new short[mix.Length];
        for (var i = 0; i < mix.Length; i++)
            pcm[i] = (short)MathF.Round(Math.Clamp(mix[i], -1, 1) * Audio.FullScale);
        return pcm;
    }

    /// <summary>The greatest RMS level of any short window, leaving out the deep bass as the ear does.</summary>
    private static float LoudestMoment(ReadOnlySpan<float> mix)
    {
        var ear = new Filter(FilterKind.High, resonance: 0.5f);
        ear.Tune(LowestHeardWell);
        // A ring of the last 4410 squared samples. Each step adds the newest square to the running
        // energy and takes off the one it overwrites, so no window is summed afresh.
        var window = new float[Frames(LoudnessWindow)];
        double energy = 0;
        double loudest = 0;
        for (var frame = 0; frame < mix.Length / Audio.Channels; frame++)
        {
            var heard = ear.Next((mix[2 * frame] + mix[2 * frame + 1]) / 2);
            ref var oldest = ref window[frame % window.Length];
            energy += heard * heard - oldest;
            oldest = heard * heard;
            loudest = Math.Max(loudest, energy);
        }

        // Divides by the full window even if the sound filled only part of it, so a very short
        // sound counts as quieter.
        return (float)Math.Sqrt(loudest / window.Length);
    }
}
