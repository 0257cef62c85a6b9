using System.Text.RegularExpressions;

namespace Brimhold.Tests;

public sealed partial class TypeScaleTests
{
    [Fact]
    public void Texts_outside_the_match_take_their_sizes_from_the_type_scale()
    {
        // The match sizes its numbers by the world; everywhere else a size is a step of TextSize or follows a node.
        var game = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../../../src/Brimhold.Game"));
        var match = Path.Combine(game, "match") + Path.DirectorySeparatorChar;
        var files = Directory.EnumerateFiles(game, "*.cs", SearchOption.AllDirectories).ToList();
        Assert.NotEmpty(files);

        var numbered = files
            .Where(path => !path.StartsWith(match, StringComparison.Ordinal))
            .SelectMany(path => File.ReadLines(path).Select((line, index) => (path, line, index)))
            .Where(place => SizedByNumber().IsMatch(place.line))
            .Select(place => $"{Path.GetRelativePath(game, place.path)}:{place.index + 1}: {place.line.Trim()}");
        Assert.Empty(numbered);
    }

    [GeneratedRegex(@"\.Sized\(\s*[0-9]")]
    private static partial Regex SizedByNumber();
}
