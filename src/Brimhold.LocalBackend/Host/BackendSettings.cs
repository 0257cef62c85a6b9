using System.ComponentModel.DataAnnotations;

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
    [Range(0.0, 86400.0)]
    public double BotWaitSeconds { get; init; } = 5;

    /// <summary>New accounts count as having finished both tutorials.</summary>
    public bool SkipTutorials { get; init; }

    /// <summary>Moves the backend's clock, to try out a daily reset or the end of a season.</summary>
    [Range(typeof(TimeSpan), "-3650.00:00:00", "3650.00:00:00")]
    public TimeSpan ClockOffset { get; init; }

    /// <summary>Where the design files lie. Read at start.</summary>
    public string DesignFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content", "design");

    /// <summary>Makes match servers run that many times as fast, for soak runs whose clients do the same.</summary>
    [Range(1, 1000)]
    public int MatchSpeed { get; init; } = 1;

    /// <summary>
    /// Seeds the deals, chests and bots, so that a test or a run of pictures repeats. Read at start, and only while the
    /// backend serves this machine alone: players elsewhere must not be able to foresee what a chest holds.
    /// </summary>
    public int? ChanceSeed { get; init; }

    /// <summary>How many messages may wait to go out on one live connection; past that, its player is cut off.</summary>
    [Range(1, int.MaxValue)]
    public int LiveQueueMessages { get; init; } = 1000;

    /// <summary>How many bytes may wait to go out on one live connection; past that, its player is cut off.</summary>
    [Range(1024, int.MaxValue)]
    public int LiveQueueBytes { get; init; } = 1024 * 1024;

    /// <summary>How long one message to a live connection may take to go out before its player is cut off.</summary>
    [Range(0.1, 3600)]
    public double LiveStallSeconds { get; init; } = 5;

    /// <summary>
    /// How many live connections may be open at once, in all. Unset, half of the files that the process may open, and
    /// at most <see cref="LiveAdmission.MostConnections"/>; past it the block that holds most gives up its longest-held
    /// connection to a newcomer from a block that holds fewer, and a newcomer who would hold as many is refused with 503.
    /// </summary>
    [Range(1, int.MaxValue)]
    public int? LiveConnections { get; init; }

    /// <summary>
    /// How many connections may be open at once in all, live ones among them. Unset, it is three quarters of the files
    /// that the process may open, at most <see cref="ConnectionAdmission.MostConnections"/>; past it a newcomer whose
    /// block holds fewer takes the place of the block that holds most, and any other is closed as it comes.
    /// </summary>
    [Range(1, int.MaxValue)]
    public int? Connections { get; init; }

    /// <summary>
    /// How many connections one address block may hold at once, live ones among them: a game holds its two channels
    /// and a few for its requests. Past it a newcomer from an address that holds fewer takes the place of the address
    /// that holds most, and any other is closed as it comes.
    /// </summary>
    [Range(1, int.MaxValue)]
    public int ConnectionsPerBlock { get; init; } = 400;

    /// <summary>
    /// How long a new connection may take to send its first request's head, its secure channel included, before it is
    /// closed: a game sends it at once. It shrinks to a fifth as connections run short.
    /// </summary>
    [Range(0.1, 3600.0)]
    public double ConnectionFirstRequestSeconds { get; init; } = 5;

    /// <summary>
    /// How long a connection may wait idle between requests before it is closed; a live channel is never idle. It
    /// shrinks to a fifth as connections run short.
    /// </summary>
    [Range(0.1, 3600.0)]
    public double ConnectionIdleSeconds { get; init; } = 30;

    /// <summary>
    /// How many live connections one address block may hold at once; past it the address that holds most gives way to
    /// one that holds fewer, and a handshake that would hold as many is refused with 429.
    /// </summary>
    [Range(1, int.MaxValue)]
    public int LiveConnectionsPerBlock { get; init; } = 200;

    /// <summary>
    /// How many live connections one account may hold at once: its two channels, and a connection of each on its way
    /// out. Past it a handshake is refused with 429.
    /// </summary>
    [Range(1, int.MaxValue)]
    public int LiveConnectionsPerAccount { get; init; } = 4;

    /// <summary>How long a live connection that the backend closes may take to finish the close before it is dropped.</summary>
    [Range(0.1, 3600)]
    public double LiveCloseSeconds { get; init; } = 5;

    /// <summary>
    /// How many messages a player may send a second on one live channel, whatever they are; past the burst, those that
    /// come faster are dropped. An honest game sends a few a minute, and a player who scrolls back through the chat a few
    /// a second.
    /// </summary>
    [Range(0.001, 1e9)]
    public double LiveMessagesPerSecond { get; init; } = 10;

    /// <summary>
    /// How many messages a player may send on one live channel at once. A player who then sends as many again past the
    /// rate is cut off.
    /// </summary>
    [Range(1, int.MaxValue)]
    public int LiveMessageBurst { get; init; } = 200;

    /// <summary>How many texts and emotes, and how many events, a clan keeps; the oldest go as new ones come.</summary>
    [Range(1, int.MaxValue)]
    public int ClanHistoryEntries { get; init; } = 3000;

    /// <summary>How many of a player's friend requests may wait for an answer at once.</summary>
    [Range(0, int.MaxValue)]
    public int PendingFriendRequests { get; init; } = 100;

    /// <summary>How many friend requests may wait for one player's answer at once; a further one is refused.</summary>
    [Range(0, int.MaxValue)]
    public int IncomingFriendRequests { get; init; } = 100;

    /// <summary>How many friend requests a player may send in an hour.</summary>
    [Range(0, int.MaxValue)]
    public int FriendRequestsPerHour { get; init; } = 60;

    /// <summary>How many log lines one address block may send in an hour, since they carry no token.</summary>
    [Range(0, int.MaxValue)]
    public int LogsPerBlockHour { get; init; } = 300;

    /// <summary>How large one log line's body may be, and one error report's.</summary>
    [Range(1024, 8 * 1024 * 1024)]
    public int LogMaxBytes { get; init; } = 16 * 1024;

    /// <summary>
    /// How slowly a request's body may come, on average once its first seconds have passed, before it is cut off: far
    /// below any link that a player plays over.
    /// </summary>
    [Range(1, int.MaxValue)]
    public int BodyBytesPerSecond { get; init; } = 1024;

    /// <summary>How long one request's body may take to come, however steadily it does, before it is cut off.</summary>
    [Range(1.0, 86400.0)]
    public double BodySeconds { get; init; } = 300;

    /// <summary>
    /// How many uploads one sender may send at once: a player, a match server, or, without a token, an address block.
    /// </summary>
    [Range(1, int.MaxValue)]
    public int UploadsAtOnce { get; init; } = 4;

    /// <summary>
    /// How many bytes the drafts of all uploads on their way in may take on the disk together, each counted at the
    /// length that it announces. Unset, a twentieth of the space that is free at start, at most
    /// <see cref="DraftSpace.MostBytes"/>. Past it the slowest draft of the block that holds most is cut off for a
    /// newcomer who holds less, and another newcomer is refused with 503.
    /// </summary>
    [Range(1.0, double.MaxValue)]
    public long? UploadDraftBytes { get; init; }

    /// <summary>How many bytes the drafts of one address block may take together, likewise.</summary>
    [Range(1.0, double.MaxValue)]
    public long UploadDraftBytesPerBlock { get; init; } = 64L * 1024 * 1024;

    /// <summary>
    /// How many bodies of other requests one address block may send at once: a game sends one or two at a time, and a
    /// home of several players a few.
    /// </summary>
    [Range(1, int.MaxValue)]
    public int BodiesAtOnce { get; init; } = 16;

    /// <summary>
    /// How much memory the bodies on their way in may hold together, each its announced length from before it is read.
    /// Unset, a sixty-fourth of the machine's memory, within <see cref="BodyMemory.Least"/> and
    /// <see cref="BodyMemory.Most"/>; past it the slowest body of the biggest holder is cut off for a newcomer who holds
    /// less, and one who holds as much as any is refused with 503.
    /// </summary>
    [Range(1.0, double.MaxValue)]
    public long? BodyMemoryBytes { get; init; }

    /// <summary>
    /// How long an advert lasts. A view is paid only once this much time has passed since it was asked for, so that no
    /// client is paid for an advert that could not have been watched.
    /// </summary>
    [Range(0.0, 3600.0)]
    public double AdvertSeconds { get; init; } = UserAdRequest.StandInSeconds;

    /// <summary>How many adverts an account is paid for in its day: more than a player sits through.</summary>
    [Range(0, int.MaxValue)]
    public int AdvertsPerDay { get; init; } = 100;

    /// <summary>
    /// How long an account's day lasts at the least: the next begins at the player's first midnight past it. A day
    /// lasts 24 hours while his offset stands, and 23 or 25 when daylight saving moves it.
    /// </summary>
    [Range(0.0, 24.0)]
    public double ShortestDayHours { get; init; } = 20;

    /// <summary>
    /// How many match servers may run at once. Unset, as many as the machine holds: past them a ticket waits for a
    /// server to end.
    /// </summary>
    [Range(0, int.MaxValue)]
    public int? MatchServers { get; init; }

    /// <summary>
    /// How many match servers whose result is not in one account may hold at once, searched for and challenged alike.
    /// Past them its ticket waits until one of its matches ends.
    /// </summary>
    [Range(1, int.MaxValue)]
    public int MatchServersPerAccount { get; init; } = 2;

    /// <summary>
    /// How many match servers whose result is not in the players of one address block may hold at once, so that many
    /// accounts from the many addresses of one machine do not multiply the allowance of each. A home's few players,
    /// each with a match that is still ending as he starts the next, fit within it.
    /// </summary>
    [Range(1, int.MaxValue)]
    public int MatchServersPerBlock { get; init; } = 8;

    /// <summary>How long a server that is ready may wait for its players before its match is called off.</summary>
    [Range(1.0, 3600.0)]
    public double ReadyServerSeconds { get; init; } = 30;

    /// <summary>
    /// How many players' accounts may be made from one address block in an hour, a new identity counting as its
    /// account. Every game on one machine, and often on one network, shares its block.
    /// </summary>
    [Range(0, int.MaxValue)]
    public int NewAccountsPerBlockHour { get; init; } = 20;

    /// <summary>Wrong passwords from one address block, for any accounts, before each further one makes it wait.</summary>
    [Range(0, int.MaxValue)]
    public int WrongPasswordsPerBlock { get; init; } = 20;

    /// <summary>
    /// Wrong passwords from one address block for one account before each further one makes it wait for that one.
    /// </summary>
    [Range(0, int.MaxValue)]
    public int WrongPasswordsPerAccount { get; init; } = 5;

    /// <summary>The longest wait that wrong passwords earn; it starts at a second and doubles with each of them.</summary>
    [Range(1.0, 86400.0)]
    public double WrongPasswordLongestWaitSeconds { get; init; } = 900;

    /// <summary>How far apart the password checks of one account are, from whichever address they come.</summary>
    [Range(0.0, 3600.0)]
    public double PasswordCheckSeconds { get; init; } = 1;

    /// <summary>How many checks of one account may wait for their turns ahead of another, which is then refused.</summary>
    [Range(0, int.MaxValue)]
    public int PasswordChecksWaiting { get; init; } = 10;

    /// <summary>
    /// How many passwords may be hashed or checked at once on the whole machine, in one lane that serves address blocks
    /// in turn. Unset, a quarter of the machine's cores, and at least one: the rest are always free for the other
    /// requests.
    /// </summary>
    [Range(1, int.MaxValue)]
    public int? PasswordHashesAtOnce { get; init; }

    /// <summary>How many checks may wait for that lane, in all and for one block; a further one is refused.</summary>
    [Range(0, int.MaxValue)]
    public int PasswordHashesWaiting { get; init; } = 100;

    /// <summary>
    /// How many devices lead to one account: past them, the one that has signed in the longest ago no longer does.
    /// </summary>
    [Range(1, int.MaxValue)]
    public int DevicesPerAccount { get; init; } = 10;

    /// <summary>The assembly that is run for each match.</summary>
    public string MatchServer { get; init; } = Companion.MatchServer;

    /// <summary>
    /// The names that settings had before they were named alike, which a settings file may still use: each is read as
    /// the setting that it names, and a file that names one setting by both is refused.
    /// </summary>
    public static IReadOnlyDictionary<string, string> FormerNames { get; } =
        new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase)
        {
            ["LogsPerAddressHour"] = nameof(LogsPerBlockHour),
            ["NewAccountsPerAddressHour"] = nameof(NewAccountsPerBlockHour),
            ["WrongPasswordsPerAddress"] = nameof(WrongPasswordsPerBlock),
        };
}
