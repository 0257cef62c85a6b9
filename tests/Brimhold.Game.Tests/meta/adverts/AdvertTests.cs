namespace Brimhold.Tests;

public sealed class AdvertTests
{
    /// <summary>
    /// Changes the advert mode only and keeps the other options as they were.
    /// </summary>
    private static TestSetup With(StandInAdvertMode mode) =>
        new() { Options = options => options with { Adverts = mode } };

    /// <summary>
    /// Expects that the advert was already asked for, and waits until it is shown. The soundtrack
    /// must be paused meanwhile. Closing it at once leaves the advert unfinished; waiting slightly
    /// past its length first makes it count as watched.
    /// </summary>
    private static void Watch(TestGame game, bool toTheEnd)
    {
        game.WaitUntil(() => game.IsShown("StandInAdvert"));
        Assert.True(SharedAssets.SoundManager.IsSoundtrackPaused);
        if (toTheEnd)
            game.Wait(StandInAdvert.Seconds + 0.2);
        game.Click("StandInAdvert/CloseAdvert");
    }

    [Fact]
    public void A_watched_advert_pays_the_pvp_bonus_and_shows_the_advert_chest_filling()
    {
        using var game = TestGame.Start(account => account.Variables.PvPAdBonusReady = true);

        game.Click("BattleButtons/AdBonusButton");
        Watch(game, toTheEnd: true);

        game.WaitUntil(() => game.IsShown("AdChestProgressPopup"));
        Assert.Equal("1/10", game.TextOf("AdChestProgressPopup/AdChestProgress"));
        Assert.True(Player.Variables is { PvPAdBonusActive: true, PvPAdBonusReady: false, AdChestCount: 1 });
        Assert.False(game.IsShown("BattleButtons/AdBonusButton"));
        Assert.False(PopupManager.GetPopup<LoadingOverlay>().IsOpen);
        Assert.False(SharedAssets.SoundManager.IsSoundtrackPaused);

        // A tap outside closes it, and the next advert shows it again.
        game.ClickAt(Camera.ScreenToWorld(new Vector2(3, 3)));
        Assert.False(game.IsShown("AdChestProgressPopup"));
        // The bonus and the chest's count are read again from the account, which shows that the
        // backend holds them too.
        game.Restart();
        Assert.True(Player.Variables is { PvPAdBonusActive: true, AdChestCount: 1 });
    }

    [Fact]
    public void An_advert_closed_early_pays_nothing_and_the_next_one_pays()
    {
        using var game = TestGame.Start(account => account.COOPData.CompletedMatches = 5);
        // Taken as a base, so the checks below hold whatever number of uses the account starts
        // with.
        var uses = Player.COOPData.AdBonusUses;

        game.Click("BattleCOOPButton/AdButton");
        Watch(game, toTheEnd: false);
        Assert.Equal(Localization.Get("info_ad_not_finished"), game.Notice);
        Assert.Equal((uses, 0), (Player.COOPData.AdBonusUses, Player.Variables.AdChestCount));
        game.ClickOutside();

        // The second attempt goes through the relic matches popup, so both ways to the COOP advert
        // are used.
        game.Click("BattleButtons/COOP");
        game.Click("RelicMatchesPopup/WatchAd");
        Watch(game, toTheEnd: true);
        game.WaitUntil(() => Player.COOPData.AdBonusUses == uses + 1);
        game.Restart();
        Assert.Equal((uses + 1, 1), (Player.COOPData.AdBonusUses, Player.Variables.AdChestCount));
    }

    [Fact]
    public void An_ad_skipper_pays_at_once_with_no_advert_and_counts_its_skips_as_the_backend_does()
    {
        using var game = TestGame.Start(account =>
        {
            account.Variables.PvPAdBonusReady = true;
            account.COOPData.CompletedMatches = 5;
            account.Shop.AdSkipper = new() { ExpirationDate = DateTime.UtcNow.AddDays(7) };
        });

        game.Click("BattleButtons/AdBonusButton");
        Assert.True(Player.Variables is { PvPAdBonusActive: true, AdChestCount: 1 });
        // The advert chest's progress takes the next tap.
        game.ClickOutside();
        game.Click("BattleCOOPButton/AdButton");
        // Skips of the COOP advert have a count of their own, so the uses of watched adverts stay
        // at 0. The advert chest counts both, one from the PvP bonus and one from here.
        Assert.Equal(
            (0, 1, 2),
            (Player.COOPData.AdBonusUses, Player.COOPData.AdSkipperUses, Player.Variables.AdChestCount)
        );
        Assert.False(game.IsShown("StandInAdvert"));
        Assert.False(PopupManager.GetPopup<LoadingOverlay>().IsOpen);
        Assert.False(SharedAssets.SoundManager.IsSoundtrackPaused);

        // Holds on to the values the game worked out itself, to compare them after the restart
        // with those the backend stored.
        var coop = Player.COOPData;
        game.Restart();
        Assert.Equal(
            (coop.AdBonusUses, coop.AdSkipperUses),
            (Player.COOPData.AdBonusUses, Player.COOPData.AdSkipperUses)
        );
        Assert.True(Player.Variables is { PvPAdBonusActive: true, AdChestCount: 2 });
    }

    [Fact]
    public void An_advert_whose_consumption_was_answered_too_late_pays_once_and_the_account_then_shows_it()
    {
        using var game = TestGame.Start(account => account.Variables.PvPAdBonusReady = true);
        game.Log.Allow("The answer was lost.");
        game.Log.Allow("That advert has already been used.");
        // The backend handles the request but its answer is dropped, so the game asks again and is
        // told that the advert was already used. That makes two requests and still one payment,
        // which the chest's count of 1 confirms.
        game.Wire.LoseAnswers("consumeAd");

        game.Click("BattleButtons/AdBonusButton");
        Watch(game, toTheEnd: true);

        game.WaitUntil(() => Player.Variables.PvPAdBonusActive);
        Assert.Equal(2, game.Wire.Count("consumeAd"));
        Assert.True(Player.Variables is { PvPAdBonusReady: false, AdChestCount: 1 });
    }

    [Fact]
    public void An_advert_that_the_backend_refuses_says_why()
    {
        using var game = TestGame.Start(account => account.Variables.PvPAdBonusReady = true);
        game.Log.Allow("requestAd", "AdManager", nameof(RequestException));
        // With no adverts allowed per day, the refusal comes before an advert is shown, and the
        // bonus stays ready for later.
        TestBackend.Configure(new { AdvertsPerDay = 0 });

        game.Click("BattleButtons/AdBonusButton");

        game.WaitUntil(() => game.IsShown("InfoPopup"));
        // This is the backend's own sentence, so it is compared as plain text and not looked up by
        // a key.
        Assert.Equal("That was today's last advert. More come at midnight.", game.Notice);
        Assert.False(game.IsShown("StandInAdvert"));
        Assert.True(Player.Variables.PvPAdBonusReady);
    }

    [Theory]
    [InlineData(StandInAdvertMode.NoAdvert, "info_no_ads_available")]
    [InlineData(StandInAdvertMode.FailedLoad, "info_no_ads_available")]
    [InlineData(StandInAdvertMode.FailedShow, "info_error_showing_ad")]
    [InlineData(StandInAdvertMode.Unknown, "info_error_finishing_ad")]
    public void A_failed_advert_says_why_and_leaves_its_button_usable(StandInAdvertMode mode, string message)
    {
        using var game = TestGame.Start(account => account.Variables.PvPAdBonusReady = true, With(mode));
        game.Log.Allow("AdManager");

        game.Click("BattleButtons/AdBonusButton");
        // Only this mode gets as far as showing an advert and fails when it ends. In the others
        // Watch would wait for one that does not come.
        if (mode == StandInAdvertMode.Unknown)
            Watch(game, toTheEnd: true);

        game.WaitUntil(() => game.IsShown("InfoPopup"));
        Assert.Equal(Localization.Get(message), game.Notice);
        Assert.False(PopupManager.GetPopup<LoadingOverlay>().IsOpen);
        Assert.False(SharedAssets.SoundManager.IsSoundtrackPaused);
        Assert.True(Player.Variables.PvPAdBonusReady);
        game.ClickOutside();
        game.Click("BattleButtons/AdBonusButton");
        // Either result shows that the button still works: the failing modes bring their message
        // again, the unknown one its advert.
        game.WaitUntil(() => game.IsShown("InfoPopup") || game.IsShown("StandInAdvert"));
    }
}
