/*
 * Clicks the way to each feature that is still to come and checks that a notice names it and that
 * the previous screen remains after closing. A clan is founded first, since the way to the clan
 * wars leads through the clan's own tabs, and its welcome screen is closed so that it does not
 * cover them.
 */
namespace Brimhold.Tests;

public sealed class UpcomingTests
{
    [Fact]
    public void Each_screen_still_to_come_names_itself_in_the_notice_and_leaves_the_player_where_he_was()
    {
        using var game = TestGame.Start();
        game.Found(TestClans.Settings("Lanterns"));
        PopupManager.GetPopup<ClanWelcomeScreen>().Close();
        var notice = PopupManager.GetPopup<PlannedFeaturePopup>();
        (string[] Clicks, string Text, string StillShown)[] controls =
        [
            (["Tabs/EventsTab"], "Events: coming soon!", "BattleButtons/PVP"),
            (["Tabs/GearTab", "gear_tab_boards"], "Custom boards: coming soon!", "Gear/DeckSlot2"),
            (["Tabs/ClansTab", "ClansFooterTabs/WarsTab"], "Clan wars: coming soon!", "ClanTabHome"),
        ];

        foreach (var (clicks, text, stillShown) in controls)
        {
            foreach (var path in clicks)
                game.Click(path);
            game.WaitUntil(() => notice.IsOpen, what: text);
            Assert.Contains(text, game.TextOf("PlannedFeaturePopup"));
            game.Click("PlannedFeaturePopup/general_ok");
            // The notice must be closed before the next round, or the wait for it to open would
            // pass at once on the old one.
            game.WaitUntil(() => !notice.IsOpen);
            Assert.True(game.IsShown(stillShown), $"{stillShown} after \"{text}\"");
        }
    }
}
