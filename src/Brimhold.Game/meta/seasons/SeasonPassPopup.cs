namespace Brimhold;

/// <summary>
/// The season pass on one screen: the season's banner and time left, the hundred milestones with their premier and
/// free rewards, and a footer with the shards gathered towards the next milestone or the next bonus chest.
/// </summary>
public sealed class SeasonPassPopup : FullscreenPopup
{
    private SeasonPath _seasonPath = null!;
    private Countdown _countdown = null!;
    private Image _seasonImage = null!;
    private Label _seasonNumber = null!;
    private Label _seasonName = null!;
    private ButtonBuilder _purchaseButton = null!;

    public SeasonPath Path => _seasonPath;

    public void Open()
    {
        Open(hasOverlay: false, closeOnOverlayClick: false);
        SetupSeason();
        _seasonPath.Setup();
        _countdown.Setup("Season Ends In", GameData.Season.EndDate, null);
    }

    public void SetupSeason()
    {
        var number = GameData.Season.Number;
        _seasonNumber.Text = $"{Localization.Get("season")} {number}";
        // The names take turns with the season's art.
        _seasonName.Text = Localization.Get($"season_{SeasonAssets.ThemeOf(number)}_name");
        _seasonImage.Sprite = SeasonAssets.Current;
    }

    public void SetupPurchaseButton()
    {
        var owned = Player.SeasonPass.HasPremierPass;
        _purchaseButton.SetText(
            Localization.Get(owned ? "season_premier_pass_active" : "season_premier_pass_activate")
        );
        _purchaseButton.SetBackgroundColor(owned ? ButtonColor.Gray : ButtonColor.Yellow);
        _purchaseButton.Button.ClickDisabled = owned;
    }

    public void PremierPassClicked()
    {
        if (Player.SeasonPass.HasPremierPass)
            PopupManager.OopsPopup(Localization.Get("info_premier_pass_owned"));
        else
            PopupManager.GetPopup<PremierPassPromoPopup>().Open();
    }

    protected override Node Layout() =>
        Ui.Stack(
                Ui.Backdrop(),
                Ui.Column(
                    0,
                    Header(),
                    Ui.Child(out _seasonPath).Grow(),
                    Ui.Row(
                            Theme.Gap,
                            Ui.Button(
                                    ButtonColor.DarkBlue,
                                    () => _seasonPath.ScrollToClaimFront(),
                                    Ui.Child(out SeasonMilestoneProgress _).Grow(),
                                    Ui.Child(out SeasonPassBonusChest _)
                                )
                                .Named("FooterBigButton")
                                .Grow(),
                            Ui.IconButton("Close", ButtonColor.Red, Close, size: 200)
                                .Named("FooterCloseButton")
                                .Size(230, 250)
                        )
                        .On(Theme.Panel with { Radius = 0 })
                        .Pad(30, 24)
                        .Height(310)
                        .Named("Footer")
                )
            )
            .Named("SeasonPass")
            .Fill()
            .Shield()
            // A pass bought in the store arrives with the account read again, and not as a change of the one held.
            .With(new AccountWatcher(SetupPurchaseButton, AccountEvent.PremierPass));

    private Node Header() =>
        Ui.Stack(
                Ui.Image(out _seasonImage, ImageFit.Cover).Fill(),
                Ui.Panel(new ShapeStyle(Theme.Ink.WithAlpha(0.55f))).Fill(),
                Ui.Column(
                        4,
                        Ui.Label(out _seasonNumber, TextStyle.Caption.Left),
                        Ui.Label(out _seasonName, TextStyle.Title.Left),
                        Ui.Child(out _countdown).Align(Anchor.Left)
                    )
                    .AlignChildren(Anchor.Left)
                    .At(Anchor.Left, 40),
                Ui.Button(
                        ButtonColor.Yellow,
                        PremierPassClicked,
                        Ui.Icon("Crown", 64),
                        Ui.Text("", TextStyle.Heading.Sized(TextSize.Compact) with { Wraps = true }).Grow()
                    )
                    .Named("PremierPass")
                    .Expose(out _purchaseButton)
                    .Size(500, 140)
                    .At(Anchor.Right, -30)
            )
            .Clipped()
            .Height(420);
}
