namespace Brimhold.LocalBackend;

/// <summary>
/// Counts what each sender did in the last hour, within a share that the caller names. It lives in memory and is
/// touched only inside a transaction: a restart forgives everybody.
/// </summary>
public sealed class HourlyQuota
{
    private static readonly TimeSpan Window = TimeSpan.FromHours(1);

    private readonly Dictionary<string, Queue<DateTime>> _sent = [];
    private DateTime _lastSweep;

    /// <summary>Counts one more for the sender, unless he has had his share of the last hour.</summary>
    public bool TrySpend(string sender, DateTime now, int perHour)
    {
        SweepIfDue(now);
        if (!_sent.TryGetValue(sender, out var times))
            _sent[sender] = times = new();
        while (times.TryPeek(out var oldest) && now - oldest >= Window)
            times.Dequeue();
        if (times.Count >= perHour)
            return false;
        times.Enqueue(now);
        return true;
    }

    /// <summary>Forgets the sender's latest, which was spent for something that did not happen after all.</summary>
    public void GiveBack(string sender)
    {
        if (_sent.TryGetValue(sender, out var times) && times.Count > 0)
            _sent[sender] = new(times.SkipLast(1));
    }

    /// <summary>Forgets senders who have been quiet for the whole window, so that many of them cost no memory.</summary>
    private void SweepIfDue(DateTime now)
    {
        if (now - _lastSweep < Window)
            return;
        _lastSweep = now;
        foreach (var (sender, times) in _sent)
            if (times.Count == 0 || now - times.Last() >= Window)
                _sent.Remove(sender);
    }
}
