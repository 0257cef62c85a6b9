namespace Brimhold.Users;

/// <summary>A right that was bought for a time.</summary>
public abstract class UserSubscription
{
    public int Id { get; set; }
    public int UserId { get; set; }
    public float Price { get; set; }

    /// <summary>The plus edition also lifts the limit on relic matches.</summary>
    public bool IsPlus { get; set; }
    public DateTime ExpirationDate { get; set; }
    public DateTime DateCreated { get; set; }
}
