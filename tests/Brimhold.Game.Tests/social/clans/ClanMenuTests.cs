/*
 * Drives the clan menu through clicks on node paths: leaving, disbanding, answering join requests
 * and inviting a player. Each test starts its own game and then reads popups, notices and the
 * player's clan data. The sample clan exists on the client alone, so a request about it is refused
 * by the backend; the disband test therefore founds a clan that the backend holds as well. Tests
 * that need a dead or silent clans channel switch it off before the click under test and on again
 * afterwards.
 */
namespace Brimhold.Tests;

public sealed class ClanMenuTests
{
    /// <summary>
    /// Looked up anew on each read, so the same name can be asserted before and after a wait.
    /// </summary>
    private static bool IsLoading => PopupManager.GetPopup<LoadingOverlay>().IsOpen;

    /// <summary>
    /// Walks from the clan tab's home through the menu entry to the confirmation, so the clans tab
    /// must be open and no popup may lie over it. The entry is the node name of the menu button,
    /// which is also its localization key.
    /// </summary>
    private static void ConfirmLeave(TestGame game, string entry)
    {
        game.Click("ClanTabHome/Menu");
        game.Click($"ClanMenuPopup/{entry}");
        game.Click("ConfirmPopup/Confirm");
    }

    /// <summary>
    /// Covers two failures in one game: a leave that cannot go out fails at once, without a loading
    /// overlay, while one that goes out unanswered holds the overlay until a time limit. Both must
    /// end in the same notice.
    /// </summary>
    [Fact]
    public void A_leave_that_cannot_be_sent_or_is_never_answered_lets_the_player_go_on()
    {
        using var game = TestGame.Start();
        game.CutClansChannel();
        game.OpenSampleClan(ClanRole.Knight);
        ConfirmLeave(game, "clans_menu_leave");
        Assert.False(IsLoading);
        Assert.Equal(Localization.Get("clans_menu_leave_failed"), game.Notice);
        // The notice has to be closed before the menu can be clicked again for the second attempt.
        game.Click("InfoPopup/general_ok");

        // The backend refuses a leave from a clan that only this copy of the account holds, and says nothing more.
        game.MendClansChannel();
        ConfirmLeave(game, "clans_menu_leave");
        Assert.True(IsLoading);
        // Brackets the time limit from both sides: the overlay still stands at 9 and must be gone
        // at 9 + 1.5 = 10.5.
        game.Wait(9);
        Assert.True(IsLoading);
        game.Wait(1.5);
        Assert.False(IsLoading);
        Assert.Equal(Localization.Get("clans_menu_leave_failed"), game.Notice);
        // The popup's own waiting flag must fall together with the overlay, or the menu would
        // still count the leave as under way.
        Assert.False(PopupManager.GetPopup<ClanMenuPopup>().IsAwaitingLeaveClan);
    }

    [Fact]
    public void A_disband_waits_for_the_end_of_the_membership_also_across_a_reload()
    {
        using var game = TestGame.Start();
        // The socket connects outside the game's clock, so this waits in real time; the clan is
        // founded only once the channel is open.
        game.WaitInRealTime(() => SharedAssets.ClansWebSocket.IsWsOpen);
        var clan = game.Found(TestClans.Settings("Emberfall"));
        // Founding a clan opens the welcome screen, which would cover the tabs.
        PopupManager.GetPopup<ClanWelcomeScreen>().Close();
        game.Click("Tabs/ClansTab");
        game.Click("ClanTabHome/Menu");
        Assert.Equal(Localization.Get("clans_menu_clan_id", ("id", clan.Code)), game.TextOf("ClanMenuPopup/ClanId"));
        // The channel takes no message meanwhile, so only the reloaded account can tell that the clan is gone.
        var channel = SharedAssets.ClansWebSocket;
        channel.Enabled = false;
        game.Click("ClanMenuPopup/clans_menu_disband");
        game.Click("ConfirmPopup/Confirm");
        Assert.True(IsLoading);
        // Each poll reloads the account, because the backend may need more than one reload before
        // it shows the disband. The overlay closes only when a reloaded account no longer has the
        // clan.
        game.WaitInRealTime(
            () =>
            {
                game.Await(Player.Get());
                return !IsLoading;
            },
            what: "the end of the wait"
        );
        Assert.False(Player.ClanData.IsInClan);
        Assert.True(game.IsShown("ClansContentInactive"));
        channel.Enabled = true;
    }

    [Fact]
    public void An_answered_request_leaves_the_list_and_the_badges_at_once_and_only_officers_see_them()
    {
        using var game = TestGame.Start();
        game.OpenSampleClan(ClanRole.Knight);
        Assert.False(game.IsShown("ClanTabHome/Menu/Badge"));
        game.Click("ClanTabHome/Menu");
        Assert.False(game.IsShown("ClanMenuPopup/clans_menu_requests"));
        Assert.True(game.IsShown("ClanMenuPopup/clans_menu_leave"));
        // Opening the popup directly goes past the hidden menu entry, so this shows that the popup
        // itself turns a Knight away.
        PopupManager.GetPopup<ClanRequestsPopup>().Open();
        Assert.False(PopupManager.GetPopup<ClanRequestsPopup>().IsOpen);
        PopupManager.GetPopup<ClanMenuPopup>().Close();

        SampleClan.Join(ClanRole.Commander);
        // Leaving the tab and coming back lets the home view show what the new role may see.
        game.Click("Tabs/BattleTab");
        game.Click("Tabs/ClansTab");
        // The menu button only says that something waits, with "!", while the entry inside the
        // menu carries the count, here 2.
        Assert.Equal("!", game.Find("ClanTabHome/Menu").FindBelow<Badge>()!.Text);
        game.Click("ClanTabHome/Menu");
        Assert.Equal("2", game.Find("ClanMenuPopup/clans_menu_requests").FindBelow<Badge>()!.Text);
        game.Click("ClanMenuPopup/clans_menu_requests");
        Assert.Equal(2, game.FindAll<ClanRequestRow>().Count(row => row.Node.Active));
        // Only active rows count as requests. Once the first is accepted its row goes inactive, so
        // the same search on the next line finds the other request.
        game.Click(game.FindAll<ClanRequestRow>().First(row => row.Node.Active).Node.Find("Accept")!);
        game.Click(game.FindAll<ClanRequestRow>().First(row => row.Node.Active).Node.Find("Decline")!);
        Assert.Empty(Player.ClanData.Clan!.Requests);
        Assert.True(game.IsShown("ClanRequestsPopup/NoRequests"));
        Assert.False(game.Find("ClanTabHome/Menu").FindBelow<Badge>()!.Node.Active);
    }

    [Fact]
    public void An_invitation_needs_a_number_and_reports_what_the_backend_says()
    {
        using var game = TestGame.Start();
        game.OpenSampleClan(ClanRole.Noble);
        game.Click("ClanTabHome/Menu");
        game.Click("ClanMenuPopup/clans_menu_invite");
        // One letter among the digits is enough to fail the check, and the invite popup stays open
        // for a correction.
        game.Type("ClanInvitePopup/PlayerId", "12a");
        game.Click("ClanInvitePopup/clans_invite_send");
        Assert.Equal(Localization.Get("clans_invite_invalid_playerid"), game.Notice);
        game.Click("InfoPopup/general_ok");
        Assert.True(PopupManager.GetPopup<ClanInvitePopup>().IsOpen);

        // The sample clan is unknown to the backend, so a well-formed number still brings this
        // refusal. It has to be allowed in the log before the click that causes it.
        game.Log.Allow("You are not in a clan.");
        game.Type("ClanInvitePopup/PlayerId", "4242");
        game.Click("ClanInvitePopup/clans_invite_send");
        Assert.False(PopupManager.GetPopup<ClanInvitePopup>().IsOpen);
        Assert.Equal(Localization.Info.Oops, game.Find("InfoPopup/Title").FindBelow<Label>()!.Text);
    }
}
