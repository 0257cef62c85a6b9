namespace Brimhold.Referrals;

/// <summary>A reward that is earned at every <see cref="Step"/> referrals from the start count to the end count.</summary>
public sealed class ReferralMilestone
{
    /// <summary>The next chest that the signed-in player has not claimed.</summary>
    public static ReferralMilestone? NextChestMilestone =>
        RunningGame.Required.DesignData.Referrals.GetNextChestMilestone(
            RunningGame.Required.Account.Referrals.LastClaimedChest
        );

    public int StartReferralCount { get; set; }
    public int EndReferralCount { get; set; }
    public int Step { get; set; }
    public int RubyQuantity { get; set; }
    public ChestType ChestRewardType { get; set; }

    public bool IsChestReward => ChestRewardType != ChestType.None;

    /// <summary>Whether it rewards this referral count: its start, and every step after up to its end.</summary>
    public bool Covers(int referralCount) =>
        referralCount >= StartReferralCount
        && referralCount <= EndReferralCount
        && (referralCount - StartReferralCount) % Step == 0;
}
