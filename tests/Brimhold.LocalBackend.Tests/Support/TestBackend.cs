using System.Diagnostics;
using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace Brimhold.Tests;

/// <summary>The real backend, as a process of its own in a temporary folder. An error that it logs fails the test.</summary>
public sealed class TestBackend : IDisposable
{
    private readonly List<HttpClient> _elsewhere = [];
    private HttpClient? _http;
    private LocalBackendLease? _lease;

    // Most tests need a player who is past the first match.
    private BackendSettings _settings = new()
    {
        MatchServer = typeof(FakeMatchServer).Assembly.Location,
        SkipTutorials = true,
        // Every test signs its players up, and plays, from the one address of loopback.
        NewAccountsPerBlockHour = int.MaxValue,
        MatchServersPerBlock = int.MaxValue,
        BodiesAtOnce = int.MaxValue,
        ConnectionsPerBlock = int.MaxValue,
    };

    public TestBackend()
    {
        Installation = new(Directory.CreateTempSubdirectory("brimhold-").FullName, Installation.FreePort());
        Directory.CreateDirectory(Installation.BackendFolder);
        Configure(settings => settings);
    }

    /// <summary>Its port moves when the backend starts if another program has taken it.</summary>
    public Installation Installation { get; private set; }

    /// <summary>The backend starts when this is first read.</summary>
    public LocalBackendLease Lease => _lease ?? Start();

    public string DatabaseFile => Path.Combine(Installation.BackendFolder, "brimhold.db");

    public Client Anonymous => As(token: null);

    /// <summary>The texts in which the backend words its refusals, as it is built.</summary>
    public static TextTables Texts { get; } = new(Path.Combine(AppContext.BaseDirectory, "content", "text"));

    /// <summary>The text of the key in the language, as a refusal says it.</summary>
    public static string Text(string key, string language = TextTables.Reference) =>
        Texts.Find(language, key) ?? throw new KeyNotFoundException($"There is no text {key}.");

    public DeveloperSettings Developers
    {
        get
        {
            _ = Lease;
            return DeveloperSettings.Read(Installation);
        }
    }

    public static void WaitUntil(Func<bool> condition)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(30), "The condition never came true.");
            Thread.Sleep(20);
        }
    }

    public Client As(string? token)
    {
        _ = Lease;
        return new(_http!, token);
    }

    /// <summary>
    /// A caller without a token whose requests come from another address of this machine, such as 127.0.0.2, as
    /// those of a player elsewhere would.
    /// </summary>
    public Client AnonymousFrom(string address) => new(From(address), token: null);

    /// <summary>A new player whose requests come from another address of this machine, as above.</summary>
    public Client NewPlayerFrom(string address)
    {
        var key = Anonymous.Post("auth/create", LogIn(Guid.NewGuid().ToString(), create: true)).Ok();
        return new(From(address), Anonymous.Get($"auth/token?apiKey={key}").Ok());
    }

    public Client WithKey(string? apiKey) => As(Anonymous.Get($"auth/token?apiKey={apiKey}").Ok());

    public Client TestPlayer(int index) => WithKey(Developers.Players[index].ApiKey);

    /// <summary>Logs a device in at the identity stand-in, and answers the request that names its account.</summary>
    public CreateAccountRequest LogIn(string deviceId, bool create = false, Client? from = null)
    {
        var ids = (from ?? Anonymous)
            .Post(IdentityLoginRequest.Path, new IdentityLoginRequest(deviceId, create))
            .Read<IdentityLogin>();
        return new()
        {
            MasterPlayerId = ids.MasterPlayerId,
            PlayerId = ids.PlayerId,
            DeviceId = deviceId,
        };
    }

    public Client NewPlayer(string? deviceId = null) =>
        WithKey(Anonymous.Post("auth/create", LogIn(deviceId ?? Guid.NewGuid().ToString(), create: true)).Ok());

    /// <summary>Finds the account of a known device, as the splash screen does.</summary>
    public Client Returning(string deviceId) =>
        WithKey(Anonymous.Post("auth/tryFindExistingPlayer", LogIn(deviceId)).Ok());

    public void Configure(Func<BackendSettings, BackendSettings> change) =>
        PrivateFiles.Write(
            Installation.BackendSettingsFile,
            JsonSerializer.SerializeToUtf8Bytes(_settings = change(_settings))
        );

    public void PassTime(TimeSpan time) =>
        Configure(settings => settings with { ClockOffset = settings.ClockOffset + time });

    /// <summary>Moves the backend's clock to that instant, give or take the time that the test takes after it.</summary>
    public void SetClock(DateTime utc) => Configure(settings => settings with { ClockOffset = utc - DateTime.UtcNow });

    /// <summary>Edits a stored account, to reach a state that would take hours of play.</summary>
    public void Arrange(Client player, Action<User> change)
    {
        var id = player.User.UserId;
        using var connection = new SqliteConnection($"Data Source={DatabaseFile};Pooling=false");
        connection.Open();
        using var command = new SqliteCommand("SELECT document FROM accounts WHERE id = $id", connection);
        command.Parameters.AddWithValue("$id", id);
        var account = Json.Deserialize<Account>((string)command.ExecuteScalar()!);
        change(account.User);
        // The columns that the leaderboards sort by follow the document, as when the backend stores it.
        command.CommandText =
            "UPDATE accounts SET document = $document, trophies = $trophies, critical_damage = $critical WHERE id = $id";
        command.Parameters.AddWithValue("$document", Json.SerializeStored(account));
        command.Parameters.AddWithValue("$trophies", account.User.Trophies.CurrentCount);
        command.Parameters.AddWithValue("$critical", account.User.Variables.CriticalDamage);
        command.ExecuteNonQuery();
    }

    /// <summary>A client whose connections leave from the address.</summary>
    private HttpClient From(string address)
    {
        _ = Lease;
        var http = new HttpClient(Installation.CreateHttpHandler().From(address))
        {
            BaseAddress = new(Installation.BackendUrl),
        };
        _elsewhere.Add(http);
        return http;
    }

    public void Dispose()
    {
        _http?.Dispose();
        _elsewhere.ForEach(http => http.Dispose());
        _lease?.Dispose();
        _lease?.StartedProcess?.WaitForExit(TimeSpan.FromSeconds(30));
        var log = Path.Combine(Installation.BackendFolder, "errors.log");
        var errors = File.Exists(log) ? File.ReadAllText(log) : "";
        Directory.Delete(Installation.Home, recursive: true);
        Assert.True(errors.Length == 0, errors);
    }

    private LocalBackendLease Start()
    {
        _lease = LocalBackendLease.AcquireOnFreePort(Installation);
        Installation = _lease.Installation;
        _http = new(Installation.CreateHttpHandler()) { BaseAddress = new(Installation.BackendUrl) };
        return _lease;
    }
}
