/*
 * Checks the clan records held by the client: the member list, the player's own membership and the
 * donations still open. The member list works on a bare Clan, while the other two start from an
 * account signed in on a scripted backend. No reply is scripted, as the methods change or read
 * only local state.
 */
namespace Brimhold.Tests;

public sealed class ClanRecordTests
{
    /// <summary>
    /// Adding compares the record's Id, so the second record with Id 1 is dropped although its
    /// player is another. Removing goes by UserId, so 1 finds nobody and 7 does. Editing takes the
    /// new name but keeps the members, although the edit carries none.
    /// </summary>
    [Fact]
    public void A_member_is_added_once_by_record_and_removed_by_player()
    {
        var clan = new Clan();
        var events = new List<string>();
        clan.MemberAdded += () => events.Add("added");
        clan.MemberRemoved += () => events.Add("removed");

        clan.AddMember(new() { Id = 1, UserId = 7 });
        clan.AddMember(new() { Id = 1, UserId = 8 });
        clan.EditClan(new() { Name = "Wardens" });
        Assert.Equal(("Wardens", 1), (clan.Name, clan.MemberCount));

        Assert.Equal((false, true), (clan.TryRemoveMember(1), clan.TryRemoveMember(7)));
        Assert.Equal(["added", "removed"], events);
    }

    /// <summary>
    /// After leaving, the member is not null but a fresh inactive record that keeps the player's
    /// id. The second LeaveClan finds no clan and raises no event.
    /// </summary>
    [Fact]
    public void Joining_ends_the_pending_request_and_leaving_is_announced_once()
    {
        using var backend = new ScriptedBackend();
        var state = backend.SignIn(new() { UserId = 7, ClanData = { PendingRequest = new() } }).ClanData;
        var left = 0;
        state.ClanLeft += () => left++;

        state.JoinClan(
            new()
            {
                Clan = new(),
                ClanMember = new() { Role = ClanRole.Noble },
            }
        );
        Assert.True(state is { IsInClan: true, PendingRequest: null });

        state.LeaveClan();
        state.LeaveClan();
        Assert.True(state is { IsInClan: false, ClanMember: { UserId: 7, Status: "Inactive", Role: ClanRole.None } });
        Assert.Equal(1, left);
    }

    /// <summary>
    /// Five copies of each card were given. Of an allowance of 20 Common and 4 Rare cards that
    /// leaves 15 and -1, so the remainder may fall below zero. Nyx is absent from the design data
    /// and counts towards neither rarity.
    /// </summary>
    [Fact]
    public void Donations_use_up_the_allowance_of_their_own_rarity()
    {
        using var backend = new ScriptedBackend();
        CardId[] given = [CardId.Blaze, CardId.Crown, CardId.Nyx];
        var account = backend.SignIn(
            new()
            {
                ClanData =
                {
                    Donations = [.. given.Select(card => new ClanCardDonation { CardId = card, Quantity = 5 })],
                },
            },
            new()
            {
                AllCards =
                [
                    new() { CardId = CardId.Blaze, Rarity = "Common" },
                    new() { CardId = CardId.Crown, Rarity = "Rare" },
                ],
                TrophyRoad = { Stadiums = { [0] = new() { StadiumIndex = 2 } } },
            }
        );

        Assert.Equal(
            (15, -1),
            (account.ClanData.RemainingCommonDonationCount, account.ClanData.RemainingRareDonationCount)
        );
    }
}
