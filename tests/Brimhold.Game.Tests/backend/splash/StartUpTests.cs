/*
 * Follows the start of the game from launch to main menu, through new accounts, lost keys, closed
 * versions, bans, failed requests and a stopped backend. Most tests break one thing through Wire,
 * TestBackend or the saved preferences, start again, and compare the player id noted before with
 * the one reached. Launch leaves the game at its first panels, while Start has already signed in.
 * The last backend test needs a process it can kill, so it leases one for itself.
 */
namespace Brimhold.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void New_game_makes_an_account_that_a_restart_signs_in_again()
    {
        using var game = TestGame.Launch();
        game.Log.Allow("tryFindExistingPlayer");
        game.Click("NewGame");
        game.WaitForScene(Scene.MainMenu);
        var player = Player.Data.PlayerId;

        game.Restart();

        Assert.Equal(player, Player.Data.PlayerId);
        // The counts cover both starts, so the restart must have used the saved key and neither
        // looked for nor made an account.
        Assert.Equal((1, 1), (game.Wire.Count("tryFindExistingPlayer"), game.Wire.Count("auth/create")));
        // Copied after the restart, when key, token and device id are all in use; crash metadata
        // is searched as well as the log.
        string[] secrets = [API.Variables.ApiKey, API.Variables.ApiAuthToken!, Authentication.GetDeviceId()];
        Assert.DoesNotContain(game.Log.Lines.Concat(CrashReport.Metadata.Values), line => secrets.Any(line.Contains));
    }

    [Fact]
    public void A_new_game_that_the_backend_refuses_an_account_says_why_and_offers_the_new_game_again()
    {
        using var game = TestGame.Launch();
        game.Log.Allow("");
        // With a limit of zero even the first account is refused.
        TestBackend.Configure(new { NewAccountsPerBlockHour = 0 });

        game.Click("NewGame");

        var refusal = "Too many accounts have been made from your network in the last hour. Please try again later.";
        game.WaitUntil(() => game.Texts.Contains(refusal), seconds: 30);
        Assert.True(game.IsShown("NewPlayer"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("a-key-that-the-backend-never-issued")]
    public void A_lost_or_rejected_key_is_replaced_for_the_same_account(string key)
    {
        using var game = TestGame.Start();
        var player = Player.Data.PlayerId;
        game.Log.Allow("");
        // Only the key is spoilt. The device id is left alone, and through it the same account can
        // be found again.
        API.Variables.ApiKey = key;

        game.Restart();

        Assert.Equal(player, Player.Data.PlayerId);
    }

    [Theory]
    [InlineData("Maintenance", "Maintenance")]
    [InlineData("Retired", "Update")]
    public void A_version_that_is_not_active_stops_at_its_panel(string status, string panel)
    {
        using var game = TestGame.Launch();
        TestBackend.Configure(new { Status = status });

        game.Find(panel);
        // Gives a start that wrongly went on time to show another panel or ask for the game data.
        game.Wait(2);

        Assert.False(game.IsShown("LoadFailed") || game.IsShown("Loading") || game.IsShown("NewPlayer"));
        Assert.Equal(0, game.Wire.Count("game/data"));
    }

    [Fact]
    public void A_banned_player_is_told_so()
    {
        using var game = TestGame.Start();
        game.Log.Allow("");
        // The ban needs the player's id, so it can be set only after an account exists.
        TestBackend.Configure(new { BannedPlayerIds = new[] { Player.Data.PlayerId } });

        game.Relaunch();

        Assert.Contains("Account Banned", game.TextOf("Banned"));
    }

    /// <summary>
    /// Status 0 cuts the connection and the others answer with unreadable text; game/data with 200
    /// covers an answer that succeeds but cannot be parsed.
    /// </summary>
    [Theory]
    [InlineData("apiVersion", 0)]
    [InlineData("game/data", 200)]
    [InlineData("identity/login", 0)]
    [InlineData("auth/", 0)]
    [InlineData("auth/validate", 400)]
    [InlineData("GET user", 500)]
    public void A_failure_at_any_step_offers_a_retry_and_keeps_the_linked_account(string request, int status)
    {
        using var game = TestGame.Start();
        var player = Player.Data.PlayerId;
        // Makes the current id a linked one and removes the device's own. If the failed start
        // dropped the link, the retry would end in another account.
        Preferences.SetString(Authentication.DeviceIdOverrideKey, Authentication.GetDeviceId());
        Preferences.DeleteKey("DeviceId");
        game.Log.Allow("");
        if (status == 0)
            game.Wire.Cut(request);
        else
            game.Wire.Answer(request, status, "garbage");

        game.Relaunch();
        game.WaitUntil(() => game.IsShown("LoadFailed"), seconds: 30);
        game.Wire.Mend();
        game.ClickText("Try Again");
        game.WaitForScene(Scene.MainMenu);

        Assert.Equal(player, Player.Data.PlayerId);
    }

    [Fact]
    public void A_stopped_backend_offers_a_retry_that_works_once_it_is_back()
    {
        // A backend of its own on a free port, so that killing it does not disturb the other
        // tests. The settings are written before the lease is acquired, because the argument is
        // evaluated first.
        var lease = LocalBackendLease.AcquireOnFreePort(PastTheTutorials(Installations.CreateTemporary()));
        // Kept apart from the lease, since the folder is removed after the lease has been
        // disposed.
        var installation = lease.Installation;
        using (lease)
        {
            using var game = TestGame.Launch(
                new() { Options = options => options with { Installation = installation } }
            );
            game.Log.Allow("");
            game.Click("NewGame");
            game.WaitForScene(Scene.MainMenu);
            var player = Player.Data.PlayerId;
            StopBackend();

            game.Relaunch();
            game.ClickText("Try Again");
            // The panel must vanish at the click; only then does finding it again prove that a
            // second attempt was made and failed.
            Assert.False(game.IsShown("LoadFailed"));
            game.Find("LoadFailed");
            lease.EnsureRunning();
            game.ClickText("Try Again");
            game.WaitForScene(Scene.MainMenu);

            Assert.Equal(player, Player.Data.PlayerId);
            StopBackend();

            void StopBackend()
            {
                // Waits for the exit after the kill, so that the relaunch cannot still reach a
                // process that is going down. The process is read from the lease at each call.
                lease.StartedProcess!.Kill();
                lease.StartedProcess.WaitForExit();
            }
        }

        Installations.Remove(installation);
    }

    [Fact]
    public void A_linked_device_id_that_the_service_does_not_know_is_dropped()
    {
        using var game = TestGame.Start();
        Preferences.SetString(Authentication.DeviceIdOverrideKey, new string('0', 48));

        game.Relaunch();
        // The panel marks the end of the failed login; reading the preference earlier could come
        // before it is deleted.
        game.Find("NewPlayer");

        Assert.False(Preferences.HasKey(Authentication.DeviceIdOverrideKey));
    }

    [Fact]
    public void Outside_production_the_version_climbs_across_a_badge()
    {
        using var game = TestGame.Launch();
        Utilities.BH_Environment = BrimholdEnvironment.Beta;

        // Each character sits 0.04em higher than the last: 0.04, 0.08, 0.12. The pattern checks
        // the first three steps and leaves the version itself open.
        Assert.Matches(
            @"^BETA V<voffset=0\.04em>.</voffset><voffset=0\.08em>.</voffset><voffset=0\.12em>",
            game.TextOf("Version")
        );
    }

    /// <summary>An installation whose new players go straight to the menu.</summary>
    private static Installation PastTheTutorials(Installation installation)
    {
        // The folder may not exist yet in a new installation; if it does, this call does nothing.
        Directory.CreateDirectory(installation.BackendFolder);
        File.WriteAllText(installation.BackendSettingsFile, """{ "SkipTutorials": true }""");
        return installation;
    }
}
