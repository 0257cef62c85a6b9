namespace Brimhold.LocalBackend;

/// <summary>What can be set in the backend's settings file. Every member is optional.</summary>
public sealed record BackendSettings
{
    /// <summary>"Active", "Maintenance", or any other word to retire the game's version.</summary>
    public string Status { get; init; } = VersionData.Active;

    public string[] BannedPlayerIds { get; init; } = [];

    /// <summary>An IPv4 address of this machine on which other machines are served too. Read at start.</summary>
    public string ListenAddress { get; init; } = "127.0.0.1";

    /// <summary>
    /// Whether a match that a player hosts himself pays its result. Unset, it does while the backend serves this
    /// machine alone: elsewhere any player could report a win and be paid for it.
    /// </summary>
    public bool? DeveloperMatchesPay { get; init; }

    /// <summary>How long a player waits for another before a bot steps in.</summary>
    public double BotWaitSeconds { get; init; } = 5;

    /// <summary>New accounts count as having finished both tutorials.</summary>
    public bool SkipTutorials { get; init; }

    /// <summary>Moves the backend's clock, to try out a daily reset or the end of a season.</summary>
    public TimeSpan ClockOffset { get; init; }

    /// <summary>Where the design files lie. Read at start.</summary>
    public string DesignFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content", "design");

    /// <summary>Makes match servers run that many times as fast, for soak runs whose clients do the same.</summary>
    public int MatchSpeed { get; init; } = 1;

    /// <summary>
    /// Seeds the deals, chests and bots, so that a test or a run of pictures repeats. Read at start, and only while the
    /// backend serves this machine alone: players elsewhere must not be able to foresee what a chest holds.
    /// </summary>
    public int? ChanceSeed { get; init; }

    /// <summary>Wrong passwords from one address, for any accounts, before each further one makes it wait.</summary>
    public int WrongPasswordsPerAddress { get; init; } = 20;

    /// <summary>Wrong passwords from one address for one account before each further one makes it wait for that one.</summary>
    public int WrongPasswordsPerAccount { get; init; } = 5;

    /// <summary>The longest wait that wrong passwords earn; it starts at a second and doubles with each of them.</summary>
    public double WrongPasswordLongestWaitSeconds { get; init; } = 900;

    /// <summary>How far apart the password checks of one account are, from whichever address they come.</summary>
    public double PasswordCheckSeconds { get; init; } = 1;

    /// <summary>How many checks of one account may wait for their turns behind the one that has it.</summary>
    public int PasswordChecksWaiting { get; init; } = 10;

    /// <summary>The assembly that is run for each match.</summary>
    public string MatchServer { get; init; } = Companion.MatchServer;
}
