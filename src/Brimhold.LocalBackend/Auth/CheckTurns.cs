namespace Brimhold.LocalBackend;

/// <summary>
/// The turns of one account's password checks, which come a spacing apart whichever lane they serve. Each goes to the
/// check that has waited longest in the first lane that holds one, so that a check never waits behind one of a lane
/// that follows its own, while all of them together are checked no faster. Touched only under the gate that it is
/// given, which its own serving takes too. Its times are readings of the clock that only goes forward.
/// </summary>
public sealed class CheckTurns(Lock gate, TimeProvider clock)
{
    private readonly Queue<(string Sender, TaskCompletionSource Turn)>[] _lanes =
    [
        .. Enum.GetValues<CheckLane>().Select(_ => new Queue<(string, TaskCompletionSource)>()),
    ];
    private TimeSpan _nextTurn;
    private TimeSpan _spacing;
    private bool _serving;

    /// <summary>Nothing waits and the last turn is over, so that the account may be forgotten.</summary>
    public bool IsIdle(TimeSpan now) => !_serving && _nextTurn <= now;

    /// <summary>Whether a check of the sender waits for its turn.</summary>
    public bool Holds(string sender) => _lanes.Any(queue => queue.Any(waiting => waiting.Sender == sender));

    /// <summary>
    /// The check's turn, at once while nothing waits; or null while so many wait in its lane and those before it, which
    /// would all have their turns first. Those of later lanes take no place from it.
    /// </summary>
    public Task? TryEnter(string sender, CheckLane lane, TimeSpan now, TimeSpan spacing, int places)
    {
        _spacing = spacing;
        if (!_serving && _nextTurn <= now)
        {
            _nextTurn = now + spacing;
            return Task.CompletedTask;
        }
        if (WaitingAhead(lane) >= places)
            return null;
        var turn = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        _lanes[(int)lane].Enqueue((sender, turn));
        if (!_serving)
        {
            _serving = true;
            Task.Run(Serve);
        }
        return turn.Task;
    }

    /// <summary>About how long a check of the lane would wait now: for the turns of all that go before it.</summary>
    public TimeSpan WaitIn(CheckLane lane, TimeSpan now)
    {
        var first = _nextTurn > now ? _nextTurn - now : TimeSpan.Zero;
        return first + _spacing * WaitingAhead(lane);
    }

    private int WaitingAhead(CheckLane lane) => _lanes.Take((int)lane + 1).Sum(queue => queue.Count);

    private async Task Serve()
    {
        while (true)
        {
            TimeSpan untilTurn;
            lock (gate)
            {
                var now = clock.Elapsed();
                untilTurn = _nextTurn - now;
                if (untilTurn <= TimeSpan.Zero)
                {
                    if (_lanes.FirstOrDefault(queue => queue.Count > 0) is not { } first)
                    {
                        _serving = false;
                        return;
                    }
                    _nextTurn = now + _spacing;
                    first.Dequeue().Turn.SetResult();
                    continue;
                }
            }
            await Task.Delay(untilTurn, clock);
        }
    }
}
