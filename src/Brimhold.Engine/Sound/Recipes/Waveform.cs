namespace Brimhold.Engine;

/// <summary>The shape of an instrument's oscillator, from soft to bright.</summary>
internal enum Waveform
{
    Sine,
    Triangle,
    Square,
    Saw,
}
