/*
 * Makes a row of the help library from one of three sources: an article, a boss or a card. The For
 * methods are the only way to create one, and each sets a single source and leaves the others null
 * or CardId.None. Layout and Clicked choose their path by which source is set.
 */
namespace Brimhold;

/// <summary>
/// One row of the help library: an article, a boss, or a card, whose row opens the card's information.
/// </summary>
public sealed class HallOfWisdomTopic : View
{
    private static readonly ShapeStyle RowStyle = Theme.Outlined(Theme.Row.Fill, 32);

    private readonly HelpTopic? _topic;
    private readonly BossData? _boss;
    private readonly CardId _cardId;

    private HallOfWisdomTopic(HelpTopic? topic, BossData? boss, CardId cardId) =>
        (_topic, _boss, _cardId) = (topic, boss, cardId);

    /// <summary>The text that the row shows as its title.</summary>
    public string Title { get; private set; } = "";

    public CardId CardId => _cardId;

    public static HallOfWisdomTopic ForArticle(HelpTopic topic) => new(topic, null, CardId.None);

    public static HallOfWisdomTopic ForBoss(BossData boss) => new(null, boss, CardId.None);

    public static HallOfWisdomTopic ForCard(CardId cardId) => new(null, null, cardId);

    /// <summary>
    /// Serves articles and bosses only. A card's row has neither source, so a call would do
    /// nothing; its tile handles the tap.
    /// </summary>
    public void Clicked()
    {
        if (_topic is not null)
            PopupManager.GetPopup<HallOfWisdomTopicPopup>().Open(Title, _topic);
        else if (_boss is not null)
            PopupManager.GetPopup<HallOfWisdomTopicPopup>().Open(_boss);
    }

    protected override Node Layout()
    {
        if (_cardId != CardId.None)
            return CardLayout();

        // With the card ruled out above, a row without an article must be a boss, which is what
        // the null-forgiving marks rest on.
        Title = _topic is not null ? Localization.Get(_topic.TitleKey) : HudStyle.BossName(_boss!.Name);
        var picture = _topic is not null ? Ui.Image(_topic.Picture) : new Node().With(new Image(_boss!.Icon));
        return Ui.Row(
                Theme.Gap,
                picture.Size(110),
                Ui.Text(Title, TextStyle.Strong.Sized(TextSize.Large).Left).Grow(),
                Ui.Icon("Info", 64)
            )
            .Pad(24, 14)
            .Height(140)
            .On(RowStyle)
            .Named((_topic?.Type.ToString() ?? _boss!.Name))
            .OnClick(Clicked);
    }

    /// <summary>The card's own tile, which opens its information, with its name below.</summary>
    private Node CardLayout()
    {
        Title = Localization.Cards.GetName(_cardId);
        // Tile, gap and name come to 238 + 6 + 84 = 328, which fits the library grid's cell height
        // of 336.
        return Ui.Column(
                6,
                Ui.Child(out BasicCard card).Size(190, 238),
                Ui.Text(Title, TextStyle.Small.Sized(TextSize.Tiny).Wrapped with { MinSize = 22 }).Height(84)
            )
            .Width(200)
            .Named($"{_cardId}")
            .Set(_ => card.Setup(_cardId));
    }
}
