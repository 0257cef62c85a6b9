namespace Brimhold.Engine;

/// <summary>A sound as its file describes it: a list of notes, and how it is to be played.</summary>
internal sealed class Recipe
{
    public List<Note> Notes { get; } = [];
    public float Volume { get; set; } = 1;
    public float Interval { get; set; }

    /// <summary>The length of a loop in seconds; 0 for a sound that plays once.</summary>
    public double LoopLength { get; set; }
}
