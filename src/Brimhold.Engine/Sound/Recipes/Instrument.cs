/*
 * Holds the settings of a note's sound as an immutable record, and With turns one "name=value"
 * word into a changed copy. RecipeReader chains With over the words of a line, starting from the
 * defaults or from a named instrument, so adjusting a line never alters the instrument it names.
 * Records compare by value, and Synthesiser relies on that to render notes with equal settings,
 * pitch and length only once. An unknown name or a bad value throws a FormatException, to which
 * RecipeReader adds file and line.
 */
namespace Brimhold.Engine;

/// <summary>How a note sounds. content/sound/README.md explains each setting.</summary>
internal sealed record Instrument
{
    /// <summary>
    /// With no initialiser this is Sine, the first member of Waveform; reordering that enum would
    /// change every instrument that names no wave.
    /// </summary>
    public Waveform Wave { get; init; }
    public float Noise { get; init; }
    public float Detune { get; init; }
    public float Ring { get; init; }
    public float RingRatio { get; init; } = 1;
    public float RingTime { get; init; } = 0.2f;

    /// <summary>
    /// With takes only values above 0 for attack, decay and release, whereas sustain may be 0,
    /// which is also its default.
    /// </summary>
    public float Attack { get; init; } = 0.005f;
    public float Decay { get; init; } = 0.2f;
    public float Sustain { get; init; }
    /// <summary>
    /// Synthesiser adds these seconds to a note's length when it sizes the mix, so a long release
    /// also lengthens a sound that plays once.
    /// </summary>
    public float Release { get; init; } = 0.08f;

    public float Shift { get; init; }
    public float Bend { get; init; }
    public float BendTime { get; init; } = 0.03f;
    public float Slide { get; init; }
    public float Vibrato { get; init; }
    public float Tremolo { get; init; }
    public float Rate { get; init; } = 5.5f;

    /// <summary>
    /// Low unless set, as the first member of FilterKind.
    /// </summary>
    public FilterKind Filter { get; init; }
    public float Cutoff { get; init; } = 9000;
    public float Resonance { get; init; } = 0.7f;
    public float Sweep { get; init; }
    public float SweepTime { get; init; } = 0.1f;

    /// <summary>
    /// Counts only relative to the other notes of the recipe, since Synthesiser afterwards scales
    /// the whole sound to a common loudness.
    /// </summary>
    public float Gain { get; init; } = 1;
    /// <summary>
    /// From -1 for left through 0 for the middle to 1 for right; Synthesiser turns it into an angle
    /// between the two channels.
    /// </summary>
    public float Pan { get; init; }
    /// <summary>
    /// The share of the note that is sent to the reverb. Anything above 0 also extends the note's
    /// end by Reverb.Tail, 1.3 seconds.
    /// </summary>
    public float Room { get; init; }

    /// <summary>A copy with one setting changed, given as "name=value".</summary>
    public Instrument With(string setting) =>
        setting.Split('=') switch
        {
            ["wave", var value] => this with { Wave = Notation.Choice<Waveform>(value) },
            ["noise", var value] => this with { Noise = Notation.Number(value) },
            ["detune", var value] => this with { Detune = Notation.Number(value) },
            ["ring", var value] => this with { Ring = Notation.Number(value) },
            ["ring-ratio", var value] => this with { RingRatio = Notation.Positive(value) },
            ["ring-time", var value] => this with { RingTime = Notation.Positive(value) },
            ["attack", var value] => this with { Attack = Notation.Positive(value) },
            ["decay", var value] => this with { Decay = Notation.Positive(value) },
            ["sustain", var value] => this with { Sustain = Notation.Number(value) },
            ["release", var value] => this with { Release = Notation.Positive(value) },
            ["shift", var value] => this with { Shift = Notation.Number(value) },
            ["bend", var value] => this with { Bend = Notation.Number(value) },
            ["bend-time", var value] => this with { BendTime = Notation.Positive(value) },
            ["slide", var value] => this with { Slide = Notation.Number(value) },
            ["vibrato", var value] => this with { Vibrato = Notation.Number(value) },
            ["tremolo", var value] => this with { Tremolo = Notation.Number(value) },
            ["rate", var value] => this with { Rate = Notation.Positive(value) },
            ["filter", var value] => this with { Filter = Notation.Choice<FilterKind>(value) },
            ["cutoff", var value] => this with { Cutoff = Notation.Positive(value) },
            ["resonance", var value] => this with { Resonance = Notation.Positive(value) },
            ["sweep", var value] => this with { Sweep = Notation.Number(value) },
            ["sweep-time", var value] => this with { SweepTime = Notation.Positive(value) },
            ["gain", var value] => this with { Gain = Notation.Positive(value) },
            ["pan", var value] => this with { Pan = Notation.Number(value) },
            ["room", var value] => this with { Room = Notation.Number(value) },
            _ => throw new FormatException($"\"{setting}\" is not a setting."),
        };
}
