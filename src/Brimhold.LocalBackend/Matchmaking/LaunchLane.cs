namespace Brimhold.LocalBackend;

/// <summary>
/// Launches match servers a few at a time, in the order in which their matches were made: a server takes a core for a
/// while as it starts, and some two hundred starting at once held every request up for seconds. A launch keeps its
/// place until its server is ready or its match is over, and meanwhile the match's players wait for a server, as they
/// are told. It is touched only inside the backend's lock.
/// </summary>
public sealed class LaunchLane(int launchesAtOnce)
{
    private readonly Queue<(LiveMatch Match, Action Launch)> _waiting = new();
    private readonly List<LiveMatch> _launching = [];

    public void Add(LiveMatch match, Action launch)
    {
        match.WaitsForLaunch();
        _waiting.Enqueue((match, launch));
        Move();
    }

    /// <summary>Frees the places of the launches that are done with, and gives them to the matches that waited longest.</summary>
    public void Move()
    {
        _launching.RemoveAll(match => match.Phase != MatchPhase.Launching);
        while (_launching.Count < launchesAtOnce && _waiting.TryDequeue(out var next))
        {
            // Called off while it waited: nobody needs its server any more.
            if (next.Match.Phase != MatchPhase.Launching)
                continue;
            next.Match.LaunchBegins();
            _launching.Add(next.Match);
            next.Launch();
        }
    }
}
