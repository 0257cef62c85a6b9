/*
 * Creates its tiles up front and gives them their cards in Load, heroes first and the ability
 * last.
 */
namespace Brimhold;

/// <summary>The other player's deck, in one row.</summary>
public sealed class OpponentCards : View
{
    private readonly OpponentUnitCard[] _unitCards =
    [
        .. Enumerable.Range(0, UnitManager.HeroesInDeck).Select(_ => new OpponentUnitCard()),
    ];
    private readonly OpponentAbilityCard _abilityCard = new();

    public void Load(Zone zone)
    {
        // Zip pairs by position and stops at the shorter list, so a tile without a card id stays
        // unloaded.
        foreach (var (tile, cardId) in _unitCards.Zip(zone.UnitManager.UnitCardIds))
            tile.Load(zone, cardId);
        // Throws if the deck holds no ability card.
        _abilityCard.Setup(zone.UserDeckDetails.Cards.Values.First(card => card.CardType == CardType.Ability));
    }

    protected override Node Layout() =>
        Ui.Grid(6, new Vector2(152, 190), 28, [.. _unitCards.Select(tile => tile.Node), _abilityCard.Node]);
}
