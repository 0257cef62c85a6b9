namespace Brimhold;

/// <summary>Cards of which only the rarity is known, with their number or the chance of one.</summary>
public sealed class MysteryCard : View
{
    private Image _cardImage = null!;
    private Label _cardCount = null!;

    /// <summary>Legendaries are drawn as up to three cards.</summary>
    public static Sprite? PictureOf(CardRarity rarity, int count = 1) =>
        rarity switch
        {
            CardRarity.Common => CardAssets.CommonRandomCardIcon,
            CardRarity.Rare => CardAssets.RareRandomCardIcon,
            CardRarity.Epic => CardAssets.EpicRandomCardIcon,
            CardRarity.Legendary => CardAssets.LegendaryRandomCardIcon.Get(count),
            _ => null,
        };

    public void Setup(CardRarity rarity, int cardCount) => Show(rarity, $"x{cardCount}");

    /// <param name="cardChance">From 0 to 1.</param>
    public void Setup(CardRarity rarity, float cardChance) =>
        Show(
            rarity,
            Localization.Get("general_percent_chance", ("number", (cardChance * 100).ToString("0.##", Format.Culture)))
        );

    protected override Node Layout() =>
        Ui.Column(
                4,
                Ui.Image(out _cardImage).Size(200, 220),
                Ui.Label(out _cardCount, TextStyle.Heading.Wrapped).Height(76)
            )
            .AlignChildren(Anchor.Top)
            .Width(200);

    private void Show(CardRarity rarity, string text) =>
        (_cardImage.Sprite, _cardCount.Text) = (PictureOf(rarity) ?? _cardImage.Sprite, text);
}
