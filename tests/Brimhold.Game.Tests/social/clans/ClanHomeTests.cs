/*
 * Covers the home tab of a clan: its member rows, the menu opened from a row, and the member count
 * and trophy total that must stay in step with them. Most tests open a sample clan in which the
 * player holds a given role, then change it through the static ClanTabHome methods or the clan
 * itself and compare the screen. One test uses real accounts in consecutive games, so that a kick
 * runs through the backend. Rows are looked up by username among the active ones.
 */
namespace Brimhold.Tests;

public sealed class ClanHomeTests
{
    /// <summary>
    /// Read anew on each use, because the main menu belongs to the game now running. It may be used
    /// only after a game has started.
    /// </summary>
    private static ClanTabHome Home => MainMenuAssets.MainMenuManager!.ClansTab.ContentActive.HomeTab;

    /// <summary>
    /// Ownership of the game passes to the caller, who must dispose it.
    /// </summary>
    private static TestGame OpenHome(ClanRole role, TestSetup? setup = null)
    {
        var game = TestGame.Start(setup: setup);
        game.OpenSampleClan(role);
        return game;
    }

    /// <summary>
    /// Single throws when the name has no active row or more than one, so each lookup also checks
    /// for duplicates. A row hidden by a kick can no longer be found this way.
    /// </summary>
    private static ClanMemberRow RowOf(TestGame game, string name) =>
        game.FindAll<ClanMemberRow>().Single(row => row.Node.Active && row.ClanMember.BasicInfo.Username == name);

    [Fact]
    public void The_member_menu_offers_what_the_players_rank_allows_over_the_target()
    {
        using var game = OpenHome(ClanRole.Monarch);
        // Three outcomes are told apart in the table. A Commander facing Ash of the Vale gets "x v
        // v", with promotion greyed and the rest usable; facing Marrowgate he sees no kick at all.
        // Quillon cannot be demoted even by a Monarch, and a Noble or Knight gets none of the
        // three entries.
        var menu = Home.ClanMemberRowMenu;
        // Shown and usable, as "-" hidden, "x" shown but greyed and "v" usable: promote, demote, kick.
        (ClanRole Self, string Target, string Expected)[] cases =
        [
            (ClanRole.Monarch, "Wren", "v v v"),
            (ClanRole.Monarch, "Ash of the Vale", "v v v"),
            (ClanRole.Monarch, "Quillon", "v x v"),
            (ClanRole.Commander, "Marrowgate", "x x -"),
            (ClanRole.Commander, "Ash of the Vale", "x v v"),
            (ClanRole.Commander, "Quillon", "v x v"),
            (ClanRole.Noble, "Quillon", "- - -"),
            (ClanRole.Knight, "Wren", "- - -"),
        ];
        foreach (var (self, target, expected) in cases)
        {
            // Changes the player's role within the same game. The rows must be set up again before
            // the click, so that they stand for the members of the newly joined clan.
            SampleClan.Join(self);
            Home.SetupMembers();
            game.Click(RowOf(game, target).Node);
            Assert.True(game.IsShown("ClanMemberRowMenu/other_menu_profile"));
            // Visibility is tested first, so a hidden entry reads "-" whether or not its button is
            // disabled.
            string Mark(string key) =>
                !game.IsShown($"ClanMemberRowMenu/{key}") ? "-"
                : game.Find($"ClanMemberRowMenu/{key}").Get<Button>().Disabled ? "x"
                : "v";
            // Role and target stand on both sides only so that a failure names the case that
            // broke.
            Assert.Equal(
                (self, target, expected),
                (
                    self,
                    target,
                    $"{Mark("clans_member_promote")} {Mark("clans_member_demote")} {Mark("clans_member_kick")}"
                )
            );
            menu.Hide();
        }

        // The player's own row takes no taps; a busy member cannot be challenged.
        game.Click(RowOf(game, Player.Data.Username).Node);
        Assert.False(game.IsShown("ClanMemberRowMenu"));
        game.Click(RowOf(game, "Wren").Node);
        Assert.True(game.Find("ClanMemberRowMenu/general_pvp").Get<Button>().Disabled);
    }

    [Fact]
    public void Members_are_listed_online_first_a_kick_hides_the_row_at_once_and_a_new_role_shows_in_it()
    {
        using var game = OpenHome(ClanRole.Commander);
        // A busy member ranks with those online: Wren, who is busy, stands before Quillon, who is
        // online. Only the offline Ash of the Vale and Brannoch come last.
        Assert.Equal(
            [Player.Data.Username, "Marrowgate", "Wren", "Quillon", "Ash of the Vale", "Brannoch"],
            Home.MemberRows.Select(row => row.Get<ClanMemberRow>().ClanMember.BasicInfo.Username)
        );
        // Joins the names of all lit markers, so two at once would give "Online,Busy" and fail, as
        // would none.
        string Presence(string name) =>
            string.Join(
                ",",
                new[] { "Online", "Busy", "Offline" }.Where(marker => RowOf(game, name).Node.Find(marker)!.Active)
            );
        Assert.Equal(
            ["Online", "Online", "Busy", "Offline"],
            new[] { Player.Data.Username, "Quillon", "Wren", "Brannoch" }.Select(Presence)
        );
        // Held in a variable because RowOf skips inactive rows and would throw once the kick has
        // hidden this one.
        var brannoch = RowOf(game, "Brannoch");
        Assert.Equal("1 day ago", brannoch.Node.Find("LastSeen")!.Get<Label>().Text);

        // A member kicked by another officer leaves the count and the clan's trophies with his row.
        var trophies = Player.ClanData.Clan!.TotalTrophyCount - SampleClan.Named("Brannoch").BasicInfo.TrophyCount;
        // Runs after the expected total was worked out, since the removal changes the clan's
        // trophies. Six members become five.
        ClanTabHome.RemoveMember(SampleClan.Named("Brannoch").UserId);
        Assert.False(brannoch.Node.Active);
        Assert.Equal($"5/{Clan.MAX_MEMBERS}", game.TextOf("ClanTabHome/MemberCount"));
        Assert.Equal($"{trophies}", game.TextOf("ClanTabHome/TotalTrophies"));
        // One who leaves or joins is counted at once.
        Player.ClanData.Clan!.TryRemoveMember(SampleClan.Named("Ash of the Vale").UserId);
        // This time the clan was changed directly and not through the tab, so the header has to
        // follow the clan by itself.
        Assert.Equal($"4/{Clan.MAX_MEMBERS}", game.TextOf("ClanTabHome/MemberCount"));

        // The update carries just a user id and a role. The row must keep its name and other
        // details from the member it already shows.
        ClanTabHome.UpdateMemberRole(
            new ClanMember { UserId = SampleClan.Named("Quillon").UserId, Role = ClanRole.Noble }
        );
        Assert.Equal("Noble", RowOf(game, "Quillon").Node.Find("Role")!.Get<Label>().Text);

        // Going offline moves nobody until the list is drawn again, but the marker follows at once.
        SampleClan.Named("Quillon").IsOnline = false;
        Assert.Equal("Offline", Presence("Quillon"));

        // When the removed member is the player himself, the whole clan is dropped and the
        // clanless view takes over.
        ClanTabHome.RemoveMember(Player.Data.UserId);
        Assert.False(Player.ClanData.IsInClan);
        Assert.True(game.IsShown("ClansContentInactive"));
    }

    [Fact]
    public void The_leader_who_kicks_the_only_other_member_sees_his_clan_counted_again_with_the_row()
    {
        // Kept beyond the founder's game: the profile to resume it later, the id for the second
        // player to join by.
        string leader;
        int clanId;
        using (var founder = TestGame.Start(account => account.Trophies.CurrentCount = 1500))
        {
            founder.WaitInRealTime(() => SharedAssets.ClansWebSocket.IsWsOpen);
            clanId = founder.Found(TestClans.Settings("Holdfast")).Id;
            leader = founder.Profile;
        }
        using (var member = TestGame.Start(account => account.Trophies.CurrentCount = 700))
        {
            member.WaitInRealTime(() => SharedAssets.ClansWebSocket.IsWsOpen);
            // Joins through the API and applies the answer to this player's own state. The
            // leader's game is closed by then, so he learns of the member only when he resumes.
            Player.ClanData.JoinClan(member.Await(API.Clans.JoinClan(clanId)));
        }

        using var game = TestGame.Resume(leader);
        game.WaitInRealTime(() => SharedAssets.ClansWebSocket.IsWsOpen);
        game.Click("Tabs/ClansTab");
        var clan = Player.ClanData.Clan!;
        var own = clan.Members.Single(member => member.UserId == Player.Data.UserId);
        var other = clan.Members.Single(member => member != own);
        Assert.Equal((1500, 700), (own.BasicInfo.TrophyCount, other.BasicInfo.TrophyCount));
        Assert.Equal($"2/{Clan.MAX_MEMBERS}", game.TextOf("ClanTabHome/MemberCount"));
        // The sum of both members, 1500 + 700. After the kick only the leader's 1500 may remain.
        Assert.Equal("2200", game.TextOf("ClanTabHome/TotalTrophies"));

        game.Click(RowOf(game, other.BasicInfo.Username).Node);
        game.Click("ClanMemberRowMenu/clans_member_kick");
        // The click only starts the kick; the clan shrinks later, so the count is awaited before
        // the rows and totals are read.
        game.WaitInRealTime(() => clan.MemberCount == 1, what: "the kick");
        Assert.Equal([own.UserId], Home.MemberRows.Select(row => row.Get<ClanMemberRow>().ClanMember.UserId));
        Assert.Equal($"1/{Clan.MAX_MEMBERS}", game.TextOf("ClanTabHome/MemberCount"));
        Assert.Equal("1500", game.TextOf("ClanTabHome/TotalTrophies"));
    }

    [Theory]
    // The leader's game, where another officer kicks Brannoch while the menu shows him, and the kicked member's own.
    [InlineData(ClanRole.Monarch, "Brannoch")]
    [InlineData(ClanRole.Knight, "")]
    public void A_member_kicked_and_back_again_has_a_row_of_his_own_in_the_list(ClanRole role, string kicked)
    {
        using var game = OpenHome(role);
        // An empty name stands for the player himself, who is then the one removed.
        var me = kicked == "";
        var member = me ? Player.ClanData.ClanMember! : SampleClan.Named(kicked);
        // The player's own row takes no taps, so in his case the menu is opened on Marrowgate
        // instead.
        game.Click(RowOf(game, me ? "Marrowgate" : kicked).Node);
        Assert.True(game.IsShown("ClanMemberRowMenu"));

        ClanTabHome.RemoveMember(member.UserId);
        Assert.DoesNotContain(game.FindAll<ClanMemberRow>(), row => row.ClanMember.UserId == member.UserId);
        // The menu must close in both cases, even when it shows Marrowgate, who was not the one
        // removed.
        Assert.False(game.IsShown("ClanMemberRowMenu"));
        Assert.Equal(!me, Player.ClanData.IsInClan);
        // Same user, but a new object with a new member id. That lets the final Assert.Same tell a
        // fresh row from one still tied to the old membership.
        var again = new ClanMember
        {
            Id = 99,
            ClanId = SampleClan.ClanId,
            UserId = member.UserId,
            Role = ClanRole.Knight,
            BasicInfo = member.BasicInfo,
        };
        if (me)
        {
            // His game is told of the join by the backend's answer, with the clan as it now stands.
            var clan = SampleClan.Join(ClanRole.Knight);
            // Replaced before JoinClan, so that the member list and the answer's ClanMember are
            // the same object.
            clan.Members[0] = again;
            Player.ClanData.JoinClan(new CreateClanResponse { Clan = clan, ClanMember = again });
            PopupManager.GetPopup<ClanWelcomeScreen>().Close();
        }
        else
            Player.ClanData.Clan!.AddMember(again);

        // The first pass checks the view as it stands, the second after leaving for another tab
        // and returning, when a stale row could reappear.
        foreach (var tab in (string[])["", "Tabs/BattleTab"])
        {
            if (tab != "")
            {
                game.Click(tab);
                game.Click("Tabs/ClansTab");
            }
            Assert.False(game.IsShown("ClanMemberRowMenu"));
            // Both sides are sorted because only the set of rows matters here. A leftover or
            // doubled row makes the two lists differ.
            Assert.Equal(
                Player.ClanData.Clan!.Members.Select(shown => shown.BasicInfo.Username).Order(),
                game.FindAll<ClanMemberRow>().Select(row => row.ClanMember.BasicInfo.Username).Order()
            );
            Assert.Equal(
                $"{Player.ClanData.Clan.MemberCount}/{Clan.MAX_MEMBERS}",
                game.TextOf("ClanTabHome/MemberCount")
            );
        }
        Assert.Same(again, RowOf(game, member.BasicInfo.Username).ClanMember);
    }

    [Fact]
    public void A_promotion_asks_first_in_the_players_language_and_its_bar_names_the_new_rank()
    {
        using var game = OpenHome(ClanRole.Monarch, new TestSetup { Locale = "de" });
        game.Click(RowOf(game, "Wren").Node);
        game.Click("ClanMemberRowMenu/clans_member_promote");
        // Promoting Wren as a Monarch hands over the leadership, so the question must also tell
        // the player that he drops to Commander.
        Assert.Contains("Das Mitglied wird Monarch des Clans, und du wirst Kommandant.", game.Texts);
        Assert.Equal("In den Rang Monarch befördern?", game.TextOf("ConfirmPopup/Title"));
        // Closed without confirming, so no promotion takes place. The chat event below is made by
        // hand.
        PopupManager.GetPopup<ConfirmPopup>().Close();

        game.Click("ClansFooterTabs/ChatTab");
        var feed = MainMenuAssets.MainMenuManager!.ClansTab.ContentActive.ChatTab.Content;
        feed.AddMessage(
            SampleClan.Event(1, ClanChatEventType.PlayerPromoted, "<i>Wren</i>", "Commander", Time.UtcNow),
            isNewMessage: true
        );
        // The rank arrives as "Commander" and must appear translated, while the name must be
        // escaped so that its "<i>" shows as text and does not act as markup.
        Assert.Equal(
            $"{Markup.Escape("<i>Wren</i>")} wurde in den Rang Kommandant befördert.",
            game.TextOf("ClanChatEventBar/Text")
        );
    }
}
