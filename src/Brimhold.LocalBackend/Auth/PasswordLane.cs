using System.Diagnostics;
using System.Threading.RateLimiting;

namespace Brimhold.LocalBackend;

/// <summary>
/// The one lane in which every password is hashed and checked, whoever asks and for whichever account: no more than
/// <see cref="BackendSettings.PasswordHashesAtOnce"/> at once, a share of the machine's cores, so that the others are
/// always free for the other requests however many accounts a guesser owns. The lane serves address blocks in turn:
/// each block has one check in its queue at a time, and its next waits behind those of the other blocks that came
/// meanwhile. Past <see cref="BackendSettings.PasswordHashesWaiting"/> waiting in all, or for one block, a check is
/// refused as one of too many waiting. It may be used from any thread.
/// </summary>
public sealed class PasswordLane : IDisposable
{
    private readonly Lock _lock = new();
    private Limiters? _limiters;
    private long _hashed;
    private double _secondsEach = 0.1;

    /// <summary>How many hashes and checks it has run.</summary>
    public long Hashed => Interlocked.Read(ref _hashed);

    /// <summary>A quarter of the machine's cores, and at least one.</summary>
    public static int DefaultWidth => Math.Max(1, Environment.ProcessorCount / 4);

    /// <summary>Runs the work once its block's turn has come and the lane has room, or refuses it.</summary>
    public async Task<T> Run<T>(BackendSettings settings, string block, Func<T> work)
    {
        var limiters = Current(settings);
        using var turn = await limiters.ByBlock.AcquireAsync(block);
        if (!turn.IsAcquired)
            throw Refused(limiters);
        using var place = await limiters.All.AcquireAsync();
        if (!place.IsAcquired)
            throw Refused(limiters);
        var began = Stopwatch.GetTimestamp();
        try
        {
            return await Task.Run(work);
        }
        finally
        {
            Interlocked.Increment(ref _hashed);
            lock (_lock)
                _secondsEach = (_secondsEach * 7 + Stopwatch.GetElapsedTime(began).TotalSeconds) / 8;
        }
    }

    public void Dispose()
    {
        lock (_lock)
            _limiters?.Dispose();
    }

    /// <summary>The limiters of the settings as they are now: an edit of them makes new ones for the checks to come.</summary>
    private Limiters Current(BackendSettings settings)
    {
        var shape = (settings.PasswordHashesAtOnce ?? DefaultWidth, settings.PasswordHashesWaiting);
        lock (_lock)
        {
            if (_limiters is { } current && current.Shape == shape)
                return current;
            // The older ones are left to serve the checks that wait in them: disposing of them would refuse those.
            return _limiters = new(shape);
        }
    }

    /// <summary>The refusal of a full waiting room, saying about how long those in it take.</summary>
    private Refusal Refused(Limiters limiters)
    {
        var waiting = limiters.All.GetStatistics()?.CurrentQueuedCount ?? 0;
        double secondsEach;
        lock (_lock)
            secondsEach = _secondsEach;
        return PasswordChecks.Waiting(TimeSpan.FromSeconds(secondsEach * (waiting + 1) / limiters.Shape.Width));
    }

    private sealed class Limiters((int Width, int Waiting) shape) : IDisposable
    {
        public (int Width, int Waiting) Shape => shape;

        public ConcurrencyLimiter All { get; } = new(Options(shape.Width, shape.Waiting));

        /// <summary>One check of each block at a time, so that a block's next joins the lane's queue behind the others.</summary>
        public PartitionedRateLimiter<string> ByBlock { get; } =
            PartitionedRateLimiter.Create<string, string>(block =>
                RateLimitPartition.GetConcurrencyLimiter(block, _ => Options(1, shape.Waiting))
            );

        public void Dispose()
        {
            All.Dispose();
            ByBlock.Dispose();
        }

        private static ConcurrencyLimiterOptions Options(int permits, int waiting) =>
            new()
            {
                PermitLimit = Math.Max(1, permits),
                QueueLimit = Math.Max(0, waiting),
                QueueProcessingOrder = QueueProcessingOrder.OldestFirst,
            };
    }
}
