namespace Brimhold.LocalBackend;

/// <summary>A match and the server that runs it. This is the only place where its join tokens are kept.</summary>
public sealed class LiveMatch(MatchDetails details, IMatchServer? server, DateTime now)
{
    private DateTime _phaseBegan = now;

    public MatchDetails Details => details;

    /// <summary>Null if the server could not be launched.</summary>
    public IMatchServer? Server => server;

    public MatchPhase Phase { get; private set; } = server is null ? MatchPhase.Dead : MatchPhase.Launching;

    /// <summary>The UDP port on which the server listens, as it named it when it was ready; 0 until then.</summary>
    public int Port { get; private set; }

    /// <summary>
    /// How long the phase may last before the server is taken to be stuck or forsaken. A ready server whose match
    /// has not begun is waiting for players who have not come.
    /// </summary>
    private TimeSpan Patience(TimeSpan ready) =>
        Phase switch
        {
            MatchPhase.Launching => TimeSpan.FromSeconds(45),
            MatchPhase.Ready => ready,
            MatchPhase.Playing => TimeSpan.FromHours(12),
            _ => TimeSpan.FromMinutes(2),
        };

    /// <summary>Moves on to a later phase. News that arrives late or twice changes nothing.</summary>
    public void Reach(MatchPhase phase, DateTime time)
    {
        if (phase > Phase)
            (Phase, _phaseBegan) = (phase, time);
    }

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
