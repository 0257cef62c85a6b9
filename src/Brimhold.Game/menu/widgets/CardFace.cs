namespace Brimhold;

/// <summary>The plain picture of a card: its art on its colour, in the frame of its rarity. It takes no presses.</summary>
public sealed class CardFace : View
{
    /// <summary>The size it is drawn for. It is scaled to whatever size its owner gives it.</summary>
    public static readonly Vector2 DesignSize = new(200, 250);

    private Shape _ground = null!;
    private Image _picture = null!;
    private Image _frame = null!;
    private Node _crown = null!;
    private Node _captionBar = null!;
    private Label _caption = null!;
    private Node _content = null!;

    public CardId CardId { get; private set; }

    /// <summary>The scaled layer, of <see cref="DesignSize"/>: what is added here grows and shrinks with the card.</summary>
    public Node Content
    {
        get
        {
            _ = Node;
            return _content;
        }
    }

    /// <summary>The hero or the ability's symbol, which stands on its lower edge.</summary>
    public Node Figure => _picture.Node;

    public void Setup(CardId cardId)
    {
        var card = GameData.GetCard(cardId);
        CardId = cardId;
        Content.Active = card is not null;
        if (card is null)
            return;

        var color = CardAssets.ColorOf(cardId);
        _ground.Style = new ShapeStyle(color.Lighter(0.2f), 22) { FillBottom = color.Darker(0.4f) };
        _picture.Sprite = CardAssets.ImageOf(cardId);
        _frame.Sprite = CardAssets.GetRarityFrame(card.Rarity);
        _crown.Active = card.IsLegendary;
    }

    /// <summary>Writes on a dark band across the foot of the card; null takes the band away.</summary>
    public void SetCaption(string? text)
    {
        _caption.Text = text;
        _captionBar.Active = text is not null;
        Figure.Rect.Offset = new Vector2(0, text is null ? 34 : 54);
    }

    protected override Node Layout() =>
        Ui.Scaled(
            DesignSize,
            out _content,
            Ui.Panel(Theme.Bar).Expose(out _ground).Fill(8),
            Ui.Image("effects/Glow").Size(180).Faded(0.4f).At(Anchor.Center, 0, 12),
            Ui.Image(out _picture).Size(178).At(Anchor.Bottom, 0, 34),
            Ui.Panel(
                    new ShapeStyle(Theme.Ink.WithAlpha(0.82f), 12),
                    Ui.Label(out _caption, TextStyle.Heading.Sized(TextSize.Body))
                )
                .As(out _captionBar)
                .Pad(10, 0)
                .Size(180, 58)
                .At(Anchor.Bottom, 0, 10)
                .Hidden(),
            Ui.Image(out _frame, ImageFit.Stretch).Fill(),
            Ui.Image("cards/LegendaryCrown").As(out _crown).Size(92, 55).CenteredAt(Anchor.Top, 0, 4).Hidden()
        );
}
