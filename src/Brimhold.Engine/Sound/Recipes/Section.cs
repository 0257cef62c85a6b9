namespace Brimhold.Engine;

/// <summary>A stretch of music of fixed length, which a loop can use any number of times.</summary>
internal sealed class Section(int stepCount, double stepLength)
{
    private readonly List<Note> _notes = [];

    /// <summary>Repeats a row of steps from the start of the section to its end.</summary>
    public void Fill(Instrument instrument, List<string> steps)
    {
        if (stepCount % steps.Count != 0)
            throw new FormatException($"{steps.Count} steps do not fill a section of {stepCount}.");

        List<string> repeated = [.. Enumerable.Range(0, stepCount).Select(i => steps[i % steps.Count])];
        _notes.AddRange(Notation.Notes(repeated, instrument, stepLength));
    }

    public void AppendTo(Recipe recipe)
    {
        recipe.Notes.AddRange(_notes.Select(note => note with { Start = recipe.LoopLength + note.Start }));
        recipe.LoopLength += stepCount * stepLength;
    }
}
