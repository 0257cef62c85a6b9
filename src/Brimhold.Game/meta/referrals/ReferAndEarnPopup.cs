namespace Brimhold;

/// <summary>
/// The player's code to hand to friends, the milestones that their number reaches, the rubies earned by them, and,
/// in his own first week, the entering of the code of the friend who brought him.
/// </summary>
public sealed class ReferAndEarnPopup : Popup
{
    private const int MilestoneCount = 5;

    private readonly List<ReferralMilestoneItem> _referralMilestones = [];
    private Label _completedReferrals = null!;
    private ButtonBuilder _claimButton = null!;
    private Label _unclaimedRubies = null!;
    private Label _claimedRubies = null!;
    private Label _referralCode = null!;
    private Node _acceptInvite = null!;
    private TextField _acceptInviteCode = null!;
    private ButtonBuilder _acceptInviteButton = null!;
    private Node _earnedRubiesTransform = null!;
    private int _claimsBegun;

    public IReadOnlyList<ReferralMilestoneItem> MilestoneItems => _referralMilestones;

    public bool IsAcceptInviteShown => _acceptInvite.Active;

    private static UserReferrals Referrals => Player.Referrals;

    /// <summary>
    /// Shows the account's copy at once, then reads the account again: friends who entered the code since it was
    /// read count only on the backend until then.
    /// </summary>
    public void Open()
    {
        _ = Node;
        Fill();
        SetupAcceptInvite();
        OpenAsDialog();
        FillAgainWhenRead().Quietly();
    }

    private void Fill()
    {
        _completedReferrals.Text = Localization.Get("popup_refer_completed", ("number", Referrals.ReferralCount));
        _claimButton.Button.Disabled = Referrals.UnclaimedRubies == 0;
        ShowBalances(Referrals.UnclaimedRubies, Referrals.ClaimedRubies);
        _referralCode.Text = string.IsNullOrEmpty(Referrals.CustomCode) ? Referrals.ReferralCode : Referrals.CustomCode;
        SetupMilestones();
    }

    /// <summary>
    /// Leaves the popup as it is when it was closed meanwhile, or when the player has begun a claim, whose answer
    /// the account read before it would not hold yet. The code being typed in stays.
    /// </summary>
    private async Task FillAgainWhenRead()
    {
        var claims = _claimsBegun;
        await Player.Get();
        if (!IsOpen || claims != _claimsBegun)
            return;
        Fill();
        if (_acceptInvite.Active != IsAcceptInviteDue)
            SetupAcceptInvite();
    }

    public void SetupMilestones()
    {
        var shown = ReferralPosition.Shown(
            GameData.Referrals.Milestones,
            Referrals,
            ReferralMilestone.NextChestMilestone,
            MilestoneCount
        );
        for (var index = 0; index < _referralMilestones.Count; index++)
        {
            _referralMilestones[index].Node.Active = index < shown.Count;
            if (index < shown.Count)
                _referralMilestones[index].Setup(shown[index]);
        }
    }

    private static bool IsAcceptInviteDue =>
        Referrals.DateCreated > ServerClock.UtcNow - ReferralData.InviteWindow && Referrals.ReferredByUserId == 0;

    public void SetupAcceptInvite()
    {
        _acceptInvite.Active = IsAcceptInviteDue;
        _acceptInviteCode.Text = "";
        _acceptInviteButton.Button.Disabled = true;
    }

    /// <summary>A failed claim leaves the button off until the popup is opened again.</summary>
    public async void ClaimClicked()
    {
        if (Referrals.UnclaimedRubies <= 0)
            return;
        ClaimBegun();
        _claimButton.Button.Disabled = true;
        try
        {
            await API.Account.ReferralsClaimRubies();
        }
        catch (RequestException)
        {
            return;
        }
        var quantity = Referrals.UnclaimedRubies;
        Referrals.UnclaimedRubies = 0;
        GrantRubies(quantity, _claimButton.Node);
    }

    /// <summary>A claim on its way keeps the account read before it from filling the popup.</summary>
    public void ClaimBegun() => _claimsBegun++;

    public void SendInviteClicked()
    {
        Stage.Platform.Clipboard = _referralCode.Text;
        PopupManager.LocalizedInfoPopup("info_copied_to_clipboard");
    }

    public async void AcceptInviteClicked()
    {
        ClaimBegun();
        _acceptInviteButton.Button.Disabled = true;
        try
        {
            await API.Account.ReferralsAcceptInvite(_acceptInviteCode.Text);
            Referrals.ReferredByUserId = 1;
            GrantAcceptedInviteRubies();
        }
        catch (RequestException failure) when (failure.StatusCode == 400)
        {
            PopupManager.OopsPopup(failure);
        }
        catch (RequestException)
        {
            // Nothing was taken, and the code can be sent again.
        }
        _acceptInviteButton.Button.Disabled = string.IsNullOrEmpty(_acceptInviteCode.Text);
    }

    /// <summary>The rubies fly into the balance; the texts count them as they land.</summary>
    public void GrantRubies(int quantity, Node from)
    {
        var (unclaimed, claimed) = (quantity, Referrals.ClaimedRubies);
        Referrals.ClaimedRubies += quantity;
        MainMenuAssets.MainMenuParticleSystems!.GrantResources(
            new()
            {
                Type = ResourceType.Ruby,
                Quantity = quantity,
                EmitOrigin = from,
                Target = _earnedRubiesTransform,
                CustomTargetReached = share => ShowBalances(unclaimed -= share, claimed += share),
                OnFinished = () =>
                {
                    ShowBalances(Referrals.UnclaimedRubies, Referrals.ClaimedRubies);
                    SetupAcceptInvite();
                },
            }
        );
    }

    /// <summary>
    /// The friend's code pays the new player himself: the rubies fly into his purse, and the balances, which count
    /// what his own referrals earn, stay as they are. The section goes when they have landed.
    /// </summary>
    private void GrantAcceptedInviteRubies() =>
        MainMenuAssets.MainMenuParticleSystems!.GrantResources(
            new()
            {
                Type = ResourceType.Ruby,
                Quantity = ReferralData.AcceptedInviteRubies,
                EmitOrigin = _acceptInviteButton.Node,
                OnFinished = SetupAcceptInvite,
            }
        );

    private void ShowBalances(int unclaimed, int claimed) =>
        (_unclaimedRubies.Text, _claimedRubies.Text) = ($"{unclaimed}", $"{claimed}");

    public static void ReferralCodeInfoClicked() => PopupManager.LocalizedInfoPopup("info_custom_referral_code");

    public static void RulesAndConditionsClicked() => PopupManager.GetPopup<ReferRulesAndConditionsPopup>().Open();

    protected override Node Layout()
    {
        for (var index = 0; index < MilestoneCount; index++)
            _referralMilestones.Add(new ReferralMilestoneItem());
        var input = Ui.Field(out _acceptInviteCode, "popup_refer_enter_code").Named("Code").Grow();
        _acceptInviteCode.Changed += text => _acceptInviteButton.Button.Disabled = string.IsNullOrEmpty(text);
        return Ui.Dialog(
            "other_menu_refer_and_earn",
            onClose: Close,
            Ui.Label(out _completedReferrals, TextStyle.Strong.Sized(TextSize.Large)).Named("Completed"),
            Ui.Row(8, [.. _referralMilestones.Select((item, index) => item.Node.Named($"Milestone{index}"))]),
            Ui.Row(
                    Theme.Gap,
                    Balance("popup_refer_unclaimed", out _unclaimedRubies, "Unclaimed"),
                    Balance("popup_refer_claimed", out _claimedRubies, "Claimed").As(out _earnedRubiesTransform),
                    Ui.Button("popup_refer_claim", ButtonColor.Green, ClaimClicked)
                        .Named("ClaimRubies")
                        .Expose(out _claimButton)
                        .Grow()
                )
                .On(Theme.Row)
                .Pad(Theme.Gap, 16),
            Ui.Column(
                    Theme.SmallGap,
                    Ui.Row(
                        Theme.SmallGap,
                        Ui.Label(
                                "popup_refer_your_code",
                                TextStyle.Strong.Sized(TextSize.Small).Left.Colored(Theme.Slate)
                            )
                            .Grow(),
                        Ui.IconButton("Info", ButtonColor.Blue, ReferralCodeInfoClicked, 80).Named("CodeInfo")
                    ),
                    Ui.Row(
                        Theme.SmallGap,
                        Ui.PlayerText(out _referralCode, TextStyle.Strong.Sized(TextSize.Big).Left)
                            .Named("ReferralCode")
                            .Grow(),
                        Ui.Button("popup_refer_copy", ButtonColor.Blue, SendInviteClicked).Named("Copy").Width(300)
                    )
                )
                .On(Theme.Row)
                .Pad(Theme.Gap, 16),
            Ui.Column(
                    Theme.SmallGap,
                    Ui.Label(
                        "popup_refer_accept_title",
                        TextStyle.Strong.Sized(TextSize.Small).Left.Wrapped.Colored(Theme.Slate)
                    ),
                    Ui.Row(
                        Theme.SmallGap,
                        input,
                        Ui.Button("popup_refer_accept", ButtonColor.Green, AcceptInviteClicked)
                            .Named("Accept")
                            .Expose(out _acceptInviteButton)
                            .Width(300)
                    )
                )
                .On(Theme.Row)
                .Pad(Theme.Gap, 16)
                .Named("AcceptInvite")
                .As(out _acceptInvite),
            Ui.SmallButton("popup_refer_rules", ButtonColor.DarkBlue, RulesAndConditionsClicked).Named("Rules")
        );
    }

    private static Node Balance(string key, out Label amount, string name) =>
        Ui.Column(
                4,
                Ui.Label(key, TextStyle.Strong.Sized(TextSize.Small).Colored(Theme.Slate)),
                Ui.Row(8, Ui.Icon("Ruby", 56), Ui.Label(out amount, TextStyle.Strong.Sized(TextSize.Big)))
            )
            .Named(name);
}
