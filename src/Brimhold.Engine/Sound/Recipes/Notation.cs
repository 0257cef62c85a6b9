/*
 * Turns words of a recipe into values, and throws a FormatException that quotes the word when it
 * cannot. Number, Positive and Choice read settings, while Notes walks a row of steps and yields
 * its notes lazily, finding each pitch through Pitch and Natural. Because of that laziness a bad
 * note name surfaces only when the caller enumerates the result.
 */
using System.Globalization;

namespace Brimhold.Engine;

/// <summary>Reads the single words of a recipe: numbers, choices and notes.</summary>
internal static class Notation
{
    /// <summary>
    /// A letter's index is its distance from C in semitones, and the spaces hold the places of the
    /// black keys: E is at 4, F at 5, A at 9.
    /// </summary>
    private const string Scale = "C D EF G A B";
    private const int MiddleC = 60;
    private const float SoftHit = 0.45f;

    /// <summary>
    /// The invariant culture keeps the point as decimal sign on every machine. The finite check
    /// refuses "NaN" and numbers too large for a float.
    /// </summary>
    public static float Number(string word) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : throw new FormatException($"\"{word}\" is not a number.");

    public static float Positive(string word) =>
        Number(word) is > 0 and var value ? value : throw new FormatException($"\"{word}\" must be above 0.");

    /// <summary>
    /// Enum.TryParse also accepts bare numbers, so IsDefined is needed to turn away one that
    /// matches no member, such as "99".
    /// </summary>
    public static T Choice<T>(string word)
        where T : struct, Enum =>
        Enum.TryParse<T>(word, ignoreCase: true, out var value) && Enum.IsDefined(value)
            ? value
            : throw new FormatException($"\"{word}\" is not one of {string.Join(", ", Enum.GetNames<T>())}.");

    /// <summary>The notes of a row of steps that begins at time 0.</summary>
    public static IEnumerable<Note> Notes(IReadOnlyList<string> steps, Instrument instrument, double stepLength)
    {
        for (var i = 0; i < steps.Count; i++)
        {
            // A "-" after a note was already counted in that note's length; one after a rest or at
            // the start of the row stays silent.
            if (steps[i] is "." or "-")
                continue;

            // With steps of 0.1 seconds, "C4 - - ." gives one note of 0.3 seconds.
            var held = 1;
            while (i + held < steps.Count && steps[i + held] == "-")
                held++;
            // A chord such as "C4+E4" becomes separate notes with the same start and length.
            foreach (var name in steps[i].Split('+'))
                yield return new(instrument, i * stepLength, held * stepLength, Pitch(name), name == "o" ? SoftHit : 1);
        }
    }

    private static int Pitch(string name) =>
        name switch
        {
            "x" or "o" => MiddleC,
            [>= 'A' and <= 'G', >= '0' and <= '8'] => Natural(name),
            [>= 'A' and <= 'G', '#', >= '0' and <= '8'] => Natural(name) + 1,
            [>= 'A' and <= 'G', 'b', >= '0' and <= '8'] => Natural(name) - 1,
            _ => throw new FormatException($"\"{name}\" is not a note."),
        };

    /// <summary>
    /// The last character is the octave: A4 gives 60 + 0 + 9 = 69, and Bb3 gives 60 - 12 + 11 = 59,
    /// which Pitch lowers to 58.
    /// </summary>
    private static int Natural(string name) => MiddleC + 12 * (name[^1] - '4') + Scale.IndexOf(name[0]);
}
