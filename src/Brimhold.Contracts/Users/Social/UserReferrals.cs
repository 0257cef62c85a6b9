namespace Brimhold.Users;

/// <summary>The player's referral code and what it has earned.</summary>
public sealed class UserReferrals
{
    public event Action? UnclaimedRubiesChanged;

    /// <summary>0 until the player has entered a friend's code.</summary>
    public int ReferredByUserId { get; set; }
    public string ReferralCode { get; set; } = "";

    /// <summary>Shown in place of the generated code when it is not empty.</summary>
    public string? CustomCode { get; set; }
    public int ReferralCount { get; set; }

    public int UnclaimedRubies
    {
        get;
        set
        {
            field = value;
            UnclaimedRubiesChanged?.Invoke();
        }
    }

    public int ClaimedRubies { get; set; }

    /// <summary>The referral count of the last chest claimed.</summary>
    public int LastClaimedChest { get; set; }
    public DateTime DateCreated { get; set; } = RunningGame.UtcNow;
}
