namespace Brimhold.Engine;

/// <summary>A repeating wave whose frequency may change from one sample to the next.</summary>
internal struct Oscillator
{
    private float _phase;

    /// <summary>The next sample, read <paramref name="push"/> cycles ahead of where the wave stands.</summary>
    public float Next(Waveform wave, float frequency, float push)
    {
        var step = frequency / Audio.SampleRate;
        var phase = Wrap(_phase + push);
        _phase = Wrap(_phase + step);
        return wave switch
        {
            Waveform.Triangle => 1 - 4 * Math.Abs(Wrap(phase + 0.25f) - 0.5f),
            Waveform.Square => Saw(phase, step) - Saw(Wrap(phase + 0.5f), step),
            Waveform.Saw => Saw(phase, step),
            _ => MathF.Sin(MathF.Tau * phase),
        };
    }

    /// <summary>The jump is rounded off over two samples; a sharp one would add shrill tones that are out of tune.</summary>
    private static float Saw(float phase, float step)
    {
        var after = Math.Max(0, 1 - phase / step);
        var before = Math.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    }

    private static float Wrap(float phase) => phase - MathF.Floor(phase);
}
