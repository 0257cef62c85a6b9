/*
 * Reaches the menu's popups in two ways. Clicking prepares an account and follows click paths as a
 * player would; Showing asks PopupManager for a popup and opens it directly, which also allows for
 * arguments such as a card. What neither can reach has a step of its own: a search kept waiting,
 * another player's profile and rewards in flight.
 */
namespace Brimhold.Lab;

/// <summary>The battle tab, and every popup that the menu's shell leads to.</summary>
internal static class MenuScreens
{
    public static IEnumerable<Screen> All =>
        [
            Clicking("battle-new-player", null),
            Clicking("battle", Accounts.Veteran),
            Clicking("battle-used-up", UsedUp),
            Clicking("relic-matches", UsedUp, "BattleButtons/COOP"),
            Clicking("relic-matches-ad-skipper", SkipsAdverts, "BattleButtons/COOP"),
            Clicking("matchmaking-pvp", null, "BattleButtons/PVP"),
            Clicking("matchmaking-coop", null, "BattleButtons/COOP"),
            Screen.FromMenu("menu/matchmaking-servers-busy", WaitForFreeServer),
            Clicking("planned-feature", null, "Tabs/EventsTab"),
            Clicking("other-menu", Accounts.Veteran, "Header/Menu"),
            Clicking("history-pvp", Accounts.Veteran, "Header/Menu", "History"),
            Clicking("history-coop", Accounts.Veteran, "Header/Menu", "History", "MatchHistoryPopup/COOP"),
            Clicking("history-empty", null, "Header/Menu", "History"),
            Clicking("profile", Accounts.Veteran, "Header/Menu", "Profile"),
            Clicking("profile-league", UsedUp, "Header/Menu", "Profile"),
            Clicking("change-name", null, "Header/Menu", "Profile", "ProfilePopup/Edit"),
            Clicking("settings", null, "Header/Menu", "Settings"),
            Clicking("language", null, "Header/Menu", "Settings", "language"),
            Clicking("notifications", null, "Header/Menu", "Settings", "notifications"),
            Clicking(
                "notifications-on",
                null,
                "Header/Menu",
                "Settings",
                "notifications",
                "NotificationsPopup/enabled",
                "NotificationsPopup/hours"
            ),
            Clicking("reset", null, "Header/Menu", "Settings", "popup_settings_hard_reset_title"),
            Clicking("community", null, "Header/Menu", "Community"),
            Clicking("feedback", null, "Header/Menu", "Feedback"),
            Screen.From("menu/player-profile", StartBesideVeteran, ShowVeteran),
            Showing<NewUserPopup>("new-user", popup => popup.Open()),
            Showing<NewSeasonPopup>("new-season", popup => popup.Open()),
            Showing<NewVersionPopup>("new-version", popup => popup.Open(hasOverlay: true, closeOnOverlayClick: true)),
            Showing<RateUsPopup>("rate-us", popup => popup.Open()),
            Showing<CardDisabledPopup>("card-disabled", popup => popup.Open(CardId.Xanthus)),
            Screen.FromMenu("menu/rewards-flying", FlyRewards, Accounts.Veteran),
        ];

    /// <summary>
    /// A null account means that the user is not prepared in any way, as for the new player. With
    /// no paths nothing is clicked, and the battle tab is pictured as it opens.
    /// </summary>
    private static Screen Clicking(string name, Action<User>? account, params string[] paths) =>
        Screen.FromMenu($"menu/{name}", game => Array.ForEach(paths, game.Click), account);

    private static Screen Showing<T>(string name, Action<T> open)
        where T : Popup, new() =>
        Screen.FromMenu($"menu/{name}", _ => open(PopupManager.GetPopup<T>()), Accounts.Veteran);

    /// <summary>Every server that the backend may run is taken, so the search waits for one and says so.</summary>
    private static void WaitForFreeServer(TestGame game)
    {
        // The limits are set before the click that starts the search. With no server allowed, the
        // search cannot end in a match and stays where the picture needs it.
        TestBackend.Configure(new { MatchServers = 0, BotWaitSeconds = 0 });
        game.Click("BattleButtons/PVP");
        // The text is looked up and not written out, so the wait works in any language. Only its
        // beginning is compared, so the tip may go on after it.
        var busy = Localization.Get("info_matchmaking_servers_busy");
        game.WaitUntil(() => game.TextOf("MatchmakingTip").StartsWith(busy, StringComparison.Ordinal));
    }

    /// <summary>The widest texts and numbers, a reward to claim and no relic match left.</summary>
    private static void UsedUp(User user)
    {
        // The veteran comes first because the lines below overwrite parts of that account; the
        // other way round, its values could replace these.
        Accounts.Veteran(user);
        user.Username = "Maximiliane-Wolf";
        (user.Shop.GoldCount, user.Shop.RubyCount, user.COOPData.RelicCount) = (1_250_000, 48_000, 12_500);
        user.Trophies.CurrentCount = user.Trophies.SeasonHighest = user.Trophies.AllTimeHighest = 4520;
        // With 4520 trophies and claims up to 4300, a milestone between the two is still open.
        user.Trophies.LastClaimedMilestone = 4300;
        user.SeasonPass.ShardCount = 500;
        // As many matches are completed as the standard number allows, which leaves none.
        user.COOPData.CompletedMatches = UserCOOPData.StandardRelicMatches;
        user.Variables.PvPAdBonusActive = true;
    }

    /// <summary>Out of relic matches, with an ad skipper that has its uses left.</summary>
    private static void SkipsAdverts(User user)
    {
        UsedUp(user);
        // Takes back the bonus that UsedUp has just switched on, so this has to follow it. The
        // skipper lasts a year from now, so it does not run out while the picture is made.
        user.Variables.PvPAdBonusActive = false;
        user.Shop.AdSkipper = new() { ExpirationDate = DateTime.UtcNow.AddYears(1) };
    }

    /// <summary>
    /// Carries the veteran's id from StartBesideVeteran, which runs as the screen starts, to
    /// ShowVeteran, which runs as its step. Before the first has run it is 0.
    /// </summary>
    private static int _veteranId;

    /// <summary>A new player, with a veteran elsewhere whose profile he can look at.</summary>
    private static TestGame StartBesideVeteran(TestSetup setup)
    {
        // The id is read while the veteran's game is still the current one. That game is disposed
        // before the new player's starts with the same setup.
        using (TestGame.Start(Accounts.Veteran, setup))
            _veteranId = Player.Data.UserId;
        return TestGame.Start(setup: setup);
    }

    private static void ShowVeteran(TestGame game)
    {
        PopupManager.GetPopup<PlayerProfilePopup>().Open(_veteranId);
        // Opening the popup is not enough: the name is waited for, so that the picture is not
        // taken before the profile is there.
        game.WaitUntil(() => game.IsShown("PlayerProfilePopup/Name"));
    }

    private static void FlyRewards(TestGame game)
    {
        // The rewards go straight to the menu's handler, so no match has to be played. The wait of
        // 1.8 seconds then lets the gold set off, and the picture catches it on its way.
        game.Find<MainMenuManager>().HandleMatchRewards(new PVPMatchRewards { GoldReward = 120 });
        game.Wait(1.8);
    }
}
