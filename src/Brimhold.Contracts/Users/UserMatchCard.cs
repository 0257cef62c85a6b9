namespace Brimhold.Users;

/// <summary>A card of a deck as it enters a match.</summary>
public sealed class UserMatchCard
{
    public const int AbilitySlot = 6;

    public CardType CardType => Slot == AbilitySlot ? CardType.Ability : CardType.Unit;
    public CardId CardId { get; set; }
    public int Slot { get; set; }
    public int CardLevel { get; set; }

    /// <summary>The card's numbers by attribute name; null in the result that is reported after the match.</summary>
    public Dictionary<string, CardAttributeCompiled>? CardAttributes { get; set; }

    /// <summary>The card with the numbers that it has at that level.</summary>
    public static UserMatchCard Compile(Card card, int slot, int level) =>
        new()
        {
            CardId = card.CardId,
            Slot = slot,
            CardLevel = level,
            CardAttributes = card.CardLevelAttributes.ToDictionary(
                attribute => attribute.Attribute,
                attribute => new CardAttributeCompiled
                {
                    Attribute = attribute.Attribute,
                    BaseValue = attribute.Levels[level],
                    EnergyLevels = card
                        .EnergyLevelAttributes.Find(each => each.Attribute == attribute.Attribute)
                        ?.Levels,
                    MergeTiers = card.MergeTierAttributes.Find(each => each.Attribute == attribute.Attribute)?.Levels,
                }
            ),
        };
}
