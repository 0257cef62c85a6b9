/*
 * Checks that a refusal from the backend reaches the player in the language in force, first in the
 * start-up locale and again after a switch in the settings menu. One helper provokes two refusals,
 * a REST call with the player's own referral code and a friend request to himself, and compares
 * each notice with the string table of the named language. It closes every popup it opens, so it
 * can run twice in one game.
 */
namespace Brimhold.Tests;

public sealed class RefusalLanguageTests
{
    [Fact]
    public void The_backend_refuses_in_the_players_language_on_both_ways_and_after_he_has_chosen_another()
    {
        using var game = TestGame.Start(setup: new() { Locale = "fr" });
        game.Log.Allow("referrals/acceptInvite");
        ShowsRefusalsIn(game, "fr");

        game.OpenOtherMenu("Settings");
        game.Click("language");
        game.Click("LanguagePopup/ru");
        // The text is looked up anew on each poll, so the wait follows the language Localization
        // holds at that moment.
        game.WaitUntil(() => game.Texts.Contains(Localization.Get("main_menu_battle_deck")));
        ShowsRefusalsIn(game, "ru");
    }

    /// <summary>A request refused over REST, and a message refused on the friends channel.</summary>
    private static void ShowsRefusalsIn(TestGame game, string language)
    {
        game.OpenOtherMenu("Referral");
        game.Type("ReferAndEarnPopup/Code", Player.Referrals.ReferralCode);
        game.Click("ReferAndEarnPopup/Accept");
        Assert.Equal(StringTable.Tables.Find(language, "refusal_referral_own"), game.Notice);
        game.Click("InfoPopup/general_ok");
        game.ClickOutside();

        game.OpenOtherMenu("Friends");
        // The friend request travels over this socket, so it has to be open before the form is
        // sent.
        game.WaitInRealTime(() => SharedAssets.FriendsWebSocket.IsWsOpen);
        game.Click("FriendsPopup/popup_profile_add_friend");
        game.Type("AddFriendPopup/PlayerId", $"{Player.Data.UserId}");
        game.Click("AddFriendPopup/general_add");
        var own = StringTable.Tables.Find(language, "info_add_friend_own_player_id");
        game.WaitInRealTime(() => game.IsShown("InfoPopup") && game.Notice == own, what: $"the refusal in {language}");
        game.Click("InfoPopup/general_ok");
        game.ClickOutside();
    }
}
