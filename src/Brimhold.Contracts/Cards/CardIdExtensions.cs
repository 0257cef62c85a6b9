/*
 * Splits card numbers at 1000: an id of 999 counts as a unit and 1000 as an ability, so
 * CardType.None never results.
 */
namespace Brimhold.Cards;

/// <summary>What a card's number says about it.</summary>
public static class CardIdExtensions
{
    private const int FirstAbilityId = 1000;

    public static bool IsUnit(this CardId cardId) => (int)cardId < FirstAbilityId;

    public static bool IsAbility(this CardId cardId) => !cardId.IsUnit();

    public static CardType GetCardType(this CardId cardId) => cardId.IsUnit() ? CardType.Unit : CardType.Ability;
}
