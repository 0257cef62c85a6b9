using System.Threading.RateLimiting;

namespace Brimhold.LocalBackend;

/// <summary>
/// Counts the bodies that each sender is sending at this moment, so that none can hold many open at once: the runtime's
/// concurrency limiter, one for each sender and limit, that waits for nothing. Bodies come outside the transactions, and
/// it may be used from any thread.
/// </summary>
public sealed class SendersAtOnce : IDisposable
{
    private readonly PartitionedRateLimiter<(string Sender, int Limit)> _limiter = PartitionedRateLimiter.Create<
        (string Sender, int Limit),
        (string, int)
    >(key =>
        RateLimitPartition.GetConcurrencyLimiter(
            key,
            _ => new ConcurrencyLimiterOptions { PermitLimit = Math.Max(1, key.Limit), QueueLimit = 0 }
        )
    );

    /// <summary>
    /// One more body of the sender's, to be disposed of however it ends, or none while he is sending as many as he may.
    /// </summary>
    public IDisposable? TryEnter(string sender, int limit)
    {
        var lease = _limiter.AttemptAcquire((sender, limit));
        if (lease.IsAcquired)
            return lease;
        lease.Dispose();
        return null;
    }

    public void Dispose() => _limiter.Dispose();
}
