namespace Brimhold.LocalBackend;

/// <summary>
/// Codes that bring friends: a new player enters one once, in his first week, and both sides are paid; the friend who
/// brought him cannot be brought by him in turn. The referrer collects his rubies, and his milestone chests one at a
/// time in their order.
/// </summary>
public static class ReferralRoutes
{
    /// <summary>
    /// A code entered is looked up among every player's, so both places of a code in the document are indexed: read
    /// document by document, a code that nobody has held every other player up for as long as it took. An account
    /// being made has no document yet.
    /// </summary>
    public static FormattableString Tables =>
        $"""
            CREATE INDEX IF NOT EXISTS accounts_by_referral_code
                ON accounts (json_extract(document, '$.User.Referrals.ReferralCode')) WHERE document != '';
            CREATE INDEX IF NOT EXISTS accounts_by_custom_code
                ON accounts (json_extract(document, '$.User.Referrals.CustomCode')) WHERE document != ''
            """;

    public static void Map(Routes routes)
    {
        routes.Post("referrals/acceptInvite/{code}", AcceptInvite);
        routes.Post("referrals/claimRubies", ClaimRubies);
        routes.Post("referrals/claimChest/{referralCount}", ClaimChest);
    }

    private static void AcceptInvite(Call call)
    {
        var referrals = call.User.Referrals;
        if (referrals.ReferredByUserId != 0)
            throw new Refusal("refusal_referral_entered");
        if (call.Work.Now - referrals.DateCreated > ReferralData.InviteWindow)
            throw new Refusal("refusal_referral_late");
        var code = call.Text("code").Trim();
        var found = FindByCode(call.Work, code) ?? throw new Refusal("refusal_referral_unknown");
        if (found == call.Account.Id)
            throw new Refusal("refusal_referral_own");
        var referrer = call.Work.Accounts.Get(found);
        // Two players who entered each other's codes would each be paid for the other, round and round.
        if (referrer.User.Referrals.ReferredByUserId == call.Account.Id)
            throw new Refusal("refusal_referral_mutual");

        referrals.ReferredByUserId = referrer.Id;
        // Paid straight to the newcomer: his referral balances count only what his own referrals earn.
        call.User.Shop.RubyCount += ReferralData.AcceptedInviteRubies;
        var theirs = referrer.User.Referrals;
        theirs.ReferralCount++;
        theirs.UnclaimedRubies += call.Work.Design.Referrals.RubiesAt(theirs.ReferralCount);
    }

    private static void ClaimRubies(Call call)
    {
        var referrals = call.User.Referrals;
        if (referrals.UnclaimedRubies <= 0)
            throw new Refusal("refusal_referral_no_rubies");
        call.User.Shop.RubyCount += referrals.UnclaimedRubies;
        referrals.ClaimedRubies += referrals.UnclaimedRubies;
        referrals.UnclaimedRubies = 0;
    }

    private static Chest ClaimChest(Call call)
    {
        var referrals = call.User.Referrals;
        var count = call.Number("referralCount", min: 1);
        var next = call.Work.Design.Referrals.GetNextChestMilestone(referrals.LastClaimedChest);
        if (next is null || !next.Covers(count) || count > referrals.ReferralCount)
            throw new Refusal("refusal_referral_chest");
        referrals.LastClaimedChest = count;
        return Grants.Chest(call.Work, call.Account, ChestRoll.Open(call.Work, call.Account, next.ChestRewardType));
    }

    /// <summary>A player's own code, or his custom one, each found through its index.</summary>
    private static int? FindByCode(Work work, string code) =>
        code.Length == 0
            ? null
            : work.Db.Number(
                $"""
                SELECT id FROM accounts WHERE kind = {AccountKind.Player} AND document != ''
                    AND json_extract(document, '$.User.Referrals.ReferralCode') = {code}
                UNION ALL
                SELECT id FROM accounts WHERE kind = {AccountKind.Player} AND document != ''
                    AND json_extract(document, '$.User.Referrals.CustomCode') = {code}
                """
            );
}
