/*
 * Signs in to one e-mail account from known and unknown devices and checks which device ids still
 * lead to the account once its limit is reached. The devices are judged in two ways: by asking the
 * identity service whose player an id belongs to, and by counting rows in the backend's database.
 */
using Microsoft.Data.Sqlite;

namespace Brimhold.Tests;

public sealed class KnownDeviceTests : IDisposable
{
    private const string SignInPath = "auth/signInWithEmail/fromSplashScreen";

    private readonly TestBackend _backend = new();

    /// <summary>
    /// Three devices make the limit quick to reach, and zero seconds between password checks lets
    /// the sign-ins follow one another without waiting for turns.
    /// </summary>
    public KnownDeviceTests() =>
        _backend.Configure(settings => settings with { DevicesPerAccount = 3, PasswordCheckSeconds = 0 });

    public void Dispose() => _backend.Dispose();

    [Fact]
    public void A_known_device_signs_in_under_its_own_id_and_an_account_keeps_the_devices_that_it_used_last()
    {
        var first = Guid.NewGuid().ToString();
        var email = new EmailSignInRequest
        {
            Email = $"{Guid.NewGuid():N}@example.org",
            Password = "Hold!the9ate",
            CreateAccountRequest = new() { DeviceId = first },
        };
        _backend.Anonymous.Post("auth/signUpWithEmail/fromSplashScreen", email).Ok();
        var playerId = _backend.Returning(first).User.PlayerId;

        // Again and again from the device that signed up, which its account knows.
        for (var i = 0; i < 5; i++)
            Assert.Equal(first, _backend.Anonymous.Post(SignInPath, email).Ok());
        Assert.Equal(1, Devices(playerId));

        var issued = new List<string>();
        for (var i = 0; i < 4; i++)
        {
            // Each round names a device that the account does not know, so each adds one; the
            // answer is the id that leads to the account from then on.
            email.CreateAccountRequest = new() { DeviceId = Guid.NewGuid().ToString() };
            issued.Add(_backend.Anonymous.Post(SignInPath, email).Ok());
            // The first device still plays, so it outlasts those issued before it that went unused.
            if (i == 1)
                _backend.Returning(first);
        }

        Assert.Equal(3, Devices(playerId));
        // After two rounds the account holds the first device and issued ones 1 and 2, which is
        // full. The first is then used again, so round three drops issued 1 and round four drops
        // issued 2, leaving the first, 3 and 4.
        Assert.Equal(
            [true, false, false, true, true],
            new[] { first }.Concat(issued).Select(device => Leads(device, playerId))
        );
    }

    /// <summary>
    /// Asks without creating, so that probing a dropped device does not make it a new identity.
    /// </summary>
    private bool Leads(string device, string playerId) =>
        _backend.Anonymous.Post(IdentityLoginRequest.Path, new IdentityLoginRequest(device, false))
            is { Status: 200 } answer
        && answer.Read<IdentityLogin>().PlayerId == playerId;

    private long Devices(string playerId)
    {
        // Without pooling, disposing of the connection closes the database file at once.
        using var connection = new SqliteConnection($"Data Source={_backend.DatabaseFile};Pooling=false");
        connection.Open();
        using var command = new SqliteCommand("SELECT count(*) FROM devices WHERE player_id = $id", connection);
        command.Parameters.AddWithValue("$id", playerId);
        // SQLite returns a count as a 64-bit integer, and unboxing it as int would throw.
        return (long)command.ExecuteScalar()!;
    }
}
