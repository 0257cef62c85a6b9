using System.Text.RegularExpressions;

namespace Brimhold.Tests;

/// <summary>A string literal in the game's code.</summary>
internal sealed record Mention(SourceFile File, Match Match)
{
    public bool IsInterpolated => Literal[0] == '$';
    public string Text => Literal.TrimStart('$')[1..^1];

    private string Literal => Match.Groups["literal"].Value;

    /// <summary>What the literal can stand for, as a regular expression: a hole takes any text.</summary>
    public string Pattern => string.Join(".*", Regex.Split(Text, @"\{[^}]*\}").Select(Regex.Escape));

    public string Fault(string what) =>
        $"{File.Name}:{File.Code.AsSpan(0, Match.Index).Count('\n') + 1}: {Literal} {what}";
}
