namespace Brimhold.Clans;

/// <summary>What a member gives towards another's card request.</summary>
public sealed class ClanCardDonationRequest
{
    public int RequestId { get; set; }
    public int Quantity { get; set; }
}
