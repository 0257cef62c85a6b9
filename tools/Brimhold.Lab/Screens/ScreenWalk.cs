namespace Brimhold.Lab;

/// <summary>Opens screens in the real game one at a time, lets each settle, and tells what went wrong on them.</summary>
internal static class ScreenWalk
{
    /// <summary>Visits every screen in every locale, and yields the problems as they are found, one "name: problem" line each.</summary>
    /// <param name="look">Sees each screen once it has settled, with the name that its picture goes by.</param>
    /// <param name="failed">Is told the name of a screen that went wrong while the game still shows how far it got.</param>
    public static IEnumerable<string> Visit(
        IReadOnlyList<Screen> screens,
        IReadOnlyList<GameLocale> locales,
        float aspect,
        Action<TestGame, string> look,
        Action<string>? failed = null
    )
    {
        // The backend deals the shop and dresses the bots; seeded, it deals the same in each run.
        TestBackend.ChanceSeed = 1;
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
            foreach (var problem in Open(screen, setup, name, look, failed))
                yield return $"{name}: {problem}";
        }
    }

    private static string Describe(Component cover) =>
        cover switch
        {
            Label label => $"\"{label.Text}\" of {label.Node.Path}",
            Image image => $"the picture {image.Sprite?.Name} of {image.Node.Path}",
            _ => $"a box of {cover.Node.Path}",
        };

    private static List<string> Open(
        Screen screen,
        TestSetup setup,
        string name,
        Action<TestGame, string> look,
        Action<string>? failed
    )
    {
        try
        {
            using var game = screen.Open(setup);
            game.Wait(screen.SecondsToSettle);
            look(game, name);
            return
            [
                .. game.Overflows.Select(label => $"\"{label.Text}\" overflows {label.Node.Path}"),
                .. game.Covered.Select(covered =>
                    $"\"{covered.Label.Text}\" of {covered.Label.Node.Path} is covered by {Describe(covered.Cover)}"
                ),
            ];
        }
        catch (Exception failure)
        {
            // What the game showed when it went wrong is the best clue.
            failed?.Invoke(name);
            return [failure is HarnessException ? failure.Message : failure.ToString()];
        }
    }
}
