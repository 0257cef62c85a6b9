/*
 * Drives a SettingsFile through edits of a real JSON file, and holds the guide's settings table to
 * the BackendSettings type. A test writes the file, has it read by the constructor, Refresh or
 * TakeEdit, and then looks at Current or at the problems raised. The guide's test needs no
 * settings file: it parses the rows of backend.md and compares them, by reflection, with each
 * property's default and Range attribute.
 */
using System.ComponentModel.DataAnnotations;
using System.Globalization;
using System.Reflection;
using System.Text.Json;

namespace Brimhold.Tests;

public sealed class SettingsFileTests : IDisposable
{
    /// <summary>
    /// Found by climbing four levels from the folder the tests run in, so a change in the depth of
    /// the build output breaks the guide's test.
    /// </summary>
    private static readonly string Docs = Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "..", "docs");

    /// <summary>
    /// xUnit builds a new instance for each case, so no case sees a file that another wrote.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("brimhold-").FullName;

    private string FilePath => Path.Combine(_folder, "settings.json");

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// A bad edit leaves the last good settings, and is described once however often the file is read; a setting's
    /// former name is taken for it, but not beside it.
    /// </summary>
    [Theory]
    [InlineData("""{ "BodySeconds": -5 }""", "BodySeconds")]
    [InlineData("""{ "BodySeconds": 0 }""", "BodySeconds")]
    [InlineData("""{ "ConnectionsPerBlock": 0 }""", "ConnectionsPerBlock")]
    [InlineData("""{ "ClockOffset": "36500.00:00:00" }""", "ClockOffset")]
    [InlineData("""{ "MatchSpeed": 0, "LiveQueueBytes": 10 }""", "MatchSpeed")]
    [InlineData("""{ "BodySeconds": 60, "bodySeconds": 61 }""", "bodySeconds")]
    [InlineData("""{ "LogsPerAddressHour": 3, "LogsPerBlockHour": 4 }""", "LogsPerBlockHour")]
    [InlineData("""{ "ListenAddress": "0.0.0.0" }""", "ListenAddress")]
    [InlineData("""{ "BodySeconds": """, "settings.json")]
    public void A_bad_edit_is_described_once_and_the_last_good_settings_stay(string edit, string described)
    {
        // The good settings must be there before the constructor, which reads them; the handler
        // added after it hears only of the edit.
        File.WriteAllText(FilePath, """{ "BodySeconds": 60 }""");
        using var file = new SettingsFile(FilePath);
        var problems = new List<string>();
        file.Problem += problems.Add;

        File.WriteAllText(FilePath, edit);
        // The second read meets the same bad text, and Assert.Single below fails if that is
        // described again.
        file.Refresh();
        file.Refresh();

        Assert.Equal(60, file.Current.BodySeconds);
        Assert.Contains(described, Assert.Single(problems));
    }

    /// <summary>
    /// The three values differ, so a former name taken for the wrong setting shows.
    /// </summary>
    [Fact]
    public void A_former_name_is_taken_for_its_setting()
    {
        File.WriteAllText(
            FilePath,
            """{ "LogsPerAddressHour": 3, "NewAccountsPerAddressHour": 4, "WrongPasswordsPerAddress": 5 }"""
        );
        using var file = new SettingsFile(FilePath);

        Assert.Equal(
            (3, 4, 5),
            (file.Current.LogsPerBlockHour, file.Current.NewAccountsPerBlockHour, file.Current.WrongPasswordsPerBlock)
        );
    }

    /// <summary>The file system's clock moves a few milliseconds at a time, so two quick edits can share one stamp.</summary>
    [Fact]
    public void A_second_edit_of_the_same_length_and_stamp_is_taken_too()
    {
        File.WriteAllText(FilePath, """{ "BodySeconds": 60 }""");
        using var file = new SettingsFile(FilePath);
        var stamp = File.GetLastWriteTimeUtc(FilePath);

        File.WriteAllText(FilePath, """{ "BodySeconds": 61 }""");
        // With the old stamp put back, and 60 and 61 equally long, neither write time nor length
        // tells the two edits apart.
        File.SetLastWriteTimeUtc(FilePath, stamp);
        file.TakeEdit();

        Assert.Equal(61, file.Current.BodySeconds);
    }

    [Fact]
    public void An_edit_is_taken_by_whoever_looks_next_once_the_file_has_changed()
    {
        // There is no file yet, which the constructor has to accept.
        using var file = new SettingsFile(FilePath);
        File.WriteAllText(FilePath, """{ "BodySeconds": 60 }""");
        file.TakeEdit();
        Assert.Equal(60, file.Current.BodySeconds);
        File.Delete(FilePath);
        file.TakeEdit();
        // A deleted file brings the defaults back, unlike a bad edit, which leaves the last good
        // settings.
        Assert.Equal(new BackendSettings().BodySeconds, file.Current.BodySeconds);
    }

    /// <summary>Every setting is in the table of the guide, with its default and its range as the settings give them.</summary>
    [Fact]
    public void The_guide_lists_every_setting_with_its_default_and_its_range()
    {
        // A row's leading bar gives an empty first cell, which is dropped, and its closing bar an
        // empty last one, so three columns make four cells. Names are the odd pieces between
        // backticks: "`A`, `B`" splits into "", A, ", ", B and "", and both names get the row's
        // cells. A name listed twice makes ToDictionary throw.
        var rows = File.ReadLines(Path.Combine(Docs, "backend.md"))
            .Where(line => line.StartsWith("| `", StringComparison.Ordinal))
            .Select(line => line.Split('|')[1..].Select(cell => cell.Trim()).ToArray())
            .Where(cells => cells.Length >= 4)
            .SelectMany(cells =>
                cells[0].Split('`').Where((_, i) => i % 2 == 1).Select(name => (Name: name, Cells: cells))
            )
            .ToDictionary(row => row.Name, row => row.Cells);
        var defaults = new BackendSettings();
        var properties = typeof(BackendSettings).GetProperties(BindingFlags.Public | BindingFlags.Instance);
        foreach (var property in properties)
        {
            Assert.True(rows.TryGetValue(property.Name, out var cells), $"{property.Name} is not in the table.");
            // Only the start is compared, so the cell may go on with words after the default.
            Assert.StartsWith(Default(property.GetValue(defaults), property.PropertyType), cells[1]);
            Assert.Equal(RangeOf(property), cells[2]);
        }
        // The other direction: a row whose setting no longer exists fails here.
        Assert.Empty(rows.Keys.Except(properties.Select(property => property.Name)));
    }

    /// <summary>How the table gives a default: as the settings file would hold it, unset, or as built for a path.</summary>
    private static string Default(object? value, Type type) =>
        value switch
        {
            null => "unset",
            string path when Path.IsPathRooted(path) => "as built",
            _ => $"`{JsonSerializer.Serialize(value, type)}`",
        };

    /// <summary>
    /// A maximum at the top of int or double counts as no upper bound, so a range from 1 to
    /// int.MaxValue reads "`1` or more", and one from 1 to 100 reads "`1` to `100`". Without the
    /// attribute the cell must be empty.
    /// </summary>
    private static string RangeOf(PropertyInfo property) =>
        property.GetCustomAttribute<RangeAttribute>() switch
        {
            null => "",
            { Maximum: int.MaxValue or double.MaxValue } range => $"`{Shown(range.Minimum)}` or more",
            var range => $"`{Shown(range.Minimum)}` to `{Shown(range.Maximum)}`",
        };

    /// <summary>
    /// The invariant culture keeps 0.5 from becoming "0,5" on some machines.
    /// </summary>
    private static string Shown(object bound) => Convert.ToString(bound, CultureInfo.InvariantCulture)!;
}
