using System.Text.RegularExpressions;

namespace Brimhold.Tests;

/// <summary>One of the game's C# files, searched for the content that it names. Most names are on paths that no other test walks.</summary>
internal sealed partial record SourceFile(string Name, string Code)
{
    /// <summary>A string literal, plain or interpolated, for use inside a larger expression.</summary>
    public const string Literal = """(?<literal>\$"(?:[^"{\\\n]|\\.|\{[^}\n]*\})*"|"(?:[^"\\\n]|\\.)*")""";

    public static IReadOnlyList<SourceFile> All { get; } =
    [
        .. Directory
            .EnumerateFiles(Path.Combine(AppContext.BaseDirectory, "../../../../src/Brimhold.Game"), "*.cs", SearchOption.AllDirectories)
            .Select(path => new SourceFile(Path.GetFileName(path), Comment().Replace(File.ReadAllText(path), ""))),
    ];

    /// <summary>Every use of an expression that has a <see cref="Literal"/> in it.</summary>
    public static IEnumerable<Mention> Mentions(string expression)
    {
        var regex = new Regex(expression);
        var mentions = All.SelectMany(file => regex.Matches(file.Code).Select(match => new Mention(file, match))).ToList();
        // After a renaming, the check would otherwise pass without looking at anything.
        Assert.True(mentions.Count > 0, $"Nothing in the game's code matches {expression}");
        return mentions;
    }

    [GeneratedRegex(@"^[ \t]*//.*", RegexOptions.Multiline)]
    private static partial Regex Comment();
}
