/*
 * Checks the player's name and avatar, the own profile, the profiles of others and the match
 * history. The tests fill in the popups as a player would and then look at the header, at Player
 * and at the number of requests on the wire. Where something must be kept, a Restart comes before
 * the last look. The test of another player's profile needs two games in turn, the first of which
 * creates the player to be looked up.
 */
namespace Brimhold.Tests;

public sealed class ProfileTests
{
    [Fact]
    public void A_new_player_must_choose_a_valid_name_and_gets_it_free()
    {
        using var game = TestGame.Start(account => account.Variables.ClaimedFreeUsername = false);
        var rubies = Player.Shop.RubyCount;
        game.Click("Avatar_CommonFemale");
        // The click beside the popup must not close it, since the name is typed into it next.
        game.ClickOutside();
        // In turn: 3 characters are too few and 17 too many, then come a character that reverses
        // the writing direction and an invisible space. They are turned down before anything is
        // sent, hence the count of 0.
        foreach (var name in new[] { "Ada", "Seventeen-letters", "Ada\u202Ewren", "Ada\u200Bwren" })
        {
            game.Type("NewUserPopup/Name", name);
            game.Click("Save");
        }
        Assert.Equal(0, game.Wire.Count("account/displayName"));

        // Markup and a slash are valid in a name and have to appear literally, not as a line
        // break.
        game.Type("NewUserPopup/Name", "<br>Ada/Wren");
        game.Click("Save");
        Assert.Equal("<br>Ada/Wren", game.TextOf("Header/Name"));

        game.Restart();
        game.Wait(1);
        Assert.Equal(
            ("<br>Ada/Wren", "Avatar_CommonFemale", rubies),
            (Player.Data.Username, Player.Data.Avatar, Player.Shop.RubyCount)
        );
        Assert.False(game.IsShown("NewUserPopup"));
    }

    [Fact]
    public void A_later_name_costs_rubies_and_a_refusal_keeps_the_form()
    {
        // The first change costs 100 of the 130 rubies. The 30 that remain do not pay for the
        // second, which is refused with a notice while its form stays open and the name remains
        // Wren.
        using var game = TestGame.Start(account => account.Shop.RubyCount = 130);
        game.Log.Allow("displayName");
        game.OpenOtherMenu("Profile");
        foreach (var name in new[] { "Wren", "Sixteen-letters!" })
        {
            game.Click("ProfilePopup/Edit");
            game.Type("ChangeUsernamePopup/Name", name);
            game.PressKey(Key.Enter);
        }

        Assert.NotEmpty(game.Notice);
        Assert.True(game.IsShown("ChangeUsernamePopup"));
        Assert.Equal(("Wren", "30"), (game.TextOf("ProfilePopup/Name"), game.TextOf("Header/Ruby")));
    }

    [Fact]
    public void The_own_profile_shows_the_record_and_sends_only_real_changes()
    {
        using var game = TestGame.Start(Accounts.Veteran);
        game.OpenOtherMenu("Profile");
        Assert.Equal("64%", game.TextOf("win_rate/Value"));
        Assert.False(game.IsShown("TrophyRecords"));

        game.Click("AllowInvitations");
        // Filling in the switch when the profile opens must not count as a change, so the one
        // click makes one request.
        Assert.Equal(1, game.Wire.Count("toggleAllowInvitations"));
        game.Restart();
        Assert.False(Player.Variables.AllowInvitations);

        Player.Trophies.AllTimeHighest = Player.Trophies.SeasonHighest = 99_999;
        game.OpenOtherMenu("Profile");
        Assert.EndsWith("—", game.TextOf("TrophyRecords"));
    }

    /// <summary>
    /// Rank and room are both needed: a Noble among 49 can invite, a Knight among 49 cannot, and at
    /// 50 members the clan is full even for its Monarch.
    /// </summary>
    [Theory]
    [InlineData(ClanRole.Noble, 49, true)]
    [InlineData(ClanRole.Knight, 49, false)]
    [InlineData(ClanRole.Monarch, 50, false)]
    public void An_avatar_leads_to_its_players_profile_where_only_a_noble_with_room_can_invite(
        ClanRole role,
        int members,
        bool canInvite
    )
    {
        int otherId;
        // This game ends before the next starts, and only the id is kept. The backend still knows
        // the player, so the second game can load the profile.
        using (TestGame.Start(Accounts.Veteran))
            otherId = Player.Data.UserId;
        using var game = TestGame.Start();
        // The list repeats one member object, which is enough because only the number of members
        // matters here.
        Player.ClanData.Clan = new Clan { Members = [.. Enumerable.Repeat(new ClanMember(), members)] };
        Player.ClanData.ClanMember = new ClanMember { Role = role };
        var avatar = game.Find<Avatar>();
        avatar.ViewProfileOnClick = true;
        // An avatar name that this version does not know falls back to the blank picture, and the
        // click must still lead to the player's profile.
        avatar.Setup("Avatar_FromALaterVersion", frameId: null, otherId);

        game.Click(avatar);

        Assert.Equal(AvatarAssets.BlankAvatar, avatar.AvatarData);
        Assert.Equal(("Marrow", "61"), (game.TextOf("PlayerProfilePopup/Name"), game.TextOf("wins/Value")));
        Assert.Equal(canInvite, game.IsShown("popup_profile_invite_to_clan"));
    }

    [Fact]
    public void A_profile_that_cannot_be_loaded_says_so()
    {
        using var game = TestGame.Start();
        game.Log.Allow("players/");
        PopupManager.GetPopup<PlayerProfilePopup>().Open(987_654);
        game.WaitUntil(() => game.IsShown("InfoPopup"));
        Assert.False(game.IsShown("PlayerProfilePopup"));
    }

    [Fact]
    public void The_history_lists_each_modes_matches()
    {
        using var game = TestGame.Start(Accounts.Veteran);
        // Reads one label from each row in the order of the list. A row without the given path or
        // a label below it makes the test fail.
        string[] TextsOf(string path) =>
            [.. game.FindAll<MatchHistoryItem>().Select(row => row.Node.Find(path)!.FindBelow<Label>()!.Text)];

        game.OpenOtherMenu("History");
        Assert.Equal(["+31", "-18", "0"], TextsOf("Rewards"));
        // Hours appear only from a full hour on: 59:59 is followed by 01:00:00.
        Assert.Equal(["05:12", "59:59", "01:00:00"], TextsOf("Duration"));

        game.Click("MatchHistoryPopup/COOP");
        // The single entry also shows that the rows of the other mode are gone.
        Assert.Equal(["54"], TextsOf("Rewards"));
        Assert.Contains("27 Waves", game.Texts);
    }
}
