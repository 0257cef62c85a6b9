namespace Brimhold.LocalBackend;

/// <summary>
/// Pairs waiting players, gives each match a server, and watches those servers. All of it lives in memory
/// and is only touched inside a transaction. The servers themselves are launched and ended outside it, by
/// <see cref="ServerWorker"/>.
/// </summary>
public sealed class Matchmaker : IDisposable
{
    public const string AllServersBusy = "info_matchmaking_servers_busy";
    public const string OwnServersBusy = "refusal_ticket_matches_not_ended";
    public const string BlockServersBusy = "refusal_ticket_network_busy";

    /// <summary>A waiting game polls every two seconds; one that has been silent this long has left.</summary>
    private static readonly TimeSpan WaitingTimeout = TimeSpan.FromSeconds(7);
    private static readonly TimeSpan MatchedTimeout = TimeSpan.FromSeconds(60);

    /// <summary>How long the backend, as it ends, waits for the servers that it launches or ends meanwhile.</summary>
    private static readonly TimeSpan EndingPatience = TimeSpan.FromSeconds(10);

    private readonly List<Ticket> _tickets = [];
    private readonly Dictionary<string, LiveMatch> _matches = [];
    private readonly Backend _backend;
    private readonly IMatchHost _host;
    private readonly TimeProvider _clock;
    private readonly ServerWorker _worker;
    private readonly LaunchLane _launches;
    private readonly Timer _watch;

    /// <summary>A match's server has said that it is ready for its players, in that transaction.</summary>
    public event Action<Work, LiveMatch>? Ready;

    /// <summary>A match's server is gone, whether it could not be launched, got stuck or ended.</summary>
    public event Action<LiveMatch>? Lost;

    /// <param name="launchesAtOnce">How many servers may be starting at once; unset, as many as the machine bears.</param>
    public Matchmaker(Backend backend, IMatchHost host, int? launchesAtOnce = null)
    {
        _backend = backend;
        _host = host;
        // Tickets and servers' phases are timed on it, so that ClockOffset drops no live ticket and keeps no left one.
        _clock = backend.Clock;
        _worker = new ServerWorker(backend);
        _launches = new LaunchLane(launchesAtOnce ?? MachineCapacity.LaunchesAtOnce);
        _watch = new Timer(_ => Watch(), null, TimeSpan.FromSeconds(1), TimeSpan.FromSeconds(1));
    }

    /// <summary>Answers the player's ticket for the mode, making one if he has none.</summary>
    /// <param name="block">The address block that the player polls from, by which his matches count.</param>
    public MatchmakingTicket Poll(Work work, Account account, GameMode mode, string block)
    {
        Sweep();
        // A game searches in one mode at a time, so a ticket of another mode belongs to a search that it has left.
        foreach (var left in _tickets.FindAll(held => held.UserId == account.Id && held.Mode != mode))
            Withdraw(left);
        var ticket = _tickets.Find(held => held.UserId == account.Id && held.Mode == mode);
        var now = _clock.GetTimestamp();
        if (ticket is null)
            _tickets.Add(ticket = new Ticket(account.Id, mode, work.Now) { Began = now });
        ticket.LastPolled = now;
        ticket.Block = block;
        if (ticket.Match is null)
            TryPair(work, account, ticket);

        if (ticket.Match is { Phase: MatchPhase.Ready } match && !ticket.WasServed)
        {
            ticket.WasServed = true;
            match.Served();
        }
        else if (ticket.Match?.Phase == MatchPhase.Dead)
            _tickets.Remove(ticket);
        return ticket.Describe();
    }

    /// <summary>Withdraws a ticket. One that is already gone counts as withdrawn; another player's is refused.</summary>
    public void Cancel(Account account, string ticketId)
    {
        if (_tickets.Find(held => held.Id == ticketId) is not { } ticket)
            return;
        if (ticket.UserId != account.Id)
            throw Refusal.Forbidden();
        Withdraw(ticket);
    }

    /// <summary>
    /// Withdraws the tickets of an account that is gone, once that is stored, which ends a server launched for one of
    /// them that no other player has been sent to.
    /// </summary>
    public void Forget(Work work, int userId) =>
        work.AfterCommit(() => _tickets.FindAll(ticket => ticket.UserId == userId).ForEach(Withdraw));

    private void Withdraw(Ticket ticket)
    {
        _tickets.Remove(ticket);
        var other = _tickets.Find(held => held.Match is not null && held.Match == ticket.Match);
        // Once the other player is on his way to the server, it is the server that deals with a missing opponent.
        if (other is { WasServed: true })
            return;
        other?.Match = null;
        if (ticket.Match is { } match)
            Stop(match);
    }

    /// <summary>Makes a match, and launches its server once that is stored.</summary>
    /// <param name="blocks">The address blocks of its players, by which it counts.</param>
    public LiveMatch Launch(Work work, GameMode mode, Account first, Account second, IReadOnlyList<string> blocks)
    {
        var details = MatchStore.Create(work, mode, MatchStore.NewId(), first, second);
        var key = Credentials.IssueKey(work, new Caller(Account: null, details.MatchId));
        var match = _matches[details.MatchId] = new LiveMatch(details, blocks, _clock);
        work.AfterCommit(() =>
            _launches.Add(
                match,
                () => _worker.Run($"Launching the server of match {details.MatchId}", () => Start(match, key))
            )
        );
        // A match that is not stored is never launched: it must neither hold its players' places until it would have
        // timed out nor keep their tickets, which search again. A challenge of it is called off when it is swept.
        work.IfUndone(() =>
        {
            match.Stop();
            foreach (var ticket in _tickets.FindAll(held => held.Match == match))
                ticket.Match = null;
        });
        return match;
    }

    /// <summary>Whether the machine holds another server beside those of every match, searched for or challenged.</summary>
    public bool HasRoom(Work work) =>
        _matches.Values.Count(match => match.Phase != MatchPhase.Dead)
        < (work.Settings.MatchServers ?? MachineCapacity.MatchServers);

    /// <summary>Whether each of the address blocks may hold another match whose result is not in.</summary>
    public bool HasRoom(Work work, IEnumerable<string> blocks)
    {
        var held = UnendedByBlock();
        return blocks.All(block => held.GetValueOrDefault(block) < work.Settings.MatchServersPerBlock);
    }

    /// <summary>The details of a match that has a server, with its join tokens.</summary>
    public MatchDetails? FindDetails(string matchId) => _matches.GetValueOrDefault(matchId)?.Details;

    public void ServerIsReady(Work work, string matchId, int port)
    {
        if (_matches.GetValueOrDefault(matchId) is { Phase: MatchPhase.Launching, Server: null } launching)
        {
            // Its launch is not yet done here, which then takes this word up: once it is stored, since a word whose
            // transaction fails must tell nobody where the match is.
            work.AfterCommit(() => launching.ReadyEarly(port));
            return;
        }
        _matches.GetValueOrDefault(matchId)?.Listens(port);
        if (Reach(matchId, MatchPhase.Ready) is not { } match)
            return;
        // A challenge holds no tickets: its players are told by their live channel as the server becomes ready.
        if (!_tickets.Exists(ticket => ticket.Match == match))
            match.Served();
        _launches.Move();
        Ready?.Invoke(work, match);
    }

    public void MatchBegan(string matchId) => Reach(matchId, MatchPhase.Playing);

    public void MatchEnded(string matchId) => Reach(matchId, MatchPhase.Ended);

    public void CallOff(string matchId)
    {
        if (_matches.GetValueOrDefault(matchId) is { } match)
            Stop(match);
    }

    /// <summary>Whether the player waits for a match, or has one that has not ended.</summary>
    public bool IsSearchingOrPlaying(int userId) =>
        _tickets.Exists(ticket => ticket.UserId == userId && ticket.Match is null) || Unended(userId).Any();

    public void Dispose()
    {
        _watch.Dispose();
        var servers = new List<IMatchServer>();
        _backend.Exclusively(() =>
        {
            foreach (var match in _matches.Values)
                if (match.Stop() is { } server)
                    servers.Add(server);
        });
        // A launch that is done meanwhile finds its match over, and ends its server itself.
        servers.ForEach(_worker.End);
        _worker.Finish(EndingPatience);
    }

    /// <summary>Launches the match's server, outside the lock, and hands it to the match.</summary>
    private void Start(LiveMatch match, string key)
    {
        var matchId = match.Details.MatchId;
        IMatchServer? server = null;
        try
        {
            server = _host.Launch(matchId, key);
        }
        catch (Exception e)
        {
            // Whatever went wrong, the match gives its server's place up at once.
            _backend.LogError(
                $"No server could be launched for match {matchId}: {(e is IOException ? e.Message : e.ToString())}"
            );
        }
        var isKept = false;
        try
        {
            _backend.Run(work =>
            {
                isKept = match.Launched(server);
                if (server is not null && isKept && match.EarlyReadyPort is { } port)
                    ServerIsReady(work, matchId, port);
                // One that could not be launched, or was called off meanwhile, gives its place up.
                _launches.Move();
            });
        }
        finally
        {
            // Called off while it was being launched, or as the backend ends.
            if (!isKept)
                server?.Dispose();
        }
    }

    /// <summary>Ends the match at once, and its server outside the lock.</summary>
    private void Stop(LiveMatch match) => _worker.End(match.Stop());

    private void TryPair(Work work, Account account, Ticket ticket)
    {
        // A client that joins each of its servers and idles there would otherwise hold one server after another.
        // An honest player's last match may still be ending as he searches again, which the allowance leaves room for.
        var perAccount = work.Settings.MatchServersPerAccount;
        if (Unended(account.Id).Count() >= perAccount)
        {
            ticket.ServerWait = OwnServersBusy;
            return;
        }
        // Many accounts from the many addresses of one machine would otherwise multiply that allowance.
        var byBlock = UnendedByBlock();
        var perBlock = work.Settings.MatchServersPerBlock;
        if (byBlock.GetValueOrDefault(ticket.Block) >= perBlock)
        {
            ticket.ServerWait = BlockServersBusy;
            return;
        }
        var isWithinBotWait = _clock.GetElapsedTime(ticket.Began).TotalSeconds < work.Settings.BotWaitSeconds;
        // Whoever polls first once a server has ended takes its place. Until then nobody is launched, so no waiting
        // player's account is read to choose an opponent: with many waiting, that held everybody up at every poll.
        // A waiting player gains a match only through his own ticket, so what his last poll found still holds.
        var waiting = _tickets.FindAll(held =>
            held != ticket
            && held.Mode == ticket.Mode
            && held.Match is null
            && held.ServerWait != OwnServersBusy
            && byBlock.GetValueOrDefault(held.Block) < perBlock
        );
        if (!HasRoom(work))
        {
            // One who would still wait for a human, with none there to be matched with, waits for him instead.
            ticket.ServerWait = !isWithinBotWait || waiting.Count > 0 ? AllServersBusy : null;
            return;
        }
        ticket.ServerWait = null;
        var trophies = account.User.Trophies.CurrentCount;
        var (other, opponent) = waiting
            .Select(held => (Ticket: (Ticket?)held, Account: work.Accounts.Find(held.UserId)))
            .Where(candidate => candidate.Account is not null)
            .OrderBy(candidate => Math.Abs(candidate.Account!.User.Trophies.CurrentCount - trophies))
            .FirstOrDefault();
        if (other is null && isWithinBotWait)
            return;
        if (other is not null)
            ticket.Match = other.Match = Launch(work, ticket.Mode, opponent!, account, [other.Block, ticket.Block]);
        else
            ticket.Match = Launch(work, ticket.Mode, account, Bots.For(work, account), [ticket.Block]);
    }

    /// <summary>The player's matches that have a server and whose result is not in, searched for or challenged.</summary>
    private IEnumerable<LiveMatch> Unended(int userId) =>
        _matches.Values.Where(match =>
            match.Phase < MatchPhase.Ended
            && (match.Details.Player1.UserId == userId || match.Details.Player2.UserId == userId)
        );

    /// <summary>How many matches whose result is not in each address block holds; a match of two of one counts once.</summary>
    private Dictionary<string, int> UnendedByBlock()
    {
        var held = new Dictionary<string, int>();
        foreach (var match in _matches.Values.Where(match => match.Phase < MatchPhase.Ended))
        foreach (var block in match.Blocks.Distinct())
            held[block] = held.GetValueOrDefault(block) + 1;
        return held;
    }

    /// <summary>Moves the match on, and answers it if it has only now become ready.</summary>
    private LiveMatch? Reach(string matchId, MatchPhase phase)
    {
        if (!_matches.TryGetValue(matchId, out var match))
            return null;
        var wasReady = match.Phase >= MatchPhase.Ready;
        match.Reach(phase);
        if (match.Phase > MatchPhase.Ready)
            _tickets.RemoveAll(ticket => ticket.Match == match);
        return !wasReady && match.Phase == MatchPhase.Ready ? match : null;
    }

    /// <summary>What the timer runs, on a thread of its own, where an exception would end the backend.</summary>
    private void Watch()
    {
        try
        {
            _backend.Exclusively(Sweep);
        }
        catch (Exception e)
        {
            _backend.LogError($"Watching the match servers: {e}");
        }
    }

    private void Sweep()
    {
        var ready = TimeSpan.FromSeconds(_backend.Settings.ReadyServerSeconds);
        foreach (var (id, match) in _matches)
        {
            _worker.End(match.Check(ready));
            if (match.Phase != MatchPhase.Dead)
                continue;
            _matches.Remove(id);
            Lost?.Invoke(match);
        }
        _launches.Move();
        // A player who has had his server's address has stopped polling: his next poll is a new search.
        _tickets.RemoveAll(ticket =>
            _clock.GetElapsedTime(ticket.LastPolled) > (ticket.Match is null ? WaitingTimeout : MatchedTimeout)
            || ticket is { WasServed: true, Match.Phase: MatchPhase.Dead }
        );
    }
}
