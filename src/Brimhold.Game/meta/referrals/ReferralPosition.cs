namespace Brimhold;

/// <summary>The reward of one milestone at one referral count, as the refer-and-earn popup lists them.</summary>
public sealed record ReferralPosition(ReferralMilestone Milestone, int ReferralCount)
{
    /// <summary>The last position that the count has reached, or null before the first milestone.</summary>
    public static ReferralPosition? LastCompleted(IReadOnlyList<ReferralMilestone> milestones, int referralCount)
    {
        var reached = milestones.Where(milestone => milestone.StartReferralCount <= referralCount).ToList();
        if (reached.Count == 0)
            return null;
        var last = reached.MaxBy(milestone => milestone.StartReferralCount)!;
        var count = last.StartReferralCount;
        while (count < referralCount && count + last.Step <= referralCount)
            count += last.Step;
        return new(last, Math.Min(count, last.EndReferralCount));
    }

    /// <summary>The next step of the same milestone, or the start of the next one; null past the last.</summary>
    public ReferralPosition? Next(IReadOnlyList<ReferralMilestone> milestones)
    {
        if (ReferralCount < Milestone.EndReferralCount)
            return this with { ReferralCount = ReferralCount + Milestone.Step };
        var next = milestones
            .Where(milestone => milestone.StartReferralCount > Milestone.EndReferralCount)
            .MinBy(milestone => milestone.StartReferralCount);
        return next is null ? null : new(next, next.StartReferralCount);
    }

    /// <summary>
    /// The positions shown from the last one reached on; a chest that was passed and not claimed stays in front.
    /// </summary>
    public static List<ReferralPosition> Shown(
        IReadOnlyList<ReferralMilestone> milestones,
        UserReferrals referrals,
        ReferralMilestone? nextChest,
        int count
    )
    {
        var first = LastCompleted(milestones, referrals.ReferralCount) ?? new(milestones[0], 1);
        if (
            nextChest is not null
            && nextChest.StartReferralCount < referrals.ReferralCount
            && nextChest != first.Milestone
        )
            first = new(nextChest, nextChest.StartReferralCount);
        var shown = new List<ReferralPosition> { first };
        while (shown.Count < count && shown[^1].Next(milestones) is { } next)
            shown.Add(next);
        return shown;
    }
}
