/*
 * Turns the command line into a list of screens and locales, and has ScreenWalk open each pair and
 * hand back its problems. Run checks the options before it makes the folder, so a bad argument
 * leaves nothing on disk. Problems are printed as they come and decide the exit code: 0 for none,
 * otherwise 1.
 */
using System.Globalization;

namespace Brimhold.Lab;

/// <summary>Saves a picture of every screen, and reports those that fail, or whose text does not fit or is covered.</summary>
internal sealed class ScreensCommand : ILabCommand
{
    public string Name => "screens";
    public string Usage => "DIR [--locale CODE|all] [--only TEXT] [--aspect A]";
    public string Summary => "Saves a PNG of every screen and popup";

    public int Run(Arguments arguments)
    {
        var locales = ParseLocales(arguments.Option("--locale") ?? GameLocale.English.Code);
        var only = arguments.Option("--only") ?? "";
        var aspect = ParseAspect(arguments.Option("--aspect") ?? "0.5");
        var folder = arguments.Value("DIR");
        arguments.End();

        var screens = AllScreens
            .List.Where(screen => screen.Name.Contains(only, StringComparison.OrdinalIgnoreCase))
            .ToList();
        if (screens.Count == 0)
            throw new UsageException($"No screen's name contains \"{only}\".");

        Directory.CreateDirectory(folder);
        // Settled and failed screens share this path, so a failure leaves its picture under the
        // name that the good one would have had.
        string Picture(string name) => Path.Combine(folder, $"{name}.png");
        var problems = 0;
        // Visit is lazy: the next screen is opened only as this loop asks for more.
        foreach (
            var problem in ScreenWalk.Visit(
                screens,
                locales,
                aspect,
                (game, name) => game.Screenshot(Picture(name)),
                name => Screenshot.Save(Picture(name))
            )
        )
        {
            Console.WriteLine(problem);
            problems++;
        }
        // Three screens in two locales count as 6. One screen can add several problems, so the
        // second number may be the larger.
        Console.WriteLine($"{screens.Count * locales.Count} screens, {problems} problems");
        return problems == 0 ? 0 : 1;
    }

    private static IReadOnlyList<GameLocale> ParseLocales(string code) =>
        code == "all"
            ? GameLocale.All
            : [GameLocale.Find(code) ?? throw new UsageException($"There is no locale \"{code}\".")];

    /// <summary>
    /// The invariant culture makes 0.5 read the same on a machine that writes decimals with a
    /// comma.
    /// </summary>
    private static float ParseAspect(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var aspect) && aspect.IsBetween(0.3f, 1)
            ? aspect
            : throw new UsageException("--aspect needs width over height, such as 0.48 or 0.5625.");
}
