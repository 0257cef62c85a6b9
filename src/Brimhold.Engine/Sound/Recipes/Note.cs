namespace Brimhold.Engine;

/// <summary>One note. Times are in seconds; the pitch is in semitones, with A4 at 69.</summary>
internal readonly record struct Note(Instrument Instrument, double Start, double Length, int Pitch, float Strength);
