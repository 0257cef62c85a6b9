/*
 * Covers the referral rules of the local backend: who may enter a code, what both sides receive,
 * and how rubies and chests are claimed. The accounts are created for each test on a shared
 * backend, and Arrange sets the ages and counts that would otherwise take days or many players to
 * reach.
 */
namespace Brimhold.Tests;

public sealed class ReferralTests(TestBackend backend) : IClassFixture<TestBackend>
{
    [Fact]
    public void A_code_is_accepted_once_from_another_player_in_the_first_week_who_has_not_entered_ours_and_pays_both()
    {
        var (friend, newcomer, late) = (backend.NewPlayer(), backend.NewPlayer(), backend.NewPlayer());
        var code = friend.User.Referrals.ReferralCode;
        // Eight days is past the week in which a code may be entered.
        backend.Arrange(late, user => user.Referrals.DateCreated = DateTime.UtcNow.AddDays(-8));
        var rubies = newcomer.User.Shop.RubyCount;

        Assert.Contains("no such code", newcomer.Post("referrals/acceptInvite/NOSUCH00").Refused());
        Assert.Contains("own code", friend.Post($"referrals/acceptInvite/{code}").Refused());
        Assert.Contains("first week", late.Post($"referrals/acceptInvite/{code}").Refused());
        // The order matters from here on: the next request is refused only because this one
        // succeeded, and the friend may not enter the newcomer's code because the newcomer has now
        // entered his.
        newcomer.Post($"referrals/acceptInvite/{code}").Ok();
        Assert.Contains("already", newcomer.Post($"referrals/acceptInvite/{code}").Refused());
        var back = newcomer.User.Referrals.ReferralCode;
        Assert.Contains("already entered your code", friend.Post($"referrals/acceptInvite/{back}").Refused());

        var after = newcomer.User;
        Assert.Equal((rubies + 200, friend.User.UserId), (after.Shop.RubyCount, after.Referrals.ReferredByUserId));
        // The newcomer's own balances are his referrals', and he has brought nobody yet.
        Assert.Equal(
            (0, 0, 0),
            (after.Referrals.ReferralCount, after.Referrals.UnclaimedRubies, after.Referrals.ClaimedRubies)
        );
        var theirs = friend.User.Referrals;
        // The newcomer is paid 200 at once, whereas the friend's 50 wait to be claimed. The final
        // 0 means that nobody referred the friend.
        Assert.Equal((1, 50, 0), (theirs.ReferralCount, theirs.UnclaimedRubies, theirs.ReferredByUserId));
    }

    [Fact]
    public void Rubies_and_milestone_chests_are_collected_once_and_the_chests_in_their_order()
    {
        var player = backend.NewPlayer();
        // Twelve referrals reach the chests at 5 and 10 but not the one at 25, which is therefore
        // refused at the end.
        backend.Arrange(player, user => (user.Referrals.ReferralCount, user.Referrals.UnclaimedRubies) = (12, 350));
        var before = player.User;

        player.Post("referrals/claimRubies").Ok();
        player.Post("referrals/claimRubies").Refused();
        // The golden chest at 5 comes before the platinum one at 10, and each count of neither is refused.
        player.Post("referrals/claimChest/10").Refused();
        player.Post("referrals/claimChest/4").Refused();
        var golden = player.Post("referrals/claimChest/5").Read<Chest>();
        player.Post("referrals/claimChest/5").Refused();
        var platinum = player.Post("referrals/claimChest/10").Read<Chest>();
        player.Post("referrals/claimChest/25").Refused();

        var after = player.User;
        Assert.Equal((ChestType.Golden, ChestType.Platinum), (golden.Type, platinum.Type));
        // Rubies found in the chests go straight to the balance, so they are added to the 350
        // claimed.
        Assert.Equal(before.Shop.RubyCount + 350 + golden.Rubies + platinum.Rubies, after.Shop.RubyCount);
        // The last claimed chest is kept as its milestone, 10, and not as a count of chests.
        Assert.Equal(
            (0, 350, 10),
            (after.Referrals.UnclaimedRubies, after.Referrals.ClaimedRubies, after.Referrals.LastClaimedChest)
        );
    }
}
