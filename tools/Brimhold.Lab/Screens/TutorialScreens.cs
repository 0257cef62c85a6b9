namespace Brimhold.Lab;

/// <summary>Every step of a new player's first match, and of the tour of the menu that follows it, as it begins.</summary>
internal static class TutorialScreens
{
    public static IEnumerable<Screen> All =>
        [
            .. Steps(
                "tutorial",
                PVPTutorial.Steps.Count,
                (game, step) => new TutorialPlayer(game).PlayTo(step),
                user => user.Variables.TutorialCompleted = false,
                // Long enough for the king's words and the panels, which come after a wait.
                step => step is 15 ? 2.5 : 1.2
            ),
            .. Steps(
                "tour",
                MainMenuTutorial.Steps.Count,
                (game, step) =>
                {
                    var tour = new MenuTourPlayer(game);
                    tour.ReachTour();
                    tour.PlayTo(step);
                },
                MenuTourPlayer.NewPlayer,
                // Past the spring of a popup, and through a reward's reveal on the steps that show one.
                step => step is 3 or 11 or 13 or 16 ? 2.5 : 0.8
            ),
        ];

    private static IEnumerable<Screen> Steps(
        string area,
        int count,
        Action<TestGame, int> playTo,
        Action<User> account,
        Func<int, double> secondsToSettle
    ) =>
        Enumerable
            .Range(0, count)
            .Select(step =>
                Screen.FromMenu($"{area}/step-{step:D2}", game => playTo(game, step), account) with
                {
                    SecondsToSettle = secondsToSettle(step),
                }
            );
}
