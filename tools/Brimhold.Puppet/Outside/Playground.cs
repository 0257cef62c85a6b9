using Brimhold.Harness;

namespace Brimhold.Puppet;

/// <summary>A backend of its own, with players and match servers as real processes on loopback.</summary>
public sealed class Playground : IDisposable
{
    private readonly Installation _installation = Installations.CreateTemporary();
    private readonly List<IDisposable> _started = [];
    private readonly SemaphoreSlim _queue = new(1);
    private readonly LocalBackendLease _backend;
    private readonly int _speed;
    private readonly bool _bots;
    private int _players;

    /// <param name="speed">How many times as fast as real time everyone plays. The transport's time-outs stay as they are.</param>
    /// <param name="bots">Whether a player who waits alone gets a bot.</param>
    public Playground(int speed, bool bots = false)
    {
        (_speed, _bots) = (speed, bots);
        Directory.CreateDirectory(_installation.BackendFolder);
        File.WriteAllText(_installation.BackendSettingsFile, Json.Serialize(Settings(TimeSpan.Zero)));
        _backend = LocalBackendLease.AcquireOnFreePort(_installation);
        _installation = _backend.Installation;
    }

    public Installation Installation => _installation;

    /// <summary>Sets the backend's clock this far from the real one, from its next request on.</summary>
    public void SetClock(TimeSpan offset) => TestBackend.Configure(Settings(offset), _installation);

    /// <summary>The backend's process, which ends with the playground.</summary>
    public System.Diagnostics.Process? Backend => _backend.StartedProcess;

    /// <summary>A player in the main menu: a new one, or the one who last played in that profile.</summary>
    public async Task<PuppetProcess> AddPlayer(PuppetSetup? setup = null, string? profile = null)
    {
        var player = Start((setup ?? new()) with { Speed = _speed }, profile);
        await player.Until(status => status.Scene == nameof(Scene.MainMenu));
        return player;
    }

    public PuppetProcess PlayBack(string replayFile, int speed) =>
        Start(new() { ReplayFile = replayFile, Speed = speed });

    /// <summary>Two new players in a started match, each behind a relay.</summary>
    public async Task<NetMatch> StartMatch(
        GameMode mode,
        Link link,
        PuppetSetup? first = null,
        PuppetSetup? second = null
    )
    {
        var players = await Task.WhenAll(AddPlayer(first), AddPlayer(second));
        await Pair(mode, players);
        return await Join(link, players);
    }

    /// <summary>Queues two players in the menu until the backend names their match server.</summary>
    public async Task Pair(GameMode mode, params PuppetProcess[] players)
    {
        // One pair queues at a time, so that they find each other.
        await _queue.WaitAsync();
        try
        {
            foreach (var player in players)
                player.Tell(Order.Queue, (int)mode);
            await Task.WhenAll(players.Select(player => player.Until(status => status.ServerPort is not null)));
        }
        catch (HarnessException)
        {
            // Left in the queue, they would be paired with the next two.
            Array.ForEach(players, player => player.Dispose());
            throw;
        }
        finally
        {
            _queue.Release();
        }
    }

    /// <summary>Lets two paired players join their server, each behind a relay, and start the match.</summary>
    public async Task<NetMatch> Join(Link link, params PuppetProcess[] players)
    {
        Connect(link, players);
        await Task.WhenAll(players.Select(player => player.Until(status => status.FrameId > 1)));
        return new(players[0], players[1], ServerOf(players[0]));
    }

    /// <summary>Lets paired players join their server, each behind a relay, without waiting for the match to start.</summary>
    public void Connect(Link link, params PuppetProcess[] players)
    {
        foreach (var player in players)
        {
            player.Relay = Keep(new Relay(player.Status.ServerPort!.Value, link));
            player.Tell(Order.Join, player.Relay.Port);
        }
    }

    /// <summary>Every match server that the backend has launched.</summary>
    public IEnumerable<ServerWatch> Servers => Files("server-logs").Select(file => new ServerWatch(file));

    public ServerWatch ServerOf(PuppetProcess player) =>
        Servers.Single(server => server.Log.Contains(player.Status.MatchId!));

    /// <summary>
    /// What the backend has stored in a folder of its uploads, such as "replays", oldest first. An upload that it is
    /// still writing is not one yet.
    /// </summary>
    public string[] Uploads(string kind) =>
        [.. Files(Path.Combine("uploads", kind)).Where(file => !Drafts.IsDraft(file))];

    public Task UntilUploaded(string kind, int count) =>
        Patience.Until(() => Uploads(kind).Length >= count, 30, () => $"{count} uploads in {kind}.");

    /// <summary>Ends the backend at once, as a crash would: it tidies nothing up.</summary>
    public void CrashBackend()
    {
        _backend.StartedProcess!.Kill();
        _backend.StartedProcess.WaitForExit();
    }

    public void Dispose()
    {
        foreach (var started in _started)
            started.Dispose();
        // Its match servers are its children.
        _backend.StartedProcess?.Kill(entireProcessTree: true);
        _backend.StartedProcess?.WaitForExit();
        _backend.Dispose();
        Installations.Remove(_installation);
    }

    private PuppetProcess Start(PuppetSetup setup, string? profile = null) =>
        Keep(
            new PuppetProcess(
                _installation,
                setup with
                {
                    Profile = profile ?? $"player-{Interlocked.Increment(ref _players)}",
                }
            )
        );

    private object Settings(TimeSpan clockOffset) =>
        new
        {
            MatchSpeed = _speed,
            BotWaitSeconds = _bots ? 0 : 600,
            SkipTutorials = true,
            ClockOffset = clockOffset,
            // A crowd's players each ask all the others to be friends at once, a hundred at most.
            FriendRequestsPerHour = 100,
            // A crowd holds every text and event that its players heard against what is stored, so nothing may go.
            ClanHistoryEntries = int.MaxValue,
            // Every player here signs up, connects to the live channels and plays from the one address of loopback.
            NewAccountsPerBlockHour = int.MaxValue,
            LiveConnectionsPerBlock = int.MaxValue,
            MatchServersPerBlock = int.MaxValue,
            BodiesAtOnce = int.MaxValue,
            ConnectionsPerBlock = int.MaxValue,
        };

    private string[] Files(string folder) =>
        Path.Combine(_installation.BackendFolder, folder) is var path && Directory.Exists(path)
            ? [.. Directory.GetFiles(path).Order()]
            : [];

    private T Keep<T>(T started)
        where T : IDisposable
    {
        lock (_started)
            _started.Add(started);
        return started;
    }
}
