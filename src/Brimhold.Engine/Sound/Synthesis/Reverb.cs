namespace Brimhold.Engine;

/// <summary>A small warm hall: echoes side by side, then blurred, slightly different for each ear.</summary>
internal static class Reverb
{
    /// <summary>The seconds in which the hall falls silent.</summary>
    public const double Tail = 1.3;

    private const float Level = 0.22f;
    private const float Brightness = 0.6f;
    private const float Blur = 0.6f;
    private const int StereoSpread = 37;

    // In samples. Primes, so that no two echoes ever fall together and ring.
    private static readonly int[] Echoes = [1087, 1259, 1399, 1531, 1693, 1847];
    private static readonly int[] Blurs = [541, 223, 97];

    /// <summary>Adds the hall's answer to a mono signal to a stereo mix of the same duration.</summary>
    public static void Add(float[] signal, float[] mix)
    {
        var answer = new float[signal.Length];
        for (var channel = 0; channel < Audio.Channels; channel++)
        {
            Array.Clear(answer);
            foreach (var delay in Echoes)
                AddEcho(signal, answer, delay + channel * StereoSpread);
            foreach (var delay in Blurs)
                Smear(answer, delay + channel * StereoSpread);
            for (var frame = 0; frame < answer.Length; frame++)
                mix[frame * Audio.Channels + channel] += answer[frame] * Level;
        }
    }

    private static void AddEcho(float[] signal, float[] answer, int delay)
    {
        // Every echo loses 60 dB over the tail, however often it goes round.
        var feedback = (float)Math.Pow(0.001, delay / (Tail * Audio.SampleRate));
        var line = new float[delay];
        var dulled = 0f;
        for (var i = 0; i < signal.Length; i++)
        {
            ref var delayed = ref line[i % delay];
            answer[i] += delayed;
            dulled += (delayed - dulled) * Brightness;
            delayed = signal[i] + dulled * feedback;
        }
    }

    private static void Smear(float[] samples, int delay)
    {
        var line = new float[delay];
        for (var i = 0; i < samples.Length; i++)
        {
            ref var delayed = ref line[i % delay];
            var stored = samples[i] + delayed * Blur;
            samples[i] = delayed - stored * Blur;
            delayed = stored;
        }
    }
}
