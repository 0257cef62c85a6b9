/*
 * Filters a signal one sample at a time: Tune sets the slope for a cutoff in hertz, and Next
 * updates the two states it carries between samples. Tune must come before the first Next, since
 * with a slope of 0 the low and band outputs stay silent.
 */
namespace Brimhold.Engine;

/// <summary>A two-pole state-variable filter, which stays stable while its cutoff sweeps.</summary>
internal struct Filter(FilterKind kind, float resonance)
{
    private readonly float _damping = 1 / resonance;
    private float _slope;
    private float _bandState;
    private float _lowState;

    /// <summary>
    /// The cap, 19845 Hz at this sample rate, keeps the tangent away from half the sample rate,
    /// where it grows without bound.
    /// </summary>
    public void Tune(float cutoff) => _slope = MathF.Tan(MathF.PI * Math.Min(cutoff / Audio.SampleRate, 0.45f));

    public float Next(float input)
    {
        var band = (_bandState + _slope * (input - _lowState)) / (1 + _slope * (_slope + _damping));
        var low = _lowState + _slope * band;
        _bandState = 2 * band - _bandState;
        _lowState = 2 * low - _lowState;
        return kind switch
        {
            FilterKind.Band => band,
            FilterKind.High => input - _damping * band - low,
            _ => low,
        };
    }
}
