using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace Brimhold.Harness;

/// <summary>The real local backend, started on first use and shared by all games of this process.</summary>
public static class TestBackend
{
    private static LocalBackendLease? _lease;

    /// <summary>Seeds the backend's chance, so that its deals, chests and bots repeat. Set it before the backend starts.</summary>
    public static int? ChanceSeed { get; set; }

    private static string Folder => TestInstallation.Current.BackendFolder;

    /// <summary>
    /// Replaces the backend's settings, such as <c>new { Status = "Maintenance" }</c>, until the game ends. New
    /// accounts are past the tutorials unless the settings say <c>SkipTutorials = false</c>, and an advert is over as
    /// soon as it is shown unless they give <c>AdvertSeconds</c>. A running backend takes
    /// them with its next request.
    /// </summary>
    public static void Configure(object settings, Installation? installation = null)
    {
        var file = (installation ?? TestInstallation.Current).BackendSettingsFile;
        var json = JsonNode.Parse(Json.Serialize(settings))!.AsObject();
        json.TryAdd("SkipTutorials", true);
        // A test's frames run faster than the clock, so an advert watched to its end would still be running for the
        // backend.
        json.TryAdd("AdvertSeconds", 0);
        // Every test signs its players up, and plays, from the one address of loopback.
        json.TryAdd("NewAccountsPerBlockHour", int.MaxValue);
        json.TryAdd("MatchServersPerBlock", int.MaxValue);
        json.TryAdd("BodiesAtOnce", int.MaxValue);
        json.TryAdd("ConnectionsPerBlock", int.MaxValue);
        if (ChanceSeed is { } seed)
            json.TryAdd("ChanceSeed", seed);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file + ".tmp", json.ToJsonString());
        File.Move(file + ".tmp", file, overwrite: true);
    }

    /// <summary>Changes a stored account behind the backend's back. A running game sees it at its next reload.</summary>
    public static void EditAccount(string playerId, Action<User> edit, Installation? installation = null)
    {
        var file = Path.Combine(installation?.BackendFolder ?? Folder, "brimhold.db");
        using var connection = new SqliteConnection($"Data Source={file};Pooling=False");
        connection.Open();
        using var transaction = connection.BeginTransaction();
        using var command = new SqliteCommand(
            "SELECT document FROM accounts WHERE player_id = $player",
            connection,
            transaction
        );
        command.Parameters.AddWithValue("$player", playerId);
        var account = JsonNode.Parse(
            (string?)command.ExecuteScalar() ?? throw new HarnessException($"There is no player \"{playerId}\".")
        )!;

        var user = Json.Deserialize<User>(account["User"]!.ToJsonString());
        edit(user);
        account["User"] = JsonNode.Parse(Json.SerializeStored(user));

        command.CommandText =
            "UPDATE accounts SET document = $document, trophies = $trophies WHERE player_id = $player";
        command.Parameters.AddWithValue("$document", account.ToJsonString());
        command.Parameters.AddWithValue("$trophies", user.Trophies.CurrentCount);
        command.ExecuteNonQuery();
        transaction.Commit();
    }

    /// <summary>Starts the backend unless it runs. <see cref="TestGame.Start"/> and <see cref="TestGame.Launch"/> do it themselves.</summary>
    public static void Start()
    {
        if (_lease is not null)
            return;
        Configure(new { });
        _lease = TestInstallation.StartBackend();
    }

    internal static void ForgetSettings()
    {
        if (_lease is not null)
            Configure(new { });
    }
}
