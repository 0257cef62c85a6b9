/*
 * Plays through the main menu as a player would, clicking nodes by path, waiting, and reading back
 * texts, visibility, account state and scene loads. Each test starts its own TestGame and disposes
 * of it at the end. Player, GameData, TestBackend and SceneSwap are static, so the game is started
 * before any of them is used. Changes made through TestBackend reach the game only once it asks
 * the backend again, while changes to Player show at once.
 */
namespace Brimhold.Tests;

public sealed class MainMenuTests
{
    [Fact]
    public void Tabs_switch_pages_and_those_still_to_come_say_so()
    {
        using var game = TestGame.Start();
        var menu = game.Find<MainMenuManager>();
        var switches = 0;
        menu.ActiveMenuTypeChanged += () => switches++;

        game.Click("Tabs/GearTab");
        // The Gear page is already open from the click, so this second switch must raise no event:
        // the count checked below stays at 1.
        menu.SwitchMenu(MainMenuType.Gear);
        Assert.False(game.IsShown("Body/Battle"));

        // The events tab answers with a notice and leaves the active page alone, so neither the
        // page nor the count of switches may move.
        game.Click("Tabs/EventsTab");
        Assert.Contains("Events: coming soon!", game.Texts);
        game.ClickOutside();
        Assert.Equal((MainMenuType.Gear, 1), (menu.ActiveMenuType, switches));

        game.Click("Tabs/BattleTab");
        Assert.True(game.IsShown("Body/Battle"));
    }

    [Fact]
    public void The_counters_follow_the_account_across_a_reload()
    {
        using var game = TestGame.Start();
        var old = Player.Data;
        // Changes the backend's copy alone. The counters can show 777 and 12 only after Player.Get
        // has brought the account over.
        TestBackend.EditAccount(
            old.PlayerId,
            account => (account.Shop.GoldCount, account.COOPData.RelicCount) = (777, 12)
        );

        game.Await(Player.Get());
        Assert.Equal(("777", "Relics 12"), (game.TextOf("Header/Gold"), game.TextOf("BattleRelics")));

        (Player.Shop.GoldCount, Player.COOPData.RelicCount) = (5, 6);
        Assert.Equal(("5", "Relics 6"), (game.TextOf("Header/Gold"), game.TextOf("BattleRelics")));
    }

    [Fact]
    public void Any_one_waiting_thing_marks_the_menu_button()
    {
        using var game = TestGame.Start();
        // Takes away the other reasons for a badge first, so that the unopened notifications popup
        // is the one that still keeps it lit.
        GameData.All.News.ForEach(item => item.SetIsRead());
        Player.Mail.Clear();
        Player.SeasonRewards.DateLastCollected = Time.UtcNow;
        Assert.True(game.IsShown("Header/Badge"));
        Player.Notifications.HasOpenedPopup = true;
        Assert.False(game.IsShown("Header/Badge"));

        Player.Referrals.UnclaimedRubies = 5;
        Assert.True(game.IsShown("Header/Badge"));
        Player.Referrals.UnclaimedRubies = 0;

        var letter = new UserMail();
        Player.Mail.Add(letter);
        // A letter that is read but not collected still counts as waiting; only collecting it
        // clears the badge.
        letter.IsRead = true;
        game.Click("Header/Menu");
        Assert.Equal("1", game.TextOf("OtherMenuPopup/Mail/Badge"));
        letter.IsCollected = true;
        Assert.False(game.IsShown("Header/Badge"));
    }

    [Fact]
    public void Start_up_popups_come_one_at_a_time_and_a_season_is_announced_once()
    {
        // The account is a day older than the season and has not claimed its free username, so
        // both popups are due at once and their order can be seen.
        using var game = TestGame.Start(account =>
            (account.DateCreated, account.Variables.ClaimedFreeUsername) = (
                GameData.Season.StartDate.AddDays(-1),
                false
            )
        );
        game.Wait(2);
        Assert.False(game.IsShown("NewUserPopup"));
        game.Click("NewSeasonPopup/Close");
        game.Find("NewUserPopup");

        // The username is still unclaimed, so its popup returns, while the season's announcement
        // was used up by the first start.
        game.Restart();
        game.Find("NewUserPopup");
        Assert.False(game.IsShown("NewSeasonPopup"));
    }

    [Fact]
    public void The_menu_is_left_ten_seconds_after_the_season_has_ended()
    {
        using var game = TestGame.Start();
        // Nine seconds past the end, half a second of waiting makes 9.5 and nothing loads; one
        // more second makes 10.5, beyond the limit of ten.
        GameData.Season.EndDate = ServerClock.UtcNow.AddSeconds(-9);
        var loads = new List<string>();
        SceneSwap.LoadingScene += loads.Add;

        game.Wait(0.5);
        Assert.Empty(loads);
        game.Wait(1);
        Assert.Equal(nameof(Scene.SplashScreen), loads[0]);
    }

    [Fact]
    public void The_season_is_counted_down_and_left_by_the_backends_clock_wherever_the_devices_stands()
    {
        using var game = TestGame.Start();
        var end = GameData.Season.EndDate;
        Assert.True(end - Time.UtcNow > TimeSpan.FromDays(1));
        // Half a minute before the season's end on the backend; the game hears of it with its next version check.
        TestBackend.Configure(new { ClockOffset = end - DateTime.UtcNow - TimeSpan.FromSeconds(30) });
        game.Clock.Advance(TimeSpan.FromMinutes(1));
        game.Wait(0.2);
        var loads = new List<string>();
        SceneSwap.LoadingScene += loads.Add;

        // By the device's clock the end is more than a day away, so zeros here can only come from
        // the backend's time.
        game.Click("Body/Battle/SeasonPass");
        Assert.Equal("00 00 00", game.Find<SeasonPassPopup>().Node.FindBelow<Countdown>()!.Text);
        // Leaving is due about 40 seconds on: 30 to the season's end and ten after it. Twenty is
        // too early, and up to 30 more reaches past it.
        game.Wait(20);
        Assert.Empty(loads);
        game.WaitUntil(() => loads.Count > 0, 30);
        Assert.Equal(nameof(Scene.SplashScreen), loads[0]);
    }

    [Theory]
    [InlineData(0.48f, 4)]
    [InlineData(0.5625f, 5)]
    public void The_pattern_behind_the_menu_spans_its_width_in_whole_tiles(float aspect, int tiles)
    {
        using var game = TestGame.Start(setup: new TestSetup { Aspect = aspect });
        var pattern = game.Find<MainMenuManager>().Node.FindBelow<Image>()!;
        Assert.Equal("brand/MenuPattern", pattern.Sprite!.Name);
        Assert.Equal(tiles, Image.TilesAcross(pattern.Node.Rect.Size.X, pattern.TileWidth));
    }

    [Theory]
    [InlineData(0.48f)]
    [InlineData(0.5625f)]
    public void What_a_guide_points_at_fits_its_highlight(float aspect)
    {
        using var game = TestGame.Start(setup: new TestSetup { Aspect = aspect });
        game.Wait(0.5);
        AssertFits("TopRow/StadiumProgress", 380, 442, 5);
        AssertFits("Body/Battle/SeasonPass", 993, 356, 20);
        AssertFits("BattleButtons/PVP", 1050, 325, -100, pivot: "Body/Battle/BattleButtons");
        AssertFits("Tabs/ShopTab", 220, 300, 50);
        AssertFits("Tabs/GearTab", 220, 300, 50);

        game.Click("Tabs/GearTab");
        game.Wait(0.5);
        AssertFits("Tabs/BattleTab", 220, 270, 25);
        AssertFits("GearBattleDeckTab/Owned/Crusader", 265, 355, 5);

        game.Click("Slot1");
        game.Wait(0.5);
        AssertFits("CardInfoContainer/Footer/Buttons/LevelUpButton", 337, 181, 5);

        // Builds the highlight around the target's position, or the pivot's where one is given,
        // moved up by the given amount (down if negative) and widened slightly as a tolerance.
        // Both corners of the target must lie inside it, measured in the canvas's own units so
        // that the aspect does not matter.
        void AssertFits(string path, int width, int height, int above, string? pivot = null)
        {
            var canvas = game.Find<MainMenuManager>().Node;
            var center = canvas.ToLocal(game.Find(pivot ?? path).Position) + new Vector2(0, above);
            var highlight = Bounds.Around(center, new Vector2(width, height)).Inset(-4);
            var thing = game.Find(path).Rect.WorldBounds;

            Assert.True(
                highlight.Contains(canvas.ToLocal(thing.Min)) && highlight.Contains(canvas.ToLocal(thing.Max)),
                path
            );
        }
    }
}
