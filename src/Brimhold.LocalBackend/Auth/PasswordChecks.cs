namespace Brimhold.LocalBackend;

/// <summary>
/// Holds password guessing back. Wrong passwords make their sender's address wait, both for every account and for the
/// one that it tried, twice as long with each beyond a few; and the checks of one account take turns a little apart,
/// from whichever address they come, so that many addresses together guess no faster. A turn is waited for, never
/// refused while few are waiting, so that no guesser can keep the owner out. It lives in memory and by the real
/// clock: a restart forgives everybody.
/// </summary>
public sealed class PasswordChecks
{
    public const string TooManyWrong = "refusal_password_wrong_wait";
    public const string TooManyWaiting = "refusal_password_checks_waiting";

    private static readonly TimeSpan FirstWait = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan Forgiven = TimeSpan.FromHours(1);
    private static readonly TimeSpan SweepEvery = TimeSpan.FromMinutes(1);

    private readonly Lock _lock = new();
    private readonly Dictionary<string, Misses> _misses = [];
    private readonly Dictionary<string, DateTime> _nextTurns = [];
    private DateTime _lastSweep;

    /// <summary>Waits for the account's turn, or refuses the check at once while the sender must wait.</summary>
    public async Task Take(BackendSettings settings, string address, string email)
    {
        TimeSpan delay;
        lock (_lock)
        {
            var now = DateTime.UtcNow;
            Sweep(now);
            var waitEnds = Max(WaitEnd(address), WaitEnd(Pair(address, email)));
            if (waitEnds > now)
                throw Refused(TooManyWrong, waitEnds - now);
            var spacing = TimeSpan.FromSeconds(settings.PasswordCheckSeconds);
            var turn = _nextTurns.TryGetValue(email, out var next) && next > now ? next : now;
            if (turn - now > spacing * settings.PasswordChecksWaiting)
                throw Refused(TooManyWaiting, turn - now);
            _nextTurns[email] = turn + spacing;
            delay = turn - now;
        }
        if (delay > TimeSpan.Zero)
            await Task.Delay(delay);
    }

    /// <summary>Counts a wrong password, or an address that has no account, against the sender.</summary>
    public void Missed(BackendSettings settings, string address, string email)
    {
        var longest = TimeSpan.FromSeconds(settings.WrongPasswordLongestWaitSeconds);
        lock (_lock)
        {
            var now = DateTime.UtcNow;
            Count(address, settings.WrongPasswordsPerAddress, longest, now);
            Count(Pair(address, email), settings.WrongPasswordsPerAccount, longest, now);
        }
    }

    /// <summary>The right password forgives the sender his misses on that account, though not those elsewhere.</summary>
    public void Passed(string address, string email)
    {
        lock (_lock)
            _misses.Remove(Pair(address, email));
    }

    private static string Pair(string address, string email) => $"{address} {email}";

    private static Refusal Refused(string key, TimeSpan wait) =>
        Refusal.Coded(SignIn.TooManyAttempts, key, ("seconds", Math.Max(1, (int)Math.Ceiling(wait.TotalSeconds))));

    private static DateTime Max(DateTime first, DateTime second) => first > second ? first : second;

    private DateTime WaitEnd(string sender) => _misses.TryGetValue(sender, out var misses) ? misses.WaitEnds : default;

    private void Count(string sender, int free, TimeSpan longest, DateTime now)
    {
        if (!_misses.TryGetValue(sender, out var misses) || now - misses.Last >= Forgiven)
            _misses[sender] = misses = new();
        misses.Count++;
        misses.Last = now;
        if (misses.Count <= free)
            return;
        var doublings = Math.Min(misses.Count - free - 1, 30);
        var wait = FirstWait * Math.Pow(2, doublings);
        misses.WaitEnds = now + (wait < longest ? wait : longest);
    }

    /// <summary>Forgets what no longer counts, so that many senders and addresses cost no memory.</summary>
    private void Sweep(DateTime now)
    {
        if (now - _lastSweep < SweepEvery)
            return;
        _lastSweep = now;
        foreach (var (sender, misses) in _misses)
            if (now - misses.Last >= Forgiven && misses.WaitEnds <= now)
                _misses.Remove(sender);
        foreach (var (email, next) in _nextTurns)
            if (next <= now)
                _nextTurns.Remove(email);
    }

    private sealed class Misses
    {
        public int Count { get; set; }
        public DateTime Last { get; set; }
        public DateTime WaitEnds { get; set; }
    }
}
