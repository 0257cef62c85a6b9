/*
 * Mirrors the player's clan state and raises events when its methods change it. JoinClan and
 * LeaveClan replace Clan and ClanMember together, then announce it; the invitation methods
 * announce only a real change. The donation properties add up Donations by card rarity and compare
 * the sums with limits set by the running account's current stadium.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;

namespace Brimhold.Users;

/// <summary>The player's clan, invitations and donations.</summary>
public sealed class UserClanData
{
    public event Action? InvitationsChanged;
    public event Action? PendingRequestChanged;
    public event Action? ClanJoined;
    public event Action? ClanLeft;

    public Clan? Clan { get; set; }

    /// <summary>The player's own membership. Outside a clan it may be an old one.</summary>
    public ClanMember? ClanMember { get; set; }
    public List<ClanCardDonation> Donations { get; set; } = [];
    public List<ClanInvitation> Invitations { get; set; } = [];

    public ClanRequest? PendingRequest
    {
        get;
        set
        {
            field = value;
            PendingRequestChanged?.Invoke();
        }
    }

    /// <summary>
    /// Only Clan is tested, yet the attribute also promises the compiler a ClanMember, so a clan
    /// must be set together with its member, as JoinClan does.
    /// </summary>
    [JsonIgnore]
    [MemberNotNullWhen(true, nameof(Clan), nameof(ClanMember))]
    public bool IsInClan => Clan is not null;

    [JsonIgnore]
    public int CommonDonationCount => DonationCount(CardRarity.Common, RunningGame.Required.DesignData);

    [JsonIgnore]
    public int RareDonationCount => DonationCount(CardRarity.Rare, RunningGame.Required.DesignData);

    /// <summary>
    /// Grows with the stadium: index 3 allows 30 common cards and 5 rare ones.
    /// </summary>
    [JsonIgnore]
    public int MaxCommonDonationCount => MaxDonationCount(CardRarity.Common, StadiumIndex);

    [JsonIgnore]
    public int MaxRareDonationCount => MaxDonationCount(CardRarity.Rare, StadiumIndex);

    /// <summary>
    /// Not clamped: with a limit of 30, 12 given cards leave 18, and more than 30 would give a
    /// negative number.
    /// </summary>
    [JsonIgnore]
    public int RemainingCommonDonationCount => MaxCommonDonationCount - CommonDonationCount;

    [JsonIgnore]
    public int RemainingRareDonationCount => MaxRareDonationCount - RareDonationCount;

    private static int StadiumIndex => RunningGame.Required.Account.Trophies.CurrentStadium.StadiumIndex;

    /// <summary>How many cards of a rarity a player of that stadium may give.</summary>
    public static int MaxDonationCount(CardRarity rarity, int stadiumIndex) =>
        rarity switch
        {
            CardRarity.Common => 10 * stadiumIndex,
            CardRarity.Rare => stadiumIndex + 2,
            _ => 0,
        };

    /// <summary>How many cards of a rarity the player has given.</summary>
    public int DonationCount(CardRarity rarity, AllGameData design) =>
        Donations
            .Where(donation => CardRarityUtils.GetRarityByName(design.GetCard(donation.CardId)?.Rarity) == rarity)
            .Sum(donation => donation.Quantity);

    public void JoinClan(CreateClanResponse response)
    {
        Clan = response.Clan;
        ClanMember = response.ClanMember;
        // Raises PendingRequestChanged even if no request was pending; its subscribers already see
        // the new clan.
        PendingRequest = null;
        ClanJoined?.Invoke();
    }

    public void LeaveClan()
    {
        // Leaving twice raises ClanLeft only once.
        if (!IsInClan)
            return;

        Clan = null;
        // The old membership gives way to an inactive one rather than null, and before ClanLeft,
        // so that subscribers read the final state.
        ClanMember = new ClanMember { UserId = RunningGame.Required.Account.UserId, Status = ClanMember.Inactive };
        ClanLeft?.Invoke();
    }

    public void AddInvitation(ClanInvitation invitation)
    {
        if (Invitations.AddIfNew(invitation))
            InvitationsChanged?.Invoke();
    }

    public void RemoveInvitation(int id)
    {
        // Removes every entry with that id but raises a single event, and none if the id is
        // unknown.
        if (Invitations.RemoveAll(invitation => invitation.Id == id) > 0)
            InvitationsChanged?.Invoke();
    }
}
