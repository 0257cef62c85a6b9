namespace Brimhold.Cards;

/// <summary>The design data's definition of a hero or ability card.</summary>
public sealed class Card
{
    public CardId CardId { get; set; }
    public string DisplayName { get; set; } = "";

    /// <summary>The name of a <see cref="CardRarity"/>.</summary>
    public string Rarity { get; set; } = "";

    /// <summary>An ability may add its active type behind a "-".</summary>
    public string Role { get; set; } = "";
    public string Target { get; set; } = "";

    /// <summary>The sort order on card screens.</summary>
    public short Priority { get; set; }
    public string Status { get; set; } = "";
    public bool IsDisabled { get; set; }
    public byte StadiumUnlock { get; set; }
    public List<CardAttribute> CardLevelAttributes { get; set; } = [];
    public List<CardAttribute> EnergyLevelAttributes { get; set; } = [];
    public List<CardAttribute> MergeTierAttributes { get; set; } = [];

    public CardType CardType => CardId.GetCardType();
    public string CardTypeString => CardType.ToString();
    public bool IsUnit => CardId.IsUnit();
    public bool IsAbility => CardId.IsAbility();
    public bool IsCommon => Rarity == nameof(CardRarity.Common);
    public bool IsRare => Rarity == nameof(CardRarity.Rare);
    public bool IsEpic => Rarity == nameof(CardRarity.Epic);
    public bool IsLegendary => Rarity == nameof(CardRarity.Legendary);
    public int MinLevel => CardRarityUtils.GetRarityMinLevel(Rarity);

    public float GetCardLevelAttributeValue(string attribute, int level) =>
        ValueOf(CardLevelAttributes, attribute, level);

    public float GetEnergyLevelAttributeValue(string attribute, int level) =>
        ValueOf(EnergyLevelAttributes, attribute, level);

    public float GetTierAttributeValue(string attribute, int level) => ValueOf(MergeTierAttributes, attribute, level);

    // A missing attribute is zero, but a missing level is an error in the data.
    private static float ValueOf(List<CardAttribute> attributes, string name, int level) =>
        attributes.Find(attribute => attribute.Attribute == name)?.Levels[level] ?? 0;
}
