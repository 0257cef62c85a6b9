namespace Brimhold.Harness;

/// <summary>How a <see cref="TestMatch"/> starts. By default nothing happens in it that the test has not asked for.</summary>
public sealed record MatchSetup
{
    public GameMode Mode { get; init; } = GameMode.PVP;
    public MatchRole Role { get; init; }
    public int Seed { get; init; } = 1;

    /// <summary>The deck of client 0.</summary>
    public TestDeck Deck { get; init; } = TestDeck.Starter;

    /// <summary>The deck of client 1.</summary>
    public TestDeck OpponentDeck { get; init; } = TestDeck.Starter;

    /// <summary>Shows the match as client 1 sees it. Only a replay can.</summary>
    public bool FromSecondSeat { get; init; }

    /// <summary>Lets the mode spawn its own monsters, and send the killed ones on.</summary>
    public bool Waves { get; init; }

    /// <summary>Keeps the 5 % chance of a critical hit. A hero's tier adds its own either way.</summary>
    public bool Crits { get; init; }

    /// <summary>Runs the ticks up to the start of the first round, before which monsters stand still.</summary>
    public bool SkipToFirstRound { get; init; } = true;

    /// <summary>Runs when the scene has loaded, just before the match is started: for bots, the tutorial flag and so on.</summary>
    public Action<GameManager>? BeforeStart { get; init; }

    public TestSetup? Game { get; init; }

    /// <summary>A match as players get it, from its first tick.</summary>
    public static MatchSetup Real { get; } =
        new()
        {
            Waves = true,
            Crits = true,
            SkipToFirstRound = false,
        };
}
