namespace Brimhold.Lab;

/// <summary>Every step of a new player's first match, as it begins.</summary>
internal static class TutorialScreens
{
    public static IEnumerable<Screen> All =>
        Enumerable
            .Range(0, PVPTutorial.Steps.Count)
            .Select(step =>
                Screen.FromMenu(
                    $"tutorial/step-{step:D2}",
                    game => new TutorialPlayer(game).PlayTo(step),
                    user => user.Variables.TutorialCompleted = false
                ) with
                {
                    // Long enough for the king's words and the panels, which come after a wait.
                    SecondsToSettle = step is 15 ? 2.5 : 1.2,
                }
            );
}
