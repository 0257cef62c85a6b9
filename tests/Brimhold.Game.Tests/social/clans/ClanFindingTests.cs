/*
 * Follows a player without a clan through the ways into one: the offered list, the search, the
 * preview with its join or request, and invitations. Some tests script the answers with
 * Wire.Answer to force empty, failed or oversized lists. Others let several games run one after
 * another, where a clan founded in one is found by the next. The client's state sits in the static
 * Player, so values needed later are copied out before a game is disposed.
 */
namespace Brimhold.Tests;

public sealed class ClanFindingTests
{
    [Fact]
    public void The_clanless_view_lists_at_most_its_rows_and_shows_the_empty_and_failed_states()
    {
        using var game = TestGame.Start();
        // Three clans more than there are rows, so the list has to cut the answer off. The
        // scripted answer must be in place before the tab is clicked, because opening the tab
        // requests the list.
        var many = Enumerable.Range(1, ClansContentInactive.RowCount + 3).Select(id => Clan(id, $"Clan {id}")).ToList();
        game.Wire.Answer("clans/available", 200, Json.Serialize(many));
        game.Click("Tabs/ClansTab");
        Assert.Equal(ClansContentInactive.RowCount, game.FindAll<ClanSearchRow>().Count());
        // The path matches several rows and yields the first, which shows that the order of the
        // answer is kept.
        Assert.Equal("Clan 1", game.TextOf("ClansContentInactive/Clans/ClanSearchRow/Name"));

        game.Wire.Answer("clans/search", 200, "[]");
        game.Type("ClansContentInactive/Search", "Nobody");
        game.Click("ClansContentInactive/SearchButton");
        Assert.Equal(Localization.Get("clans_search_no_results"), game.TextOf("ClansContentInactive/NoResults"));
        Assert.False(game.IsShown("ClansContentInactive/Clans"));

        game.Log.Allow("clans/search");
        // The previous search left NoResults on screen, so this failure must both show its own
        // state and clear the old one.
        game.Wire.Answer("clans/search", 500, "Resting.");
        game.Click("ClansContentInactive/SearchButton");
        Assert.True(game.IsShown("ClansContentInactive/Failed"));
        Assert.False(game.IsShown("ClansContentInactive/NoResults"));

        // The button is usable again, and an empty text lists the offered clans once more; none offered says so.
        game.Wire.Answer("clans/available", 200, "[]");
        game.Type("ClansContentInactive/Search", "");
        game.Click("ClansContentInactive/SearchButton");
        // One request came from opening the tab and the second from searching with an empty text.
        Assert.Equal(2, game.Wire.Count("clans/available"));
        Assert.Equal(Localization.Get("clans_available_none"), game.TextOf("ClansContentInactive/NoResults"));
    }

    [Theory]
    [InlineData("   ")]
    [InlineData("Moonwatch of the Gate")]
    public void A_search_for_a_name_that_no_clan_can_have_finds_none_and_says_so(string text)
    {
        // Guards the test's own data. The three spaces trim to length 0, and "Moonwatch of the
        // Gate" has 21 characters, so neither can be a clan's name. If the limit were raised far
        // enough, this line would fail first.
        Assert.True(text.Trim().Length is 0 or > ClanRules.NameMaxLength);
        using var game = TestGame.Start();
        game.Click("Tabs/ClansTab");

        game.Type("ClansContentInactive/Search", text);
        game.Click("ClansContentInactive/SearchButton");

        // The request is still sent, once. Spaces alone therefore count as a search, unlike the
        // empty text, which goes back to the offered clans.
        Assert.Equal(1, game.Wire.Count("clans/search"));
        Assert.Equal(Localization.Get("clans_search_no_results"), game.TextOf("ClansContentInactive/NoResults"));
        Assert.False(game.IsShown("ClansContentInactive/Failed"));
    }

    [Fact]
    public void A_player_founds_a_private_clan_which_another_finds_by_its_code_and_asks_to_join()
    {
        // Declared outside the block because Player.ClanData belongs to the running game, and the
        // seeker's game starts only after the founder's is disposed.
        string code;
        int clanId;
        using (var founder = TestGame.Start())
        {
            founder.Click("Tabs/ClansTab");
            founder.Click("ClansContentInactive/CreateClan");
            founder.Type("CreateClanPopup/Name", "Ember.Watch");
            founder.Click("CreateClanPopup/clans_type_private");
            founder.Click("CreateClanPopup/Create");
            Assert.False(PopupManager.GetPopup<CreateClanPopup>().IsOpen);
            Assert.Equal("Ember.Watch", founder.TextOf("ClanWelcomeScreen/Name"));
            Assert.True(founder.IsShown("ClansContentActive"));
            var clan = Player.ClanData.Clan!;
            // Founding a clan makes the player its Monarch.
            Assert.Equal((ClanType.Private, true), (clan.Type, Player.ClanData.ClanMember!.IsMonarch));
            (code, clanId) = (clan.Code, clan.Id);
        }

        using var seeker = TestGame.Start();
        seeker.Click("Tabs/ClansTab");
        // The code begins with "#", which must reach the backend as part of the text.
        seeker.Type("ClansContentInactive/Search", code);
        seeker.Click("ClansContentInactive/SearchButton");
        Assert.Equal(["Ember.Watch"], seeker.FindAll<ClanSearchRow>().Select(row => row.Clan.Name));

        seeker.Click("ClansContentInactive/Clans/ClanSearchRow");
        // The preview hides the main tabs while it is open, and closing it has to bring them back.
        Assert.False(seeker.IsShown("Tabs"));
        Assert.Equal(Localization.Get("clans_preview_request_to_join"), seeker.TextOf("Preview/Join"));
        seeker.Click("Preview/Join");
        // A private clan only records a request. The same button then turns into the one that
        // cancels it.
        Assert.Equal(clanId, Player.ClanData.PendingRequest?.ClanId);
        Assert.Equal(Localization.Get("clans_preview_cancel_request"), seeker.TextOf("Preview/Join"));

        seeker.Click("Preview/Close");
        Assert.True(seeker.IsShown("Tabs"));
        // The search result must survive the visit to the preview, so that the player returns to
        // his list.
        Assert.True(seeker.IsShown("ClansContentInactive/Clans/ClanSearchRow"));
    }

    [Fact]
    public void A_public_clan_joins_at_once_unless_it_asks_for_more_trophies_than_the_player_has()
    {
        var open = TestClans.Settings("Open.Door");
        var proud = TestClans.Settings("High.Walls");
        proud.TrophiesRequired = 1000;
        // Filled in the order of the loop: index 0 is the open clan's code, index 1 that of the
        // clan asking for 1000 trophies.
        var codes = new List<string>();
        foreach (var settings in (CreateClanRequest[])[open, proud])
        {
            // Each clan gets a founder with a game of his own, disposed at the end of the pass, so
            // the joining player below belongs to neither clan.
            using var founder = TestGame.Start();
            codes.Add(founder.Found(settings).Code);
        }

        using var game = TestGame.Start();
        game.Click("Tabs/ClansTab");
        Preview(game, codes[1]);
        game.Log.Allow("clans/join");
        game.Click("Preview/Join");
        // The refusal must mention trophies, in whatever letter case. The player stays clanless,
        // which the second attempt relies on.
        Assert.Contains("trophies", game.Find<InfoPopup>().Body, StringComparison.OrdinalIgnoreCase);
        game.Click("InfoPopup/general_ok");
        Assert.False(Player.ClanData.IsInClan);

        game.Click("Preview/Close");
        Preview(game, codes[0]);
        Assert.Equal(Localization.Get("general_join"), game.TextOf("Preview/Join"));
        game.Click("Preview/Join");
        // A public clan needs no request: the same click makes the player a member and opens the
        // welcome screen.
        Assert.Equal("Open.Door", Player.ClanData.Clan?.Name);
        Assert.True(PopupManager.GetPopup<ClanWelcomeScreen>().IsOpen);
        Assert.True(game.IsShown("ClansContentActive"));
        Assert.True(game.IsShown("Tabs"));
    }

    [Fact]
    public void Invitations_are_listed_declined_at_once_and_accepted_into_the_clan()
    {
        using var game = TestGame.Start();
        game.Click("Tabs/ClansTab");
        game.Click("ClansContentInactive/Invitations");
        // With no invitations the button explains itself in an InfoPopup instead of opening an
        // empty list.
        Assert.Equal(Localization.Get("info_no_clan_invitations"), game.Find<InfoPopup>().Body);
        game.Click("InfoPopup/general_ok");

        // These invitations are added only on the client, so the answers to declining and
        // accepting them have to be scripted.
        var (first, second) = (Invitation(1, Clan(31, "Wren")), Invitation(2, Clan(32, "Ash")));
        Player.ClanData.AddInvitation(first);
        Player.ClanData.AddInvitation(second);
        Assert.Equal("2", game.TextOf("ClansContentInactive/Invitations/Badge"));
        game.Click("ClansContentInactive/Invitations");
        Assert.Equal(["Wren", "Ash"], game.FindAll<ClanInvitationRow>().Select(row => row.Invitation.Clan.Name));

        game.Wire.Answer("clans/invitations/decline", 200, "{}");
        // The path matches both rows and clicks the first, Wren's with id 1. The count for
        // "decline/1" below proves that this id was sent.
        game.Click("ClanInvitationsPopup/Invitations/ClanInvitationRow/Decline");
        Assert.Equal([2], Player.ClanData.Invitations.Select(invitation => invitation.Id));
        Assert.Equal(["Ash"], game.FindAll<ClanInvitationRow>().Select(row => row.Invitation.Clan.Name));
        Assert.Equal(1, game.Wire.Count("clans/invitations/decline/1"));

        // The answer gives the player the clan's only member as his own. That is enough here, as
        // just the clan's name and the emptied invitations are checked.
        var joined = new CreateClanResponse { Clan = second.Clan, ClanMember = second.Clan.Members[0] };
        game.Wire.Answer("clans/invitations/accept/2", 200, Json.Serialize(joined));
        game.Click("ClanInvitationsPopup/Invitations/ClanInvitationRow/Join");
        Assert.False(PopupManager.GetPopup<ClanInvitationsPopup>().IsOpen);
        Assert.Equal(("Ash", 0), (Player.ClanData.Clan?.Name, Player.ClanData.Invitations.Count));
        Assert.True(PopupManager.GetPopup<ClanWelcomeScreen>().IsOpen);
    }

    /// <summary>
    /// Searches by code and opens the preview of the first row found. The Clans tab must already be
    /// open and no other preview may cover it, which is why the caller closes the first before the
    /// second call.
    /// </summary>
    private static void Preview(TestGame game, string code)
    {
        game.Type("ClansContentInactive/Search", code);
        game.Click("ClansContentInactive/SearchButton");
        game.Click("ClansContentInactive/Clans/ClanSearchRow");
    }

    private static ClanInvitation Invitation(int id, Clan clan) => new() { Id = id, Clan = clan };

    /// <summary>
    /// Builds a clan with a single Monarch and derives the ids from one number, so that clans with
    /// different ids do not collide. Clan(31, "Wren") has member id 310 and user id 9031.
    /// </summary>
    private static Clan Clan(int id, string name) =>
        new()
        {
            Id = id,
            Name = name,
            CrestBackgroundColor = ClanCrestBackgroundColor.Violet,
            CrestInsignia = ClanCrestInsignia.Eagle,
            Members =
            [
                new ClanMember
                {
                    Id = id * 10,
                    ClanId = id,
                    UserId = 9000 + id,
                    Role = ClanRole.Monarch,
                    BasicInfo = new() { Username = $"Leader {id}" },
                },
            ],
        };
}
