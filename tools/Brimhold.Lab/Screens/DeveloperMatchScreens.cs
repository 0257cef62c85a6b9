namespace Brimhold.Lab;

/// <summary>The panel that a match scene shows when it is opened directly.</summary>
internal static class DeveloperMatchScreens
{
    public static IEnumerable<Screen> All =>
        [
            Screen.From(
                "match/developer",
                setup => TestGame.StartEmpty(setup: setup),
                game =>
                {
                    SharedAssets.SceneSwap.GoToPVP();
                    game.Find("DeveloperPanel");
                }
            ),
        ];
}
