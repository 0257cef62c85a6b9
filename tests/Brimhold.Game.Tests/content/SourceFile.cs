using System.Text.RegularExpressions;

namespace Brimhold.Tests;

/// <summary>One of the game's C# files, searched for the content that it names. Most names are on paths that no other test walks.</summary>
internal sealed partial record SourceFile(string Name, string Code)
{
    /// <summary>A string literal, plain or interpolated, for use inside a larger expression.</summary>
    public const string Literal = """(?<literal>\$"(?:[^"{\\\n]|\\.|\{[^}\n]*\})*"|"(?:[^"\\\n]|\\.)*")""";

    public static IReadOnlyList<SourceFile> All { get; } = Read("Brimhold.Game");

    /// <summary>The backend's files, whose refusals name texts of the game's.</summary>
    public static IReadOnlyList<SourceFile> Backend { get; } = Read("Brimhold.LocalBackend");

    /// <summary>Every use of an expression that has a <see cref="Literal"/> in it, in the game's files or in those given.</summary>
    public static IEnumerable<Mention> Mentions(string expression, IReadOnlyList<SourceFile>? files = null)
    {
        var regex = new Regex(expression);
        var mentions = (files ?? All)
            .SelectMany(file => regex.Matches(file.Code).Select(match => new Mention(file, match)))
            .ToList();
        // After a renaming, the check would otherwise pass without looking at anything.
        Assert.True(mentions.Count > 0, $"Nothing in the game's code matches {expression}");
        return mentions;
    }

    private static List<SourceFile> Read(string project) =>
    [
        .. Directory
            .EnumerateFiles(Path.Combine(AppContext.BaseDirectory, "../../../../src", project), "*.cs", SearchOption.AllDirectories)
            .Select(path => new SourceFile(Path.GetFileName(path), Comment().Replace(File.ReadAllText(path), ""))),
    ];

    [GeneratedRegex(@"^[ \t]*//.*", RegexOptions.Multiline)]
    private static partial Regex Comment();
}
