/*
 * Shows one referral milestone position and claims its chest. ReferAndEarnPopup hands Setup a
 * position, which is compared with Player.Referrals to choose what the lower stack shows: the
 * count, the tick or the claim button. ClaimClicked requests the chest, closes the popup, records
 * the claim, hands out the reward and queues the popup to open again, which sets the items up anew
 * from the changed account.
 */
namespace Brimhold;

/// <summary>
/// One milestone position: its rubies or chest, and the count still to reach, a mark once reached, or the button that
/// claims a reached chest.
/// </summary>
public sealed class ReferralMilestoneItem : View
{
    private Node _rubyReward = null!;
    private Label _rubyQuantity = null!;
    private Node _chestReward = null!;
    private Image _chest = null!;
    private Node _referralCount = null!;
    private Label _referralCountText = null!;
    private Node _completed = null!;
    private Node _claimButtonContainer = null!;
    private ButtonBuilder _claimButton = null!;

    /// <summary>
    /// Null until the first Setup; ClaimClicked does nothing while it is.
    /// </summary>
    public ReferralPosition? Position { get; private set; }

    /// <summary>
    /// A visible button is not enough: it is disabled for a chest that is not the next one due, and
    /// while a claim is on its way.
    /// </summary>
    public bool CanClaim => _claimButtonContainer.Active && !_claimButton.Button.Disabled;

    public bool IsCompleted => _completed.Active;

    public void Setup(ReferralPosition position)
    {
        // Reading Node makes sure that the layout is built, since the fields used below are
        // assigned there.
        _ = Node;
        Position = position;
        var (milestone, count) = position;
        var referrals = Player.Referrals;
        _rubyQuantity.Text = $"{milestone.RubyQuantity}";
        _rubyReward.Active = milestone.RubyQuantity > 0;
        _chestReward.Active = milestone.IsChestReward;
        if (milestone.IsChestReward)
            _chest.Sprite = ChestAssets.GetChestSpriteByType(milestone.ChestRewardType);
        var reached = referrals.ReferralCount >= count;
        _referralCount.Active = !reached;
        _referralCountText.Text = $"{count}";
        _completed.Active = reached;
        _claimButtonContainer.Active = false;
        // LastClaimedChest is the referral count of the last chest claimed, not a number of
        // chests. With 10 referrals and a last claim at 5, a chest at 10 gets the button while the
        // one at 5 keeps its tick. The button can be pressed only when the milestone is the next
        // chest milestone.
        if (reached && milestone.IsChestReward && referrals.LastClaimedChest < count)
            ShowClaimButton(milestone == ReferralMilestone.NextChestMilestone);
    }

    public void ShowClaimButton(bool enabled)
    {
        (_claimButtonContainer.Active, _completed.Active, _referralCount.Active) = (true, false, false);
        _claimButton.Button.Disabled = !enabled;
    }

    /// <summary>The popup closes for the chest's reveal and opens again after it.</summary>
    public async void ClaimClicked()
    {
        if (Position is not { } position)
            return;
        // Disabled before the request is awaited, so that a second click cannot send the claim
        // twice.
        _claimButton.Button.Disabled = true;
        // Raises the popup's claim counter, so an account read that started before this claim does
        // not refill the popup.
        PopupManager.GetPopup<ReferAndEarnPopup>().ClaimBegun();
        try
        {
            var chest = await API.Account.ReferralsClaimChest(position.ReferralCount);
            PopupManager.GetPopup<ReferAndEarnPopup>().Close();
            // Set only after the request has succeeded. When the popup opens again, this count is
            // no longer below the position's, so Setup shows the tick instead of the button.
            Player.Referrals.LastClaimedChest = position.ReferralCount;
            RewardUtils.HandleRewards(
                [
                    new()
                    {
                        Type = RewardType.Chest,
                        ChestType = position.Milestone.ChestRewardType,
                        Chest = chest,
                    },
                ],
                true
            );
            PopupManager.AddPendingPopup(() => PopupManager.GetPopup<ReferAndEarnPopup>().Open(), 0);
        }
        catch (RequestException)
        {
            // Nothing has changed; the chest can be claimed again.
        }
        // Reached after a success and after a RequestException alike, as the catch swallows the
        // latter.
        _claimButton.Button.Disabled = false;
    }

    protected override Node Layout() =>
        Ui.Column(
                6,
                Ui.Stack(
                        Ui.Column(
                                0,
                                Ui.Icon("Ruby", 72),
                                Ui.Label(out _rubyQuantity, TextStyle.Strong.Sized(TextSize.Compact))
                            )
                            .Named("Rubies")
                            .As(out _rubyReward),
                        Ui.Image(out _chest).Size(110).Named("Chest").As(out _chestReward)
                    )
                    .Height(120),
                Ui.Stack(
                        Ui.Row(4, Ui.Icon("Friends", 40), Ui.Label(out _referralCountText, TextStyle.Strong))
                            .Named("Count")
                            .As(out _referralCount),
                        Ui.Icon("Check", 56).Named("Completed").As(out _completed),
                        Ui.Button(
                                ButtonColor.Green,
                                ClaimClicked,
                                Ui.Label("popup_refer_claim", TextStyle.Heading.Sized(TextSize.Small))
                            )
                            .Pad(new Insets(10, 0, 10, Theme.Button(ButtonColor.Green).LipHeight))
                            .Height(84)
                            .Width(154)
                            .Expose(out _claimButton)
                            .Named("Claim")
                            .As(out _claimButtonContainer)
                    )
                    .Height(80)
            )
            .On(Theme.Row)
            .Pad(8, 10)
            .Width(170);
}
