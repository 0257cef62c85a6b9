namespace Brimhold.Referrals;

/// <summary>The rewards for bringing friends to the game.</summary>
public sealed class ReferralData
{
    /// <summary>What a new player is paid for entering a friend's code.</summary>
    public const int AcceptedInviteRubies = 200;

    /// <summary>How long after his start a new player may still enter a friend's code.</summary>
    public static readonly TimeSpan InviteWindow = TimeSpan.FromDays(7);

    public List<ReferralMilestone> Milestones { get; set; } = [];

    /// <summary>The first chest after the one claimed at that referral count.</summary>
    public ReferralMilestone? GetNextChestMilestone(int lastClaimedChest) =>
        Milestones.Find(milestone => milestone.StartReferralCount > lastClaimedChest && milestone.IsChestReward);

    /// <summary>The rubies that the referrer earns when his count reaches this one.</summary>
    public int RubiesAt(int referralCount) =>
        Milestones.Where(milestone => milestone.Covers(referralCount)).Sum(milestone => milestone.RubyQuantity);
}
