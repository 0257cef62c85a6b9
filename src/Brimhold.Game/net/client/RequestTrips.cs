namespace Brimhold.Networking;

/// <summary>
/// How many frames the player's requests take from this device to the host's tick, learnt from the host's answers. A
/// request is answered at once, before the tick that runs it, and in order; so the answer tells at which frame it ran.
/// </summary>
public sealed class RequestTrips
{
    private const int TripsKept = 32;

    private readonly Queue<(int SentAt, bool IsStaged)> _unanswered = new();
    private readonly Queue<int> _trips = new();
    private int _lastUnstagedRunFrame = -1;

    /// <summary>The longest of the recent trips, in frames.</summary>
    public int LongestRecentTrip { get; private set; }

    /// <summary>A command sent without staging has not yet been run here, so what is staged now may take its commit.</summary>
    public bool IsUnstagedOnTheWay(int frameId) =>
        frameId < _lastUnstagedRunFrame || _unanswered.Any(request => !request.IsStaged);

    public void Sent(int frameId, bool isStaged) => _unanswered.Enqueue((frameId, isStaged));

    /// <summary>
    /// The server's states are read one pass of the main-thread queue after they arrive, so the frame after which this
    /// answer was sent is known only then.
    /// </summary>
    public void Answered() => ThreadManager.QueueMainThread(ReadAnswer);

    /// <summary>Answers that were lost with a connection would be taken for those of later requests.</summary>
    public void Forget()
    {
        _unanswered.Clear();
        _lastUnstagedRunFrame = -1;
    }

    private void ReadAnswer()
    {
        if (!_unanswered.TryDequeue(out var request))
            return;
        var runAt = ClientLogic.LatestServerFrameId + 1;
        if (!request.IsStaged)
            _lastUnstagedRunFrame = Math.Max(_lastUnstagedRunFrame, runAt);
        _trips.Enqueue(Math.Max(0, runAt - request.SentAt));
        if (_trips.Count > TripsKept)
            _trips.Dequeue();
        LongestRecentTrip = _trips.Max();
    }
}
