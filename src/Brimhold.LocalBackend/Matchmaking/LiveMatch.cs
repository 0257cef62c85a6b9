namespace Brimhold.LocalBackend;

/// <summary>
/// A match and the server that runs it. This is the only place where its join tokens are kept. Its phases are timed
/// on a clock that only goes forward, never on the backend's, which <see cref="BackendSettings.ClockOffset"/> moves.
/// </summary>
public sealed class LiveMatch(MatchDetails details, IReadOnlyList<string> blocks, TimeProvider clock)
{
    /// <summary>How long a launched server may take to say that it is ready.</summary>
    public static readonly TimeSpan LaunchWait = TimeSpan.FromSeconds(45);

    /// <summary>
    /// How long the server's lobby waits for a player who has loaded the match to say that he is ready, before it
    /// forfeits or calls off the match itself.
    /// </summary>
    public static readonly TimeSpan LobbyWait = TimeSpan.FromSeconds(30);

    /// <summary>How long a match that has begun may take to report its result: far longer than any is played.</summary>
    public static readonly TimeSpan ResultWait = TimeSpan.FromHours(12);

    /// <summary>How long a server may stay once its result is in, to hand out rewards and upload the replay.</summary>
    public static readonly TimeSpan EndingWait = TimeSpan.FromMinutes(2);

    private long _phaseBegan = clock.GetTimestamp();
    private long? _lastServed;
    private bool _waitsForLaunch;

    public MatchDetails Details => details;

    /// <summary>The address blocks of its players, by which the servers that one block holds are counted.</summary>
    public IReadOnlyList<string> Blocks => blocks;

    /// <summary>Null until its launch is done, and for good if it failed.</summary>
    public IMatchServer? Server { get; private set; }

    public MatchPhase Phase { get; private set; } = MatchPhase.Launching;

    /// <summary>The UDP port on which the server listens, as it named it when it was ready; 0 until then.</summary>
    public int Port { get; private set; }

    /// <summary>
    /// The port that the server named as it said that it was ready before its launch was done here, which then counts
    /// once it is.
    /// </summary>
    public int? EarlyReadyPort { get; private set; }

    /// <summary>
    /// How long the phase may last before the server is taken to be stuck or forsaken. The backend sees no player
    /// reach a ready server, only whom it has told where the server is. A server that nobody was told of within the
    /// wait, or whose match has not begun within the wait and the lobby's after the last player was told, is left.
    /// The server, which sees its players arrive, calls its match off sooner if none has come within the wait.
    /// </summary>
    private TimeSpan Patience(TimeSpan ready) =>
        Phase switch
        {
            MatchPhase.Launching => _waitsForLaunch ? TimeSpan.MaxValue : LaunchWait,
            MatchPhase.Ready => _lastServed is { } served
                ? clock.GetElapsedTime(_phaseBegan, served) + ready + LobbyWait
                : ready,
            MatchPhase.Playing => ResultWait,
            _ => EndingWait,
        };

    /// <summary>
    /// Takes the server once its launch is done, or learns that it failed. Answers false if the match is already over,
    /// and the server, which nobody keeps then, is to be ended.
    /// </summary>
    public bool Launched(IMatchServer? server)
    {
        if (Phase == MatchPhase.Dead)
            return false;
        Server = server;
        if (server is null)
            Phase = MatchPhase.Dead;
        return true;
    }

    /// <summary>Moves on to a later phase. News that arrives late or twice changes nothing.</summary>
    public void Reach(MatchPhase phase)
    {
        if (phase > Phase)
            (Phase, _phaseBegan) = (phase, clock.GetTimestamp());
    }

    /// <summary>Its launch waits for a place, for as long as it takes: it is not stuck meanwhile.</summary>
    public void WaitsForLaunch() => _waitsForLaunch = true;

    /// <summary>Its launch begins, from which it has <see cref="LaunchWait"/> to be ready.</summary>
    public void LaunchBegins() => (_waitsForLaunch, _phaseBegan) = (false, clock.GetTimestamp());

    /// <summary>Keeps the first word of a server that is ready before its launch is done.</summary>
    public void ReadyEarly(int port) => EarlyReadyPort ??= port;

    /// <summary>A player has been told where the server is, once a ticket.</summary>
    public void Served() => _lastServed = clock.GetTimestamp();

    /// <summary>The server says that it listens on the port. Only its first word counts.</summary>
    public void Listens(int port)
    {
        if (Phase == MatchPhase.Launching)
            Port = port;
    }

    /// <summary>Ends the match if its server has gone, got stuck or been forsaken.</summary>
    /// <param name="ready">How long a ready server may wait for its match to begin.</param>
    /// <returns>The server to end, which the caller does outside the lock.</returns>
    public IMatchServer? Check(TimeSpan ready) =>
        Phase != MatchPhase.Dead
        && (Server is { HasEnded: true } || clock.GetElapsedTime(_phaseBegan) > Patience(ready))
            ? Stop()
            : null;

    /// <summary>Takes the match to its end at once.</summary>
    /// <returns>The server to end, which the caller does outside the lock; null if there is none yet.</returns>
    public IMatchServer? Stop()
    {
        if (Phase == MatchPhase.Dead)
            return null;
        Phase = MatchPhase.Dead;
        return Server;
    }
}
