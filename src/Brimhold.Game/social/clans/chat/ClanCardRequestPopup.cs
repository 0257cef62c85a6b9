namespace Brimhold.Clans;

/// <summary>
/// Asks the clan for copies of one of the player's common or rare cards. How many a request brings grows with his
/// trophies; while his last request is less than eight hours old the button gives way to the time until the next.
/// </summary>
public sealed class ClanCardRequestPopup : Popup
{
    private readonly List<GearCard> _gearCards = [];
    private Node _grid = null!;
    private Label _requestLimits = null!;
    private Label _cardsRequested = null!;
    private Node _selectedRect = null!;
    private Button _requestBB = null!;
    private Countdown _nextRequest = null!;
    private Node _nextRequestGO = null!;
    private GearCard? _selectedGC;

    public GearCard? Selected => _selectedGC;

    public static int CommonLimit => ClanRules.CommonRequestLimit(Player.Trophies.CurrentCount);

    public static int RareLimit => ClanRules.RareRequestLimit(Player.Trophies.CurrentCount);

    private static ClanMember? Own => Player.ClanData.ClanMember;

    private static bool MayRequest => Own?.CanRequestCards ?? false;

    public void Open() => OpenAsDialog();

    public void Setup()
    {
        _requestLimits.Text = Localization.Get(
            "popup_clan_card_request_limits",
            ("common", CommonLimit),
            ("rare", RareLimit)
        );
        _cardsRequested.Text = "0";
        var choice = Player
            .AllCards.Where(card => card.IsOwned && (card.Card.IsCommon || card.Card.IsRare))
            .OrderBy(card => card.Card.Priority)
            .ToList();
        // A tile for each card that can be asked for, however many the design data holds; they stay for the next time.
        while (_gearCards.Count < choice.Count)
            AddTile();
        foreach (var (index, tile) in _gearCards.Index())
        {
            tile.Node.Active = index < choice.Count;
            if (index < choice.Count)
                tile.Setup(choice[index].CardId);
        }
        _selectedGC = null;
        _requestBB.Node.Active = MayRequest;
        _nextRequestGO.Active = !MayRequest;
        if (!MayRequest && Own?.LastCardRequest is { } last)
            _nextRequest.Setup(last + ClanMember.CardRequestCooldown, actionOnZero: null);
        SetupSelectedCard();
    }

    public void CardClicked(GearCard tile)
    {
        _selectedGC = tile == _selectedGC ? null : tile;
        SetupSelectedCard();
    }

    public void SetupSelectedCard()
    {
        if (_selectedGC?.Card is not { } card)
        {
            _cardsRequested.Text = "0";
            _selectedRect.Active = false;
            _requestBB.Disabled = true;
            return;
        }
        _cardsRequested.Text = $"{(card.IsCommon ? CommonLimit : RareLimit)}";
        _selectedRect.Active = true;
        var centre = _selectedRect.Parent!.ToLocal(_selectedGC.Node.Rect.WorldBounds.Center);
        _selectedRect.At(Anchor.Center, centre.X, centre.Y);
        _requestBB.Disabled = !MayRequest;
    }

    public void RequestClicked()
    {
        if (_selectedGC?.Card is not { } card)
            return;
        if (ClanAction.TrySend(WebSocketCTSType.ClanCardRequest, card.CardId))
            Close();
    }

    private void AddTile()
    {
        var tile = new GearCard { CustomOnClick = CardClicked };
        _gearCards.Add(tile);
        _grid.Add(tile.Node.Size(192, 272));
        // The marker stays above every tile.
        _selectedRect.BringToFront();
    }

    protected override Node Layout()
    {
        var marker = Ui.Panel(Theme.Outlined(Color.Clear, 30) with { Outline = Theme.Highlight, OutlineWidth = 12 })
            .Size(GearCard.CollectionSize.X * 0.8f + 20, GearCard.CollectionSize.Y * 0.8f + 20)
            .CenteredAt(Anchor.Center)
            .Named("Selected")
            .As(out _selectedRect)
            .Hidden();
        return Ui.Dialog(
            "popup_clan_card_request_title",
            onClose: Close,
            Ui.Label(out _requestLimits, TextStyle.Body).Named("Limits"),
            Ui.Scroll(
                    Ui.Grid(4, GearCard.CollectionSize * 0.8f, Theme.SmallGap)
                        .AlignChildren(Anchor.TopLeft)
                        .Holding(marker)
                        .As(out _grid)
                )
                .Height(900),
            Ui.Row(
                Theme.Gap,
                Ui.Row(
                        Theme.SmallGap,
                        Ui.Label("popup_clan_card_request_cards", TextStyle.Strong.Left),
                        Ui.Label(out _cardsRequested, TextStyle.Strong.Sized(TextSize.Large).Left).Named("Requested")
                    )
                    .Grow(),
                Ui.Stack(
                        Ui.Button("popup_clan_card_request_request", ButtonColor.Green, RequestClicked)
                            .Expose(out _requestBB),
                        Ui.Column(
                                4,
                                Ui.Label("popup_clan_card_request_next", TextStyle.Strong.Sized(TextSize.Small)),
                                Ui.Child(out _nextRequest)
                            )
                            .Named("NextRequest")
                            .As(out _nextRequestGO)
                    )
                    .Fit()
            )
        );
    }
}
