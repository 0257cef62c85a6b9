/*
 * Follows the clans tab through its three sources of change: the footer's sub-tabs, a reload of
 * the account and the end of the membership. The tests found a real clan first, get past the
 * welcome screen that this opens, and then read which view and which sub-tab are active. The last
 * test covers the welcome screen itself, whose taps count only after a delay.
 */
namespace Brimhold.Tests;

public sealed class ClansTabTests
{
    [Fact]
    public void A_member_starts_at_home_the_wars_tab_only_says_it_is_coming_and_a_kick_leaves_for_the_clanless_view()
    {
        using var game = TestGame.Start();
        game.Found(TestClans.Settings("Lanterns"));
        game.Click("ClanWelcomeScreen");
        // Outlasts the delay during which the screen ignores taps; the first click above comes too
        // early and must do no harm.
        game.Wait(1.1);
        game.Click("ClanWelcomeScreen");

        game.Click("Tabs/ClansTab");
        // The clans tab hides the menu's header, and the battle tab below has to bring it back.
        Assert.False(game.IsShown("Header"));
        game.Click("ClansFooterTabs/ChatTab");
        Assert.True(game.IsShown("ClanTabChat"));

        game.Click("ClansFooterTabs/WarsTab");
        Assert.True(PopupManager.GetPopup<PlannedFeaturePopup>().IsOpen);
        PopupManager.GetPopup<PlannedFeaturePopup>().Close();
        // The wars tab opens a popup instead of a view, so both the chat view and the footer's
        // active mark must stay where they were.
        Assert.True(game.IsShown("ClanTabChat"));
        Assert.Equal(ClanTabType.Chat, ActiveSubTab);

        // Another visit starts at home again.
        game.Click("Tabs/BattleTab");
        Assert.True(game.IsShown("Header"));
        game.Click("Tabs/ClansTab");
        Assert.True(game.IsShown("ClanTabHome"));
        Assert.Equal(ClanTabType.Home, ActiveSubTab);

        game.Click("ClansFooterTabs/ChatTab");
        // Changing the clan data directly has the same effect on the screen as being removed from
        // outside: no click precedes it, and the tab must react to the data alone.
        Player.ClanData.LeaveClan();
        Assert.True(game.IsShown("ClansContentInactive"));
        Assert.False(game.IsShown("ClansContentActive"));
    }

    [Fact]
    public void A_reload_keeps_the_sub_tab_while_the_membership_stands_and_follows_it_when_it_changed()
    {
        using var game = TestGame.Start();
        game.Found(TestClans.Settings("Wayfarers"));
        PopupManager.GetPopup<ClanWelcomeScreen>().Close();
        game.Click("Tabs/ClansTab");
        game.Click("ClansFooterTabs/ChatTab");

        // The reload replaces the player's data while the tab is open; an unchanged membership
        // must not throw the player back to home.
        game.Await(Player.Get());
        Assert.Equal(ClanTabType.Chat, ActiveSubTab);
        Assert.True(game.IsShown("ClanTabChat"));

        // The reloaded clan state, not the first one, now tells the tab that the player left.
        game.Await(Player.Get());
        Player.ClanData.LeaveClan();
        Assert.True(game.IsShown("ClansContentInactive"));
    }

    [Fact]
    public void The_welcome_screen_shows_the_clan_and_ignores_taps_until_its_hint_shows()
    {
        using var game = TestGame.Start();
        game.Click("Tabs/ClansTab");
        game.Found(TestClans.Settings("Hearthguard"));
        Assert.True(game.IsShown("ClansContentActive"));
        Assert.Equal("Hearthguard", game.TextOf("ClanWelcomeScreen/Name"));
        Assert.False(game.IsShown("ClanWelcomeScreen/Continue"));

        // At 0.5 the tap is ignored, and at 0.5 + 0.6 = 1.1 the hint shows and the tap closes the
        // screen. The delay therefore ends between the two.
        game.Wait(0.5);
        game.Click("ClanWelcomeScreen");
        Assert.True(PopupManager.GetPopup<ClanWelcomeScreen>().IsOpen);

        game.Wait(0.6);
        Assert.True(game.IsShown("ClanWelcomeScreen/Continue"));
        game.Click("ClanWelcomeScreen");
        Assert.False(PopupManager.GetPopup<ClanWelcomeScreen>().IsOpen);
    }

    /// <summary>
    /// Single throws unless exactly one footer tab is active, so each read also checks that no two
    /// are lit at once. It needs the main menu to be loaded.
    /// </summary>
    private static ClanTabType ActiveSubTab =>
        MainMenuAssets.MainMenuManager!.ClansTab.ClanTabsFooter.Tabs.Single(tab => tab.IsActive).ClanTab;
}
