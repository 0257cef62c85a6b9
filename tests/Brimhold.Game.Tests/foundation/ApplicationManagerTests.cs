/*
 * Moves the game's clock and window focus by hand, and checks when the application starts over,
 * reloads the account or asks for the version. The last two tests compare the number of requests
 * before and after, so those made during the start do not matter.
 */
namespace Brimhold.Tests;

public sealed class ApplicationManagerTests
{
    /// <summary>
    /// The Android rows lie on either side of the limit: four minutes away change nothing, six
    /// start over. On a desktop six do not.
    /// </summary>
    [Theory]
    [InlineData(DevicePlatform.Android, 6, true)]
    [InlineData(DevicePlatform.Android, 4, false)]
    [InlineData(DevicePlatform.Desktop, 6, false)]
    public void A_phone_that_was_away_for_long_starts_over(DevicePlatform platform, int minutes, bool startsOver)
    {
        using var game = TestGame.Start(setup: new() { Options = options => options with { Platform = platform } });

        Stage.SetFocus(false);
        Assert.True(SharedAssets.ApplicationManager.IsPaused);
        game.Clock.Advance(TimeSpan.FromMinutes(minutes));
        Stage.SetFocus(true);

        Assert.Equal((startsOver, !startsOver), (SharedAssets.SceneSwap.IsSwapping, API.Variables.HasVersionData));
    }

    [Fact]
    public void The_account_is_reloaded_once_when_the_players_midnight_passes()
    {
        using var game = TestGame.Start();
        game.Load(() => new Node());
        var before = game.Wire.Count("GET user");

        // Near the backend's midnight first, where the game learns its clock anew; then up to a second before it.
        game.PassTime(Player.Data.UserTomorrowUtc - ServerClock.UtcNow - TimeSpan.FromMinutes(1));
        game.Frames(1);
        game.Clock.Advance(Player.Data.UserTomorrowUtc - ServerClock.UtcNow - TimeSpan.FromSeconds(1));
        // Half a second still falls short of midnight, so a request by now would be too early.
        game.Wait(0.5);
        Assert.Equal(before, game.Wire.Count("GET user"));
        game.Wait(3);
        // The waits end about two and a half seconds past midnight, which leaves time for a
        // repeated reload to show.
        Assert.Equal(before + 1, game.Wire.Count("GET user"));
    }

    [Fact]
    public void The_menu_asks_for_the_version_once_a_minute()
    {
        using var game = TestGame.Start();
        var before = game.Wire.Count("apiVersion");

        game.Clock.Advance(TimeSpan.FromSeconds(61));
        game.Wait(1);

        Assert.Equal(before + 1, game.Wire.Count("apiVersion"));
    }
}
