namespace Brimhold.LocalBackend;

/// <summary>
/// Holds password guessing back. Wrong passwords make their sender's address block wait, both for every account and for
/// the one that it tried, twice as long with each beyond a few; and the checks of one account take turns a little
/// apart, from whichever block they come, so that many blocks together guess no faster. A turn is waited for, never
/// refused while few are waiting, and the turns go first to the addresses that have given the account's right password
/// before, or chosen it, then to blocks that have missed none of its passwords lately, and only then to those that
/// have: guessers wait behind one another and never in front of an owner. Such an address is no guesser, so the waits
/// that its block has earned do not hold it back from that account either. A guesser who moves to a fresh block for
/// each guess waits among the fresh ones, still a turn apart, and never in front of an address that the owner has
/// signed in from. It lives in memory and by the backend's clock that only goes forward, which a stepped system clock
/// moves neither way: a restart forgives everybody.
/// </summary>
public sealed class PasswordChecks(PasswordLane lane, TimeProvider clock)
{
    public const string TooManyWrong = "refusal_password_wrong_wait";
    public const string TooManyWaiting = "refusal_password_checks_waiting";

    /// <summary>How often a fresh block may be refused for a full waiting room before it waits among those who missed.</summary>
    private const int FreshRefusals = 3;

    private static readonly TimeSpan FirstWait = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan Forgiven = TimeSpan.FromHours(1);
    private static readonly TimeSpan Remembered = TimeSpan.FromDays(30);
    private static readonly TimeSpan SweepEvery = TimeSpan.FromMinutes(1);

    private readonly Lock _lock = new();
    private readonly Dictionary<string, Misses> _misses = [];
    private readonly Dictionary<string, TimeSpan> _passes = [];
    private readonly Dictionary<string, CheckTurns> _turns = [];
    private TimeSpan _lastSweep;

    /// <summary>The lane in which every password of these checks is hashed.</summary>
    public PasswordLane Lane => lane;

    /// <summary>Hashes or checks a password in the machine's one lane for it, in its block's turn.</summary>
    public Task<T> Hash<T>(BackendSettings settings, string block, Func<T> work) => lane.Run(settings, block, work);

    /// <summary>Waits for the account's turn, or refuses the check at once while the sender must wait.</summary>
    public async Task Take(BackendSettings settings, string address, string block, string email)
    {
        Task turn;
        lock (_lock)
        {
            var now = clock.Elapsed();
            Sweep(now);
            var pair = Pair(block, email);
            var hasPassed = _passes.ContainsKey(Pair(address, email));
            var waitEnds = Max(WaitEnd(block), WaitEnd(pair));
            if (waitEnds > now && !hasPassed)
                throw Refused(TooManyWrong, waitEnds - now);
            if (!_turns.TryGetValue(email, out var turns))
                _turns[email] = turns = new(_lock, clock);
            var lane = hasPassed ? CheckLane.Known : LaneOf(pair, block, turns, now);
            var spacing = TimeSpan.FromSeconds(settings.PasswordCheckSeconds);
            if (turns.TryEnter(block, lane, now, spacing, settings.PasswordChecksWaiting) is not { } entered)
            {
                Pressed(pair, now);
                throw Refused(TooManyWaiting, turns.WaitIn(lane, now));
            }
            turn = entered;
        }
        await turn;
    }

    /// <summary>Counts a wrong password, or an address that has no account, against the sender's block.</summary>
    public void Missed(BackendSettings settings, string block, string email)
    {
        var longest = TimeSpan.FromSeconds(settings.WrongPasswordLongestWaitSeconds);
        lock (_lock)
        {
            var now = clock.Elapsed();
            Count(block, settings.WrongPasswordsPerBlock, longest, now);
            Count(Pair(block, email), settings.WrongPasswordsPerAccount, longest, now);
        }
    }

    /// <summary>
    /// The right password lets the sender's one address go first to that account's turns from now on, past its block's
    /// waits. It forgives the block nothing: a guesser may share it, and would be given his misses back each time.
    /// </summary>
    public void Passed(string address, string email)
    {
        lock (_lock)
            _passes[Pair(address, email)] = clock.Elapsed();
    }

    private static string Pair(string sender, string email) => $"{sender} {email}";

    /// <summary>The refusal of a check for which too many are waiting, saying about how long they take.</summary>
    public static Refusal Waiting(TimeSpan wait) => Refused(TooManyWaiting, wait);

    private static Refusal Refused(string key, TimeSpan wait) =>
        Refusal.Coded(SignIn.TooManyAttempts, key, ("seconds", Math.Max(1, (int)Math.Ceiling(wait.TotalSeconds))));

    private static TimeSpan Max(TimeSpan first, TimeSpan second) => first > second ? first : second;

    /// <summary>
    /// A block is fresh to an account until it has missed its password, or pressed into its full waiting room a few
    /// times, within the hour; and while a check of it waits, its next one waits among the others, so that a burst from
    /// one block takes a single place of the fresh.
    /// </summary>
    private CheckLane LaneOf(string pair, string block, CheckTurns turns, TimeSpan now)
    {
        var hasPressed =
            _misses.TryGetValue(pair, out var misses)
            && now - misses.Last < Forgiven
            && (misses.Count > 0 || misses.Refused >= FreshRefusals);
        return hasPressed || turns.Holds(block) ? CheckLane.Missed : CheckLane.Fresh;
    }

    private void Pressed(string pair, TimeSpan now)
    {
        var misses = Current(pair, now);
        misses.Refused++;
        misses.Last = now;
    }

    private Misses Current(string sender, TimeSpan now)
    {
        if (!_misses.TryGetValue(sender, out var misses) || now - misses.Last >= Forgiven)
            _misses[sender] = misses = new();
        return misses;
    }

    private TimeSpan WaitEnd(string sender) => _misses.TryGetValue(sender, out var misses) ? misses.WaitEnds : default;

    private void Count(string sender, int free, TimeSpan longest, TimeSpan now)
    {
        var misses = Current(sender, now);
        misses.Count++;
        misses.Last = now;
        if (misses.Count <= free)
            return;
        var doublings = Math.Min(misses.Count - free - 1, 30);
        var wait = FirstWait * Math.Pow(2, doublings);
        misses.WaitEnds = now + (wait < longest ? wait : longest);
    }

    /// <summary>Forgets what no longer counts, so that many senders and accounts cost no memory.</summary>
    private void Sweep(TimeSpan now)
    {
        if (now - _lastSweep < SweepEvery)
            return;
        _lastSweep = now;
        foreach (var (sender, misses) in _misses)
            if (now - misses.Last >= Forgiven && misses.WaitEnds <= now)
                _misses.Remove(sender);
        foreach (var (pair, passed) in _passes)
            if (now - passed >= Remembered)
                _passes.Remove(pair);
        foreach (var (email, turns) in _turns)
            if (turns.IsIdle(now))
                _turns.Remove(email);
    }

    private sealed class Misses
    {
        public int Count { get; set; }

        /// <summary>How often a check of the sender was refused for a full waiting room, which is no miss.</summary>
        public int Refused { get; set; }

        public TimeSpan Last { get; set; }
        public TimeSpan WaitEnds { get; set; }
    }
}
