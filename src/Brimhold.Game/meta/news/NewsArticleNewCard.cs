namespace Brimhold;

/// <summary>An article that presents a card: its tile, its name and what it does.</summary>
public sealed class NewsArticleNewCard(CardId cardId) : View
{
    protected override Node Layout()
    {
        var tile = Ui.Child(out BasicCard card).Size(260, 325);
        card.Setup(cardId);
        return Ui.Column(
            Theme.Gap,
            tile,
            Ui.Text(
                    NewsArticles.Headline(
                        Localization.Cards.GetName(cardId),
                        Localization.Cards.GetDescription(cardId)
                    ),
                    TextStyle.Body
                )
                .Named("Text")
        );
    }
}
