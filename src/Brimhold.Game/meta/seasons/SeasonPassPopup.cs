namespace Brimhold;

/// <summary>
/// The season pass on one screen: the season's banner and time left, the hundred milestones with their premier and
/// free rewards, and a footer with the shards gathered towards the next milestone or the next bonus chest.
/// </summary>
public sealed class SeasonPassPopup : FullscreenPopup
{
    private SeasonPath _seasonPath = null!;
    private Countdown _countdown = null!;
    private Node _header = null!;
    private Node _imageRect = null!;
    private Image _seasonImage = null!;
    private Label _seasonNumber = null!;
    private Label _seasonName = null!;
    private PremierPassTicket _premierPass = null!;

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
        // The ticket writes the pass's text beside its stars, or its check once the pass is held.
        _premierPass.Setup();
        _premierPass.Button.SetBackgroundColor(owned ? ButtonColor.Gray : ButtonColor.Yellow);
        _premierPass.Button.Button.ClickDisabled = owned;
    }

    public void PremierPassClicked()
    {
        if (Player.SeasonPass.HasPremierPass)
            PopupManager.OopsPopup(Localization.Get("info_premier_pass_owned"));
        else
            PopupManager.GetPopup<PremierPassPromoPopup>().Open();
    }

    /// <summary>
    /// The season's picture keeps its proportions: on a canvas of a phone's shape it stands at its own size, cut at the
    /// sides, and a wider canvas stretches it across. The header is as tall as the picture.
    /// </summary>
    private void FitHeaderPicture()
    {
        if (Node.FindAbove<Canvas>() is not { } canvas)
            return;
        var width = canvas.Node.Rect.Size.X;
        if (width < 1550)
            _imageRect.At(Anchor.Top).Size(1582, 550);
        else
            _imageRect.Dock(Anchor.Top).Unsized().Height(width / 2500 * 869);
        _header.Height(_imageRect.Rect.Height!.Value);
    }

    protected override Node Layout()
    {
        var root = Ui.Stack(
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
        root.Rect.Resized += FitHeaderPicture;
        return root;
    }

    private Node Header()
    {
        var header = Ui.Stack(
                Ui.Image(out _seasonImage, ImageFit.Cover).Named("HeaderPicture").As(out _imageRect),
                Ui.Panel(new ShapeStyle(Theme.Ink.WithAlpha(0.55f))).Fill(),
                Ui.Column(
                        4,
                        Ui.Label(out _seasonNumber, TextStyle.Caption.Left),
                        Ui.Label(out _seasonName, TextStyle.Title.Left),
                        Ui.Child(out _countdown).Align(Anchor.Left)
                    )
                    .AlignChildren(Anchor.Left)
                    .At(Anchor.Left, 40),
                (_premierPass = new PremierPassTicket(isSeasonPassHeader: true, PremierPassClicked))
                    .Node.Named("PremierPass")
                    .Size(500, 140)
                    .At(Anchor.Right, -30)
            )
            .Clipped()
            .As(out _header)
            .Height(550);
        // Its title reads from the left, under the season's number and name.
        _countdown.TitleAtLeft();
        return header;
    }
}
