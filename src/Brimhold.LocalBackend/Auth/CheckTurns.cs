namespace Brimhold.LocalBackend;

/// <summary>
/// The turns of one account's password checks, which come a spacing apart whichever lane they serve. Each goes to the
/// check that has waited longest in the first lane that holds one, so that a check never waits behind one of a lane
/// that follows its own, while all of them together are checked no faster. Touched only under the gate that it is
/// given, which its own serving takes too.
/// </summary>
public sealed class CheckTurns(Lock gate)
{
    private readonly Queue<TaskCompletionSource>[] _lanes =
    [
        .. Enum.GetValues<CheckLane>().Select(_ => new Queue<TaskCompletionSource>()),
    ];
    private DateTime _nextTurn;
    private TimeSpan _spacing;
    private bool _serving;

    /// <summary>Nothing waits and the last turn is over, so that the account may be forgotten.</summary>
    public bool IsIdle(DateTime now) => !_serving && _nextTurn <= now;

    /// <summary>The check's turn, at once while nothing waits; or null while its lane has no place left.</summary>
    public Task? TryEnter(CheckLane lane, DateTime now, TimeSpan spacing, int places)
    {
        _spacing = spacing;
        if (!_serving && _nextTurn <= now)
        {
            _nextTurn = now + spacing;
            return Task.CompletedTask;
        }
        var queue = _lanes[(int)lane];
        if (queue.Count >= places)
            return null;
        var turn = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        queue.Enqueue(turn);
        if (!_serving)
        {
            _serving = true;
            Task.Run(Serve);
        }
        return turn.Task;
    }

    /// <summary>About how long a check of the lane would wait now: for the turns of all that go before it.</summary>
    public TimeSpan WaitIn(CheckLane lane, DateTime now)
    {
        var ahead = _lanes.Take((int)lane + 1).Sum(queue => queue.Count);
        var first = _nextTurn > now ? _nextTurn - now : TimeSpan.Zero;
        return first + _spacing * ahead;
    }

    private async Task Serve()
    {
        while (true)
        {
            TimeSpan untilTurn;
            lock (gate)
            {
                var now = DateTime.UtcNow;
                untilTurn = _nextTurn - now;
                if (untilTurn <= TimeSpan.Zero)
                {
                    if (_lanes.FirstOrDefault(queue => queue.Count > 0) is not { } first)
                    {
                        _serving = false;
                        return;
                    }
                    _nextTurn = now + _spacing;
                    first.Dequeue().SetResult();
                    continue;
                }
            }
            await Task.Delay(untilTurn);
        }
    }
}
