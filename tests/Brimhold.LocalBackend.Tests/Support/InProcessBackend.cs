using System.Collections.Concurrent;
using System.Text.Json;

namespace Brimhold.Tests;

/// <summary>
/// The backend in this process, whose match servers are stand-ins and whose servers' clock the test moves: for what no
/// request from outside can bring about, or would take minutes of waiting to.
/// </summary>
public sealed class InProcessBackend : IDisposable
{
    /// <summary>Where the players connect from unless a test says otherwise.</summary>
    public const string HomeBlock = "block 127.0.0.0/24";

    private readonly string _home = Directory.CreateTempSubdirectory("brimhold-").FullName;
    private readonly Installation _installation;
    private readonly Database _database;
    private readonly SettingsFile _settingsFile;
    private readonly ConcurrentDictionary<string, bool> _ready = [];
    private BackendSettings _settings = new();

    /// <param name="launchesAtOnce">How many servers may be starting at once; unset, as many as the machine bears.</param>
    public InProcessBackend(int? launchesAtOnce = null)
    {
        _installation = new Installation(_home, Installation.FreePort());
        Directory.CreateDirectory(_installation.BackendFolder);
        _database = Database.Open(Path.Combine(_installation.BackendFolder, "brimhold.db"));
        _settingsFile = new SettingsFile(_installation.BackendSettingsFile);
        var design = DesignData.Load(_settings.DesignFolder);
        Backend = new Backend(_installation, _settingsFile, design, _database, Clock);
        Matchmaker = new Matchmaker(Backend, Host, launchesAtOnce);
        Matchmaker.Ready += (_, match) => _ready[match.Details.MatchId] = true;
        Hub = new LiveHub(Backend, Matchmaker);
    }

    public Backend Backend { get; }
    public Matchmaker Matchmaker { get; }
    public LiveHub Hub { get; }
    public StandInHost Host { get; } = new();

    /// <summary>What the backend times what lives in memory by: tickets, servers' phases and the like.</summary>
    public SteppedClock Clock { get; } = new();

    /// <summary>Changes the settings, as the next request would find them.</summary>
    public void Configure(Func<BackendSettings, BackendSettings> change)
    {
        PrivateFiles.Write(
            _installation.BackendSettingsFile,
            JsonSerializer.SerializeToUtf8Bytes(_settings = change(_settings))
        );
        _settingsFile.Refresh();
    }

    public int NewPlayer(string name)
    {
        var userId = 0;
        Backend.Run(work => userId = NewAccount.CreateOwn(work, AccountKind.Player, name).Id);
        return userId;
    }

    /// <summary>The player's ticket, as his game polls it.</summary>
    public MatchmakingTicket Poll(int userId, string block = HomeBlock, GameMode mode = GameMode.PVP)
    {
        MatchmakingTicket? ticket = null;
        Backend.Run(work => ticket = Matchmaker.Poll(work, work.Accounts.Get(userId), mode, block));
        return ticket!;
    }

    /// <summary>
    /// Says for the server what a launched one says once it listens, and waits until the backend, whose launch may
    /// not be done with it yet, takes it as ready.
    /// </summary>
    public void Ready(StandInServer server, int port = 40000)
    {
        Backend.Run(work => Matchmaker.ServerIsReady(work, server.MatchId, port));
        TestBackend.WaitUntil(() => _ready.ContainsKey(server.MatchId));
    }

    /// <summary>A request that only reads the player's account.</summary>
    public void Read(int userId) => Backend.Run(work => work.Accounts.Get(userId));

    /// <summary>The errors logged so far, which are then forgotten.</summary>
    public string TakeErrors()
    {
        var log = Path.Combine(_installation.BackendFolder, "errors.log");
        var errors = File.Exists(log) ? File.ReadAllText(log) : "";
        File.Delete(log);
        return errors;
    }

    public void Dispose()
    {
        Host.Release();
        Matchmaker.Dispose();
        _settingsFile.Dispose();
        _database.Dispose();
        var log = Path.Combine(_installation.BackendFolder, "errors.log");
        var errors = File.Exists(log) ? File.ReadAllText(log) : "";
        Directory.Delete(_home, recursive: true);
        Assert.True(errors.Length == 0, errors);
    }
}
