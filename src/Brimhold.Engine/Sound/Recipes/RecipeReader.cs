/*
 * Builds a Recipe line by line: Read splits each line at its colon into head and body words, and
 * ReadLine acts on the head. Instruments, phrases, sections and the step length carry over from
 * line to line, so a name must be defined above the line that uses it. Note lines go straight into
 * the recipe until a section begins, and from then on into the latest section, whose notes reach
 * the recipe only through a loop line. The recipe accumulates in the reader, so each file needs a
 * new one.
 */
namespace Brimhold.Engine;

/// <summary>Reads one recipe file. The instruments that it defines are added to those it was given.</summary>
internal sealed class RecipeReader(Dictionary<string, Instrument> instruments)
{
    private readonly Recipe _recipe = new();
    private readonly Dictionary<string, List<string>> _phrases = [];
    private readonly Dictionary<string, Section> _sections = [];
    private Section? _section;
    /// <summary>
    /// In seconds. A section keeps the value in force when it begins, so a later step line does not
    /// change it.
    /// </summary>
    private double _stepLength = 0.1;

    public Recipe Read(string fileName, IReadOnlyList<string> lines)
    {
        for (var i = 0; i < lines.Count; i++)
        {
            try
            {
                // A "#" marks a comment only at the start of a line, since notes such as F#4
                // contain it. Comments and blank lines both end up as an empty head, which
                // ReadLine skips.
                var halves = lines[i].TrimStart().StartsWith('#') ? [""] : lines[i].Split(':', 2);
                ReadLine(Words(halves[0]), halves.Length > 1 ? Words(halves[1]) : []);
            }
            catch (FormatException error)
            {
                throw new FormatException($"{fileName}, line {i + 1}: {error.Message}", error);
            }
        }

        return _recipe;
    }

    private void ReadLine(string[] head, string[] body)
    {
        switch (head)
        {
            case []:
                break;
            case ["volume", var value]:
                _recipe.Volume = Notation.Positive(value);
                break;
            case ["interval", var value]:
                _recipe.Interval = Notation.Number(value);
                break;
            case ["step", var value]:
                _stepLength = Notation.Positive(value);
                break;
            case ["instrument", var name]:
                // Starts from the defaults, even if the name is already known, and replaces the
                // earlier instrument.
                instruments[name] = Adjust(new Instrument(), body);
                break;
            case ["phrase", var name]:
                // Phrases inside a phrase are expanded here, so redefining one later leaves this
                // one as it was.
                _phrases[name] = Steps(body);
                break;
            case ["section", var name, var steps]:
                _sections[name] = _section = new Section((int)Notation.Positive(steps), _stepLength);
                break;
            // AppendTo copies the notes that a section holds at this moment, so the loop line must
            // follow the section's note lines. It also adds to LoopLength, which is what makes the
            // recipe a loop.
            case ["loop"]:
                foreach (var name in body)
                    Find(_sections, name, "section").AppendTo(_recipe);
                break;
            // Must stay last, as it takes any head left over. A keyword with the wrong number of
            // words lands here too and is looked up as an instrument.
            case [var name, .. var settings]:
                Play(Adjust(Find(instruments, name, "instrument"), settings), Steps(body));
                break;
        }
    }

    private void Play(Instrument instrument, List<string> steps)
    {
        // Section.Fill divides by the number of steps, so an empty row must not get that far.
        if (steps.Count == 0)
            throw new FormatException("The notes are missing.");

        // AddRange enumerates the notes at once, so a bad note name still fails inside Read's try
        // and is reported with its line.
        if (_section is null)
            _recipe.Notes.AddRange(Notation.Notes(steps, instrument, _stepLength));
        else
            _section.Fill(instrument, steps);
    }

    private List<string> Steps(string[] words) =>
        [
            .. words
                .Where(word => word != "|")
                .SelectMany(word => word.StartsWith('$') ? Find(_phrases, word[1..], "phrase") : [word]),
        ];

    /// <summary>
    /// Applied from left to right, so the last of two equal names wins.
    /// </summary>
    private static Instrument Adjust(Instrument instrument, string[] settings) =>
        settings.Aggregate(instrument, (adjusted, setting) => adjusted.With(setting));

    private static T Find<T>(Dictionary<string, T> known, string name, string kind) =>
        known.TryGetValue(name, out var found) ? found : throw new FormatException($"There is no {kind} \"{name}\".");

    private static string[] Words(string text) => text.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);
}
