/*
 * Takes real backend processes through starting, sharing, crashing, stalling and ending, and
 * checks what survives and what a failed start says. The first use of the test backend's Lease
 * starts the process, so a test of a failing first start must prepare its files or settings before
 * touching it. After a kill, EnsureRunning on the same lease starts a new process over the same
 * files. Restart and StartFailure wrap these two patterns.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Runtime.InteropServices;
using System.Text;

namespace Brimhold.Tests;

public sealed class LifecycleTests : IDisposable
{
    // Linux's numbers for these signals.
    private const int Stop = 19;
    private const int Continue = 18;

    /// <summary>
    /// The test framework makes a new instance of the class for each test, so one test's killed or
    /// damaged backend never reaches another.
    /// </summary>
    private readonly TestBackend _backend = new();

    public void Dispose() => _backend.Dispose();

    [Fact]
    public void A_second_game_joins_and_the_backend_ends_with_the_last_one_taking_its_servers_along()
    {
        // The only player in the queue then gets a match server without waiting for an opponent.
        _backend.Configure(settings => settings with { BotWaitSeconds = 0 });
        var process = _backend.Lease.StartedProcess!;
        var player = _backend.NewPlayer();
        var second = LocalBackendLease.Acquire(_backend.Installation);
        // A lease that joined a running backend has started no process of its own.
        Assert.Null(second.StartedProcess);

        _backend.Lease.Dispose();
        Assert.False(process.WaitForExit(TimeSpan.FromSeconds(1)));
        player.Get("matchmaking/ticket/PVP").Ok();
        // Opened while the server still runs, since a process that has ended can no longer be
        // looked up by its id.
        using var server = Process.GetProcessById(FakeMatchServer.Next(_backend).ProcessId);

        second.Dispose();
        Assert.True(process.WaitForExit(TimeSpan.FromSeconds(30)));
        Assert.Equal(0, process.ExitCode);
        // Asked without waiting: the server must be gone by the time the backend itself has ended.
        Assert.True(server.HasExited);
    }

    [Fact]
    public void Killing_the_backend_loses_no_answered_request_and_no_token()
    {
        var player = _backend.TestPlayer(0);
        var developers = _backend.Developers;
        player.Post("cards/upgrade/Merlin").Ok();
        // A kill leaves no time for an orderly end, so whatever is found afterwards was already
        // stored when the request was answered.
        _backend.Lease.StartedProcess!.Kill();
        _backend.Lease.StartedProcess.WaitForExit();

        _backend.Lease.EnsureRunning();

        Assert.Equal(2, player.User.GetUserCard(CardId.Merlin)!.CardLevel);
        Assert.Equal(developers.Players, _backend.Developers.Players);
    }

    [Fact]
    public void A_taken_port_gets_one_clear_message_and_a_backend_of_its_own_moves_to_another()
    {
        var taken = _backend.Installation;
        using var stranger = new TcpListener(IPAddress.Loopback, taken.Port);
        stranger.Start();
        // Takes one caller and hangs up at once, so that whoever tries the port finds something
        // there that is no backend, instead of waiting on a silent connection.
        _ = stranger.AcceptTcpClientAsync().ContinueWith(accepted => accepted.Result.Dispose(), TaskScheduler.Default);

        var failure = Assert.Throws<BackendStartException>(() => LocalBackendLease.Acquire(taken));
        Assert.Contains($"port {taken.Port}", failure.Message);
        Assert.DoesNotContain('\n', failure.Message);
        Assert.True(failure.IsPortTaken);

        // The test backend, unlike a plain lease, picks another port when its own is taken; its
        // Installation then differs from the one kept above.
        _backend.Anonymous.Get("apiVersion/1.0.0").Ok();
        Assert.NotEqual(taken.Port, _backend.Installation.Port);
    }

    [Fact]
    public void A_stalled_backend_keeps_a_second_one_off_its_database_and_the_message_says_so()
    {
        var player = _backend.TestPlayer(0);
        player.Post("cards/upgrade/Merlin").Ok();
        var stalled = _backend.Lease.StartedProcess!;
        // Frozen, the process answers nothing but still holds its database.
        Signal(stalled, Stop);
        try
        {
            // Recorded so that the check for an ended backend comes first and explains a start
            // that succeeded for that reason.
            var attempt = Record.Exception(() => LocalBackendLease.Acquire(_backend.Installation));
            // A signal still reaches a backend that has ended until it is reaped, and a second one may then start.
            Assert.False(stalled.HasExited, "The backend ended by itself before the second start.");
            var failure = Assert.IsType<BackendStartException>(attempt);
            Assert.Contains(_backend.Installation.BackendFolder, failure.Message);
            Assert.DoesNotContain('\n', failure.Message);
            Assert.False(failure.IsPortTaken);
        }
        finally
        {
            // Needed even when an assertion fails, for a frozen process could not end in an
            // orderly way when the test is disposed of.
            Signal(stalled, Continue);
        }

        Assert.Equal(2, player.User.GetUserCard(CardId.Merlin)!.CardLevel);
    }

    [Fact]
    public void An_unreadable_database_gets_one_clear_message_and_is_left_untouched()
    {
        var content = string.Concat(Enumerable.Repeat("Not a database. ", 1000));
        File.WriteAllText(_backend.DatabaseFile, content);

        Assert.Contains(_backend.DatabaseFile, StartFailure());
        Assert.Equal(content, File.ReadAllText(_backend.DatabaseFile));
    }

    [Fact]
    public void A_sound_database_that_cannot_be_written_is_not_called_damaged()
    {
        _backend.Anonymous.Get("apiVersion/1.0.0").Ok();
        _backend.Lease.StartedProcess!.Kill();
        _backend.Lease.StartedProcess.WaitForExit();
        // Read only once the process is gone, so nothing but the failed start below could change
        // it.
        var content = File.ReadAllBytes(_backend.DatabaseFile);
        // The database's shared memory, which it makes anew at every start, cannot be made, as on a full disk.
        File.Delete($"{_backend.DatabaseFile}-shm");
        // A folder of that name keeps the file from being made.
        Directory.CreateDirectory($"{_backend.DatabaseFile}-shm");

        var failure = Assert.Throws<BackendStartException>(() => _backend.Lease.EnsureRunning());
        Assert.Contains("Make room on its disk", failure.Message);
        // Advice to move the file away would cost the player a sound database.
        Assert.DoesNotContain("move it away", failure.Message);
        Assert.Equal(content, File.ReadAllBytes(_backend.DatabaseFile));
    }

    [Fact]
    public void Missing_design_data_stops_the_backend_with_the_file_named()
    {
        // The home folder holds no design data, and heroes.json is the first file found missing.
        _backend.Configure(settings => settings with { DesignFolder = _backend.Installation.Home });

        Assert.StartsWith("heroes.json: ", StartFailure());
    }

    [Fact]
    public void A_restart_leaves_the_certificate_as_it_was_and_a_start_that_cannot_write_it_leaves_no_draft()
    {
        var (folder, pem) = (_backend.Installation.BackendFolder, _backend.Installation.CertificateFile);
        _backend.Anonymous.Get("apiVersion/1.0.0").Ok();
        // A date long past serves as a mark: any rewriting of the file would replace it with the
        // present time.
        var written = new DateTime(2000, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        File.SetLastWriteTimeUtc(pem, written);

        Restart(() => { });
        _backend.Anonymous.Get("apiVersion/1.0.0").Ok();
        Assert.Equal(written, File.GetLastWriteTimeUtc(pem));

        Assert.Throws<BackendStartException>(() =>
            Restart(() =>
            {
                // With a folder in its place, the certificate is missing and cannot be written
                // either.
                File.Delete(pem);
                Directory.CreateDirectory(pem);
            })
        );
        // Only files are listed, so the folder just made does not count, but a draft named after
        // the certificate would.
        Assert.Empty(Directory.GetFiles(folder, $"{Path.GetFileName(pem)}.*"));
    }

    [Fact]
    public void Only_this_installations_certificate_is_trusted()
    {
        // Makes sure that this backend is up, so that the failure below cannot come from a refused
        // connection.
        _backend.Anonymous.Get("apiVersion/1.0.0").Ok();
        using var other = new TestBackend();
        // Starts the other backend, whose handler is then used to call the first one.
        _ = other.Lease;
        using var http = new HttpClient(other.Installation.CreateHttpHandler());

        Assert.Throws<HttpRequestException>(() => http.Send(new(HttpMethod.Get, _backend.Installation.BackendUrl)));
    }

    [Fact]
    public void No_secret_is_stored_in_the_clear_and_the_test_keys_are_for_the_owner_alone()
    {
        var key = _backend.Anonymous.Post("auth/create", _backend.LogIn("secret-device", create: true)).Ok();
        var token = _backend.Anonymous.Get($"auth/token?apiKey={key}").Ok();
        var signUp = new EmailSignInRequest { Email = "a@example.org", Password = "Secret!123" };
        _backend.As(token).Post("auth/signUpWithEmail/fromSettings", signUp).Ok();
        // The files are read only after the process has ended, when it can no longer write to
        // them.
        _backend.Lease.Dispose();
        _backend.Lease.StartedProcess!.WaitForExit();

        // Latin-1 turns each byte into one character, so plain text can be found even within
        // binary files.
        var stored = string.Concat(
            Directory
                .GetFiles(_backend.Installation.BackendFolder)
                .Select(file => File.ReadAllText(file, Encoding.Latin1))
        );
        // The address is stored as it is; finding it shows that the search would find a secret
        // stored likewise.
        Assert.Contains(signUp.Email, stored);
        Assert.All([key, token, "secret-device", signUp.Password], secret => Assert.DoesNotContain(secret, stored));
        if (!OperatingSystem.IsWindows())
        {
            var mode = File.GetUnixFileMode(_backend.Installation.DeveloperSettingsFile);
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, mode);
        }
    }

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Kill(int processId, int signal);

    private static void Signal(Process process, int signal) => Assert.Equal(0, Kill(process.Id, signal));

    /// <summary>
    /// Runs the action while no process holds the files; an exception from the new start reaches
    /// the caller.
    /// </summary>
    private void Restart(Action whileStopped)
    {
        _backend.Lease.StartedProcess!.Kill();
        _backend.Lease.StartedProcess.WaitForExit();
        whileStopped();
        _backend.Lease.EnsureRunning();
    }

    /// <summary>
    /// For a first start that must fail for another reason than a taken port: returns its message,
    /// which must be a single line.
    /// </summary>
    private string StartFailure()
    {
        var failure = Assert.Throws<BackendStartException>(() => _backend.Lease);
        Assert.DoesNotContain('\n', failure.Message);
        Assert.False(failure.IsPortTaken);
        return failure.Message;
    }
}
