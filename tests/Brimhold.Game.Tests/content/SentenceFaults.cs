using System.Text.RegularExpressions;

namespace Brimhold.Tests;

/// <summary>
/// Sentences written in English in the backend's code. What it tells a player is a text of the game's, which it words
/// in the player's language; only what no player reads may stay in English.
/// </summary>
internal static partial class SentenceFaults
{
    /// <summary>A literal that begins with a capital, or with a hole and a word, has a blank and ends as a sentence does.</summary>
    private const string Sentence = """(?=\$?"([A-Z]|\{[^}\n]*\} [a-z])[^"\n]* [^"\n]*[.!?]")""";

    /// <summary>What a statement does with its English, where nobody reads it but whoever runs the backend or reads its code.</summary>
    private static readonly string[] ForNoPlayer =
    [
        "Exception(",
        "LogError(",
        "Justification",
        // A close reason is logged by the game and never shown, and it must fit in 123 bytes.
        "Close(",
        "AccountReset =",
        "MadeRoom =",
        // What is wrong with the settings file, which only whoever runs the backend reads.
        "ListenAddressFault =",
    ];

    /// <summary>The welcome and the season's letters, which are written in every language.</summary>
    private const string Letters = "Letters.cs";

    public static IEnumerable<string> Find() =>
        SourceFile
            .Mentions(Sentence + SourceFile.Literal, SourceFile.Backend)
            .Where(mention => mention.File.Name != Letters && !ForNoPlayer.Any(Statement(mention).Contains))
            .Select(mention => mention.Fault("is an English sentence in the backend: name a text of content/text."));

    /// <summary>The statement's code before the literal, from the end of the last statement or block.</summary>
    private static string Statement(Mention mention)
    {
        var code = mention.File.Code[..mention.Match.Index];
        return code[(StatementEnd().Matches(code).LastOrDefault() is { } end ? end.Index + end.Length : 0)..];
    }

    // A brace inside an interpolated literal is followed by more of it, one that ends a block by the line's end.
    [GeneratedRegex(@";|[{}][ \t]*\n")]
    private static partial Regex StatementEnd();
}
