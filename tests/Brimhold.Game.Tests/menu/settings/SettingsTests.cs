/*
 * Checks the settings menu: sound and language, the account's reset and email link, notifications
 * and the privacy link. Many tests change a switch, restart the game and look again, which tells a
 * stored setting from one that was merely shown. The notification tests enter through
 * OpenNotifications and compare the hours on the screen with those in Player.Notifications,
 * because the two differ while notifications are off. Closing the notification popup is what sends
 * its changes, so this has to come before a restart.
 */
namespace Brimhold.Tests;

public sealed class SettingsTests
{
    [Fact]
    public void Sound_and_language_are_kept_and_the_menu_comes_back_translated()
    {
        using var game = TestGame.Start();
        game.OpenOtherMenu("Settings");
        game.Click("music");
        Assert.Equal(("Off", "On"), (game.TextOf("music"), game.TextOf("sound")));

        game.Click("language");
        game.Click("LanguagePopup/de");
        // Changing the language brings the menu up anew, so the test waits for a German text
        // before it goes on.
        game.WaitUntil(() => game.Texts.Contains("Kampfdeck"));

        game.Restart();
        game.OpenOtherMenu("Settings");
        Assert.Equal(("Aus", "Deutsch"), (game.TextOf("music"), game.TextOf("language")));
    }

    [Fact]
    public void A_failed_reset_frees_the_screen_and_a_good_one_starts_afresh()
    {
        using var game = TestGame.Start(Accounts.Veteran);
        game.Log.Allow("hardReset", "No account was found");
        // The first reset is refused. Closing the notice and trying again works only if the
        // failure has given the screen back to the player.
        game.Wire.Answer("hardReset", 400, "Not now");
        game.OpenOtherMenu("Settings");
        game.Click("popup_settings_hard_reset_title");
        game.Click("Confirm");
        game.WaitUntil(() => game.IsShown("InfoPopup"));
        Assert.Equal("Not now", game.Notice);
        game.Click("general_ok");

        game.Wire.Mend();
        game.Click("popup_settings_hard_reset_title");
        game.Click("Confirm");
        game.Click("NewGame");
        game.Find("NewUserPopup");
        Assert.Equal("0", game.TextOf("Header/Trophy"));
    }

    [Fact]
    public void An_email_account_is_unlinked_and_then_offered_again()
    {
        using var game = TestGame.Start();
        game.Await(
            API.Authentication.SignUpWithEmail(new() { Email = "wren@example.org", Password = "Long-enough-7" }, false)
        );
        // The account was linked behind the menu's back, through the API, and the restart loads it
        // in its new state.
        game.Restart();
        game.OpenOtherMenu("Settings");
        Assert.Equal("Unlink", game.TextOf("email"));

        game.Click("email");
        Assert.Equal("Link", game.TextOf("email"));
        game.Click("email");
        Assert.True(game.IsShown("AccountLoginPopup"));
    }

    /// <summary>
    /// A switch turns on what it depends on: free_daily_deal brings daily_deals and enabled with
    /// it. Turning on daily_deals also turns on its two parts, and switching off both parts turns
    /// it off again. Switching off enabled clears everything, which leaves the empty text. The
    /// expected names follow the order of the toggles on the page, not that of the clicks.
    /// </summary>
    [Theory]
    [InlineData("mail", "enabled mail")]
    [InlineData("daily_deals", "enabled daily_deals free_daily_deal refresh_daily_deals")]
    [InlineData("free_daily_deal", "enabled daily_deals free_daily_deal")]
    [InlineData("daily_deals free_daily_deal refresh_daily_deals", "enabled")]
    [InlineData("pvp hours enabled", "")]
    [InlineData("enabled hours new_season", "enabled hours new_season")]
    public void Notification_switches_depend_on_each_other_and_any_close_sends_them(string clicks, string expected)
    {
        // Starts with each switch off, so that whatever is on at the end comes from the clicks.
        using var game = TestGame.Start(account => account.Notifications = new());
        OpenNotifications(game);
        foreach (var name in clicks.Split(' '))
            game.Click($"NotificationsPopup/{name}");
        game.ClickOutside();
        Assert.False(game.IsShown("SettingsPopup/Badge"));

        game.Restart();
        OpenNotifications(game);
        Assert.Equal(
            expected,
            string.Join(' ', game.FindAll<Toggle>().Where(toggle => toggle.IsOn).Select(toggle => toggle.Node.Name))
        );
    }

    [Theory]
    [InlineData("enabled")]
    [InlineData("mail")]
    [InlineData("daily_deals")]
    public void A_new_accounts_hours_outlast_any_switch_turned_on_and_are_shown_then(string name)
    {
        using var game = TestGame.Start();
        Assert.Equal(
            (false, 9, 21),
            (Player.Notifications.IsEnabled, Player.Notifications.StartHour, Player.Notifications.EndHour)
        );
        OpenNotifications(game);
        // While notifications are off the page shows 00:00 and 01:00 as placeholders. Writing
        // these back on the next click would lose the stored hours 9 and 21.
        Assert.Equal(("00:00", "01:00"), (game.TextOf("StartHour"), game.TextOf("EndHour")));

        game.Click($"NotificationsPopup/{name}");
        Assert.Equal((9, 21), (Player.Notifications.StartHour, Player.Notifications.EndHour));
        game.Click("NotificationsPopup/hours");
        Assert.Equal(("09:00", "21:00"), (game.TextOf("StartHour"), game.TextOf("EndHour")));

        // The popup's close button sends them, and the backend keeps them.
        game.Click("NotificationsPopup/Close");
        game.Restart();
        Assert.Equal(
            (true, true, 9, 21),
            (
                Player.Notifications.IsEnabled,
                Player.Notifications.IsHoursEnabled,
                Player.Notifications.StartHour,
                Player.Notifications.EndHour
            )
        );
    }

    [Fact]
    public void The_hours_outlast_a_pause_and_start_before_they_end()
    {
        using var game = TestGame.Start(account =>
            account.Notifications = new()
            {
                IsEnabled = true,
                IsHoursEnabled = true,
                StartHour = 9,
                EndHour = 21,
            }
        );
        OpenNotifications(game);
        game.Click("NotificationsPopup/enabled");
        Assert.Equal(("00:00", "01:00"), (game.TextOf("StartHour"), game.TextOf("EndHour")));
        Assert.Equal((9, 21), (Player.Notifications.StartHour, Player.Notifications.EndHour));

        // A switch changed while notifications are off leaves the hours alone, and turned on they show them again.
        game.Click("NotificationsPopup/pvp");
        Assert.Equal(("09:00", "21:00"), (game.TextOf("StartHour"), game.TextOf("EndHour")));
        Assert.Equal((9, 21), (Player.Notifications.StartHour, Player.Notifications.EndHour));

        // Switching off enabled has also cleared the hours switch, so it is turned on again before
        // the hours are changed.
        game.Click("NotificationsPopup/hours");
        game.Click("EndHour");
        game.Click("Options/06:00");
        // An end of 6 lies before the start of 9, so the start is pulled to one hour before the
        // end, 6 - 1 = 5.
        Assert.Equal((5, 6), (Player.Notifications.StartHour, Player.Notifications.EndHour));
        game.Click("StartHour");
        game.Click("Options/09:00");
        // A start of 9 would come after the end of 6. It is ignored, and unlike a new end it does
        // not move the other hour.
        Assert.Equal((5, 6), (Player.Notifications.StartHour, Player.Notifications.EndHour));
        Assert.Equal(("05:00", "06:00"), (game.TextOf("StartHour"), game.TextOf("EndHour")));
    }

    /// <summary>
    /// Only the first row opens anything. A file address is turned down as no web address, while a
    /// missing Privacy entry and unreadable settings both count as not set.
    /// </summary>
    [Theory]
    [InlineData("""{"Privacy":"https://example.org/privacy"}""", null)]
    [InlineData("""{"Privacy":"file:///bin/sh"}""", "not a web address")]
    [InlineData("""{"Terms":"https://example.org/terms"}""", "not set")]
    [InlineData("damaged", "not set")]
    public void Only_a_web_address_that_is_set_is_opened(string settings, string? complaint)
    {
        using var game = TestGame.Start();
        File.WriteAllText(ExternalLinks.SettingsFile, settings);
        game.OpenOtherMenu("Settings");
        game.Click("popup_settings_privacy");
        // Deleted before the assertions, so that a failed one does not leave the file behind for
        // other tests.
        File.Delete(ExternalLinks.SettingsFile);

        Assert.Equal(complaint is null ? ["https://example.org/privacy"] : [], game.Platform.OpenedUrls);
        if (complaint is not null)
            Assert.Contains(complaint, game.Notice);
    }

    /// <summary>
    /// Goes through the settings popup, which therefore lies beneath and can be checked for its
    /// badge once the notifications are closed.
    /// </summary>
    private static void OpenNotifications(TestGame game)
    {
        game.OpenOtherMenu("Settings");
        game.Click("notifications");
    }
}
