/*
 * Checks the one footer button of the clan preview, which asks to join, withdraws a request or
 * joins at once, depending on the clan's type and the player's pending request. Clans are built
 * locally by the helpers at the end, and each backend reply is set on the wire before the click
 * that sends the request. The tests then compare the button's text and visibility with the
 * player's clan data, which the replies change.
 */
namespace Brimhold.Tests;

public sealed class ClanPreviewTests
{
    [Fact]
    public void The_footer_asks_to_join_a_private_clan_withdraws_the_request_and_joins_a_public_one_at_once()
    {
        using var game = TestGame.Start();
        var popup = PopupManager.GetPopup<ClanPreviewPopup>();
        var closed = Clan(ClanType.Private);
        popup.Open(closed);
        Assert.Equal(Localization.Get("clans_preview_request_to_join"), game.TextOf("ClanPreviewPopup/Join"));
        // Rows must follow the order of the clan's member list, although Ash has more trophies
        // (200) than Wren (100).
        Assert.Equal(["Wren", "Ash"], game.FindAll<ClanMemberRow>().Select(row => row.ClanMember.BasicInfo.Username));

        // A reply that carries a request but no clan means that the player now waits for an
        // answer, so the popup stays open and its button turns into the withdrawal.
        game.Wire.Answer("clans/join", 200, Json.Serialize(new CreateClanResponse { ClanRequest = Request(closed) }));
        game.Click("ClanPreviewPopup/Join");
        Assert.Equal(Localization.Get("clans_preview_cancel_request"), game.TextOf("ClanPreviewPopup/Join"));
        Assert.Equal(closed.Id, Player.ClanData.PendingRequest?.ClanId);

        // A request for another clan does not stop a join.
        var open = Clan(ClanType.Public);
        // This clan has a new id, so the pending request still points to the private one and the
        // button must offer a join here.
        popup.Open(open);
        game.Log.Allow("That clan is full.");
        game.Wire.Answer("clans/join", 400, "That clan is full.");
        game.Click("ClanPreviewPopup/Join");
        Assert.Equal("That clan is full.", game.Notice);
        game.Click("InfoPopup/general_ok");
        // A refusal leaves the preview open, so the same button can be tried again below.
        Assert.True(popup.IsOpen);

        game.Wire.Answer(
            "clans/join",
            200,
            Json.Serialize(new CreateClanResponse { Clan = open, ClanMember = open.Members[0] })
        );
        game.Click("ClanPreviewPopup/Join");
        Assert.False(popup.IsOpen);
        // Joining sets the clan and also drops the request that was pending for the other clan.
        Assert.Equal((open.Id, null), (Player.ClanData.Clan?.Id, Player.ClanData.PendingRequest));
    }

    [Fact]
    public void A_pending_request_is_withdrawn_from_its_clans_preview()
    {
        using var game = TestGame.Start();
        var clan = Clan(ClanType.Private);
        // Set before the popup opens, so the button must start as the withdrawal without any click
        // in this session.
        Player.ClanData.PendingRequest = Request(clan);
        PopupManager.GetPopup<ClanPreviewPopup>().Open(clan);
        game.Wire.Answer("clans/cancelRequest", 200, "Success");
        game.Click("ClanPreviewPopup/Join");
        Assert.Null(Player.ClanData.PendingRequest);
        Assert.Equal(Localization.Get("clans_preview_request_to_join"), game.TextOf("ClanPreviewPopup/Join"));
        // Its own close button takes it away.
        game.Click("ClanPreviewPopup/Close");
        Assert.False(PopupManager.GetPopup<ClanPreviewPopup>().IsOpen);
    }

    [Fact]
    public void A_member_looking_at_a_clan_is_offered_no_join_until_he_has_left_his_own()
    {
        using var game = TestGame.Start();
        SampleClan.Join(ClanRole.Monarch);
        var popup = PopupManager.GetPopup<ClanPreviewPopup>();
        popup.Open(Player.ClanData.Clan!);
        Assert.False(game.IsShown("ClanPreviewPopup/Join"));
        popup.Close();
        popup.Open(Clan(ClanType.Public));
        Assert.False(game.IsShown("ClanPreviewPopup/Join"));

        // The preview is still open here: the button has to appear on the change of membership
        // alone, without the popup being opened again.
        Player.ClanData.LeaveClan();
        Assert.True(game.IsShown("ClanPreviewPopup/Join"));
    }

    /// <summary>
    /// Shared by the tests of this class and raised before use, so the first clan gets 101 and no
    /// two clans built here have the same id. Tests within one class run one after another, so a
    /// plain increment is enough.
    /// </summary>
    private static int _lastId = 100;

    private static Clan Clan(ClanType type)
    {
        var id = ++_lastId;
        return new()
        {
            Id = id,
            Name = $"Clan {id}",
            Type = type,
            CrestBackgroundColor = ClanCrestBackgroundColor.Violet,
            CrestInsignia = ClanCrestInsignia.Eagle,
            Members = [Member(id, 1, "Wren", ClanRole.Monarch), Member(id, 2, "Ash", ClanRole.Knight)],
        };
    }

    /// <summary>
    /// Derives the other numbers from the member's id: member 2 gets user id 1002 and 200 trophies.
    /// Ids start again at 1 in each clan.
    /// </summary>
    private static ClanMember Member(int clanId, int id, string name, ClanRole role) =>
        new()
        {
            Id = id,
            ClanId = clanId,
            UserId = 1000 + id,
            Role = role,
            BasicInfo = new() { Username = name, TrophyCount = 100 * id },
        };

    /// <summary>
    /// The clan id is what ties the request to a preview; the request's own id is the same each
    /// time, so only one such request should be held at once.
    /// </summary>
    private static ClanRequest Request(Clan clan) =>
        new()
        {
            Id = 9,
            ClanId = clan.Id,
            Status = "Pending",
        };
}
