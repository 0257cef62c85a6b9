namespace Brimhold.Lab;

/// <summary>One picture of the game: its name, such as "splash/new-player", and how to get there.</summary>
/// <param name="Open">Starts a game with the setup it is given, and drives it to the screen.</param>
internal sealed record Screen(string Name, Func<TestSetup, TestGame> Open)
{
    /// <summary>How long the game runs on before the picture is taken.</summary>
    public double SecondsToSettle { get; init; } = 0.8;

    /// <summary>A screen that is reached from the main menu, by a new player or by one whose account is changed first.</summary>
    public static Screen FromMenu(string name, Action<TestGame> steps, Action<User>? account = null) =>
        From(name, setup => TestGame.Start(account, setup), steps);

    public static Screen From(string name, Func<TestSetup, TestGame> start, Action<TestGame> steps) =>
        new(
            name,
            setup =>
            {
                var game = start(setup);
                steps(game);
                return game;
            }
        );
}
