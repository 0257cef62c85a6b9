namespace Brimhold.Tests;

public sealed class ReferAndEarnTests
{
    private static readonly ReferralMilestone M1 = new()
    {
        StartReferralCount = 1,
        EndReferralCount = 4,
        Step = 1,
        RubyQuantity = 10,
    };

    private static readonly ReferralMilestone M2 = new()
    {
        StartReferralCount = 5,
        EndReferralCount = 5,
        Step = 1,
        ChestRewardType = ChestType.Golden,
    };

    private static readonly ReferralMilestone M3 = new()
    {
        StartReferralCount = 10,
        EndReferralCount = 50,
        Step = 10,
        RubyQuantity = 50,
    };

    [Theory]
    [InlineData(0, 0, "1:1 1:2 1:3 1:4 2:5")]
    [InlineData(3, 0, "1:3 1:4 2:5 3:10 3:20")]
    [InlineData(7, 0, "2:5 3:10 3:20 3:30 3:40")]
    [InlineData(12, 0, "2:5 3:10 3:20 3:30 3:40")]
    [InlineData(12, 5, "3:10 3:20 3:30 3:40 3:50")]
    [InlineData(55, 5, "3:50")]
    public void The_milestones_shown_start_at_the_last_reached_or_at_a_chest_passed_and_not_claimed(
        int referralCount,
        int lastClaimedChest,
        string expected
    )
    {
        ReferralData data = new() { Milestones = [M1, M2, M3] };
        var referrals = new UserReferrals { ReferralCount = referralCount, LastClaimedChest = lastClaimedChest };

        var shown = ReferralPosition.Shown(data.Milestones, referrals, data.GetNextChestMilestone(lastClaimedChest), 5);

        Assert.Equal(
            expected,
            string.Join(
                ' ',
                shown.Select(position => $"{data.Milestones.IndexOf(position.Milestone) + 1}:{position.ReferralCount}")
            )
        );
    }

    [Fact]
    public void A_friends_code_is_copied_then_entered_in_a_second_profile_which_is_paid_once_and_a_refused_code_says_why()
    {
        string code;
        using (var friend = TestGame.Start())
        {
            friend.OpenOtherMenu("Referral");
            friend.Click("ReferAndEarnPopup/Copy");
            code = friend.Platform.Clipboard;
            Assert.Equal(Player.Referrals.ReferralCode, code);
        }

        using var game = TestGame.Start();
        var rubies = Player.Shop.RubyCount;
        game.OpenOtherMenu("Referral");
        var popup = PopupManager.GetPopup<ReferAndEarnPopup>();
        Assert.True(popup.IsAcceptInviteShown);

        game.Log.Allow("There is no such code.");
        game.Type("ReferAndEarnPopup/Code", "NOBODY99");
        game.Click("ReferAndEarnPopup/Accept");
        Assert.Equal("There is no such code.", PopupManager.GetPopup<InfoPopup>().Body);
        game.Click("InfoPopup/general_ok");
        Assert.Equal("NOBODY99", game.TextOf("ReferAndEarnPopup/Code"));

        // The rubies are the newcomer's own: while they fly in, his referrals' balances stay at 0.
        string Balances() =>
            $"{game.TextOf("ReferAndEarnPopup/Unclaimed")} | {game.TextOf("ReferAndEarnPopup/Claimed")}";
        var none = Balances();
        Assert.Equal(["0", "0"], none.Split(" | ").Select(text => text.Split(' ')[^1]));
        game.Type("ReferAndEarnPopup/Code", code);
        game.Click("ReferAndEarnPopup/Accept");
        HashSet<string> balances = [Balances()];
        game.WaitUntil(() =>
        {
            balances.Add(Balances());
            return !popup.IsAcceptInviteShown;
        });
        Assert.Equal([none], balances);
        Assert.Equal(rubies + 200, Player.Shop.RubyCount);

        game.Restart();
        Assert.NotEqual(0, Player.Referrals.ReferredByUserId);
        Assert.Equal(
            (rubies + 200, 0, 0),
            (Player.Shop.RubyCount, Player.Referrals.UnclaimedRubies, Player.Referrals.ClaimedRubies)
        );
    }

    [Fact]
    public void Collected_rubies_fly_in_and_a_passed_chest_is_claimed_with_its_reveal_after_which_the_popup_returns()
    {
        using var game = TestGame.Start(user =>
            (user.Referrals.ReferralCount, user.Referrals.UnclaimedRubies) = (7, 50)
        );
        var rubies = Player.Shop.RubyCount;
        game.OpenOtherMenu("Referral");

        game.Click("ReferAndEarnPopup/ClaimRubies");
        game.WaitUntil(() => Player.Shop.RubyCount == rubies + 50);
        game.WaitUntil(() => game.TextOf("ReferAndEarnPopup/Unclaimed").EndsWith('0'));
        Assert.Equal((0, 50), (Player.Referrals.UnclaimedRubies, Player.Referrals.ClaimedRubies));

        var popup = PopupManager.GetPopup<ReferAndEarnPopup>();
        var chest = popup.MilestoneItems[0];
        Assert.Equal((5, true), (chest.Position!.ReferralCount, chest.CanClaim));
        game.Click("Milestone0/Claim");
        game.WaitUntil(() => game.IsShown("ChestReward"));
        Assert.False(popup.IsOpen);
        game.Click("ChestReward/Skip");
        game.WaitUntil(() => PopupManager.GetPopup<ChestRewardPopup>().IsComplete);
        game.Click("ChestReward");
        game.WaitUntil(() => popup.IsOpen);
        Assert.Equal(5, Player.Referrals.LastClaimedChest);
        Assert.DoesNotContain(popup.MilestoneItems, item => item.CanClaim);
    }

    [Fact]
    public void Friends_who_entered_the_code_since_the_account_was_read_show_as_soon_as_the_popup_opens()
    {
        using var game = TestGame.Start();
        game.OpenOtherMenu("Referral");
        Assert.Equal("Friends brought: 0", game.TextOf("ReferAndEarnPopup/Completed"));
        game.Click("ReferAndEarnPopup/Close");

        TestBackend.EditAccount(
            API.Variables.PlayerId,
            user => (user.Referrals.ReferralCount, user.Referrals.UnclaimedRubies) = (1, 10)
        );
        game.OpenOtherMenu("Referral");

        Assert.Equal("Friends brought: 1", game.TextOf("ReferAndEarnPopup/Completed"));
        Assert.EndsWith("10", game.TextOf("ReferAndEarnPopup/Unclaimed"));
        game.Click("ReferAndEarnPopup/ClaimRubies");
        game.WaitUntil(() => Player.Referrals.ClaimedRubies == 10);
    }
}
