namespace Brimhold.LocalBackend;

/// <summary>A match and the server that runs it. This is the only place where its join tokens are kept.</summary>
public sealed class LiveMatch(MatchDetails details, IMatchServer? server, DateTime now)
{
    /// <summary>
    /// How long the server's lobby waits for a player who has loaded the match to say that he is ready, before it
    /// forfeits or calls off the match itself.
    /// </summary>
    private static readonly TimeSpan LobbyWait = TimeSpan.FromSeconds(30);

    private DateTime _phaseBegan = now;
    private DateTime? _lastServed;

    public MatchDetails Details => details;

    /// <summary>Null if the server could not be launched.</summary>
    public IMatchServer? Server => server;

    public MatchPhase Phase { get; private set; } = server is null ? MatchPhase.Dead : MatchPhase.Launching;

    /// <summary>The UDP port on which the server listens, as it named it when it was ready; 0 until then.</summary>
    public int Port { get; private set; }

    /// <summary>
    /// How long the phase may last before the server is taken to be stuck or forsaken. The backend sees no player
    /// reach a ready server, only whom it has told where the server is. A server that nobody was told of within the
    /// wait, or whose match has not begun within the wait and the lobby's after the last player was told, is left.
    /// The server, which sees its players arrive, calls its match off sooner if none has come within the wait.
    /// </summary>
    private TimeSpan Patience(TimeSpan ready) =>
        Phase switch
        {
            MatchPhase.Launching => TimeSpan.FromSeconds(45),
            MatchPhase.Ready => _lastServed is { } served ? served - _phaseBegan + ready + LobbyWait : ready,
            MatchPhase.Playing => TimeSpan.FromHours(12),
            _ => TimeSpan.FromMinutes(2),
        };

    /// <summary>Moves on to a later phase. News that arrives late or twice changes nothing.</summary>
    public void Reach(MatchPhase phase, DateTime time)
    {
        if (phase > Phase)
            (Phase, _phaseBegan) = (phase, time);
    }

    /// <summary>A player has been told where the server is, once a ticket.</summary>
    public void Served(DateTime time) => _lastServed = time;

    /// <summary>The server says that it listens on the port. Only its first word counts.</summary>
    public void Listens(int port)
    {
        if (Phase == MatchPhase.Launching)
            Port = port;
    }

    /// <param name="ready">How long a ready server may wait for its match to begin.</param>
    public void Check(DateTime time, TimeSpan ready)
    {
        if (Phase != MatchPhase.Dead && (server!.HasEnded || time - _phaseBegan > Patience(ready)))
            Stop();
    }

    public void Stop()
    {
        if (Phase == MatchPhase.Dead)
            return;
        Phase = MatchPhase.Dead;
        server!.Dispose();
    }
}
