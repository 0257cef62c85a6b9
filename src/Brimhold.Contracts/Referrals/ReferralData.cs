namespace Brimhold.Referrals;

/// <summary>The rewards for bringing friends to the game.</summary>
public sealed class ReferralData
{
    public List<ReferralMilestone> Milestones { get; set; } = [];

    /// <summary>The first chest after the one claimed at that referral count.</summary>
    public ReferralMilestone? GetNextChestMilestone(int lastClaimedChest) =>
        Milestones.Find(milestone => milestone.StartReferralCount > lastClaimedChest && milestone.IsChestReward);
}
