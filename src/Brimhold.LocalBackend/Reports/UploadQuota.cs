namespace Brimhold.LocalBackend;

/// <summary>
/// How many diagnostic uploads of one kind each sender may make in an hour. Genuine ones come a few to a match, so
/// only a flood meets the limit. It lives in memory: a restart forgives everybody.
/// </summary>
public sealed class UploadQuota(int perHour)
{
    public const string Exceeded = "refusal_uploads_too_many";

    private static readonly TimeSpan Window = TimeSpan.FromHours(1);

    private readonly Dictionary<string, Queue<DateTime>> _sent = [];
    private DateTime _lastSweep;

    /// <summary>Counts one upload of the sender's, or refuses it if he has had his share.</summary>
    public void Spend(string sender, DateTime now)
    {
        SweepIfDue(now);
        if (!_sent.TryGetValue(sender, out var times))
            _sent[sender] = times = new();
        while (times.TryPeek(out var oldest) && now - oldest >= Window)
            times.Dequeue();
        if (times.Count >= perHour)
            throw new Refusal(429, Exceeded);
        times.Enqueue(now);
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
