namespace Brimhold;

/// <summary>The look of every card of the design data, and the pictures that cards share.</summary>
public static class CardAssets
{
    private static AllGameData? _source;
    private static OrderedDictionary<CardId, ICardData> _cards = [];

    /// <summary>In the order of the design data.</summary>
    public static IReadOnlyList<ICardData> AllCards => Cards.Values;

    public static Sprite LegendaryCrown => Sprite.Named("cards/LegendaryCrown");
    public static Sprite ProgressArrowYellow => Sprite.Named("cards/ProgressArrowYellow");
    public static Sprite ProgressArrowBlue => Sprite.Named("cards/ProgressArrowBlue");
    public static Sprite ProgressArrowGray => Sprite.Named("cards/ProgressArrowGray");
    public static Sprite CommonRandomCardIcon => Sprite.Named("rewards/CommonRandomCardIcon");
    public static Sprite RareRandomCardIcon => Sprite.Named("rewards/RareRandomCardIcon");
    public static Sprite EpicRandomCardIcon => Sprite.Named("rewards/EpicRandomCardIcon");
    public static LegendaryCardIcon LegendaryNumberCardIcon { get; } = new("rewards/LegendaryNumberCardIcon");
    public static LegendaryCardIcon LegendaryRandomCardIcon { get; } = new("rewards/LegendaryRandomCardIcon");
    public static LegendaryCardIcon LegendaryHeroCardIcon { get; } = new("rewards/LegendaryHeroCardIcon");
    public static LegendaryCardIcon LegendaryAbilityCardIcon { get; } = new("rewards/LegendaryAbilityCardIcon");

    // Rebuilt whenever the design data has been reloaded, so that no record holds an outdated card.
    private static OrderedDictionary<CardId, ICardData> Cards
    {
        get
        {
            if (_source == GameData.All)
                return _cards;
            _cards = new(GameData.AllCards.Select(card => KeyValuePair.Create(card.CardId, CreateRecord(card))));
            _source = GameData.All;
            return _cards;
        }
    }

    public static ICardData? Get(CardId cardId) => Cards.GetValueOrDefault(cardId);

    /// <summary>Needs no design data.</summary>
    public static Sprite ImageOf(CardId cardId) =>
        Sprite.Named(cardId.IsUnit() ? $"heroes/{cardId}" : $"abilities/{cardId}");

    /// <summary>A hero has a colour of its own; an ability has that of its role.</summary>
    public static Color ColorOf(CardId cardId) =>
        cardId.IsUnit()
            ? HeroColors.Of(cardId)
            : Color.Rgb(
                GameData.GetCard(cardId)?.Role switch
                {
                    "Active-Cooldown" => 0xE8703A,
                    "Active-Energy" => 0x2FB5C9,
                    "Active-Combo" => 0xD8488F,
                    "Hybrid" => 0x4DB05B,
                    _ => 0x4A7FE0,
                }
            );

    /// <summary>The frame of a card tile; none for a text that is not exactly a rarity's name.</summary>
    public static Sprite? GetRarityFrame(string rarity) =>
        RarityColors.GetHex(rarity).Length == 0 ? null : Sprite.Named($"cards/Frame{rarity}");

    private static ICardData CreateRecord(Card card) => card.IsUnit ? new UnitData(card) : new AbilityData(card);
}
