namespace Brimhold.LocalBackend;

/// <summary>The clan part of an account as it is sent: made from the clan tables, never kept in the document.</summary>
public static class ClanState
{
    public static UserClanData For(Work work, LiveHub hub, int userId)
    {
        var member = ClanStore.MemberOf(work, userId);
        var clan = member is null ? null : ClanStore.Find(work, member.ClanId);
        foreach (var other in clan?.Members ?? [])
        {
            var status = hub.StatusOf(LiveChannel.Clans, other.UserId);
            (other.IsOnline, other.IsAvailable) = (status.IsOnline, status.IsAvailable);
        }
        return new()
        {
            Clan = clan,
            ClanMember = member,
            Donations = ClanChat.DonationsToday(work, userId),
            Invitations = ClanStore.InvitationsOf(work, userId),
            PendingRequest = ClanStore.PendingRequestOf(work, userId),
        };
    }
}
