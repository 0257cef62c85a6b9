namespace Brimhold.Clans;

/// <summary>One gift of cards towards a request.</summary>
public sealed class ClanCardDonation
{
    public int Id { get; set; }
    public int RequestId { get; set; }

    /// <summary>The donor.</summary>
    public int UserId { get; set; }
    public int Quantity { get; set; }
    public int GoldReward { get; set; }
    public DateTime DateCreated { get; set; }
    public CardId CardId { get; set; }
}
