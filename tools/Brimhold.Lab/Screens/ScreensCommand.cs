using System.Globalization;

namespace Brimhold.Lab;

/// <summary>Saves a picture of every screen, and reports those that fail or whose text does not fit.</summary>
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
        // The backend deals the shop and dresses the bots; seeded, it deals the same in each run.
        TestBackend.ChanceSeed = 1;
        var problems = 0;
        foreach (var locale in locales)
        foreach (var screen in screens)
        {
            var name = screen.Name.Replace('/', '-') + (locales.Count > 1 ? $".{locale.Code}" : "");
            // Every screen starts from the same display dice and match seed, so that two runs draw the same pictures.
            var setup = new TestSetup
            {
                Locale = locale.Code,
                Aspect = aspect,
                DisplaySeed = 1,
                MatchSeed = 1,
            };
            foreach (var problem in Capture(screen, setup, Path.Combine(folder, $"{name}.png")))
            {
                Console.WriteLine($"{name}: {problem}");
                problems++;
            }
        }
        Console.WriteLine($"{screens.Count * locales.Count} screens, {problems} problems");
        return problems == 0 ? 0 : 1;
    }

    private static List<string> Capture(Screen screen, TestSetup setup, string file)
    {
        try
        {
            using var game = screen.Open(setup);
            game.Wait(screen.SecondsToSettle);
            game.Screenshot(file);
            return [.. game.Overflows.Select(label => $"\"{label.Text}\" overflows {label.Node.Path}")];
        }
        catch (Exception failure)
        {
            // What the game showed when it went wrong is the best clue.
            Screenshot.Save(file);
            return [failure is HarnessException ? failure.Message : failure.ToString()];
        }
    }

    private static IReadOnlyList<GameLocale> ParseLocales(string code) =>
        code == "all"
            ? GameLocale.All
            : [GameLocale.Find(code) ?? throw new UsageException($"There is no locale \"{code}\".")];

    private static float ParseAspect(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var aspect) && aspect.IsBetween(0.3f, 1)
            ? aspect
            : throw new UsageException("--aspect needs width over height, such as 0.48 or 0.5625.");
}
