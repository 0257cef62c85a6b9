/*
 * Keeps six fixed tiles and refills them from the current deck whenever the slot, the deck or a
 * card's upgrades change.
 */
namespace Brimhold;

/// <summary>The current deck's five heroes and its ability.</summary>
public sealed class BattleDeckCards : View
{
    private readonly BasicCard[] _cards = [new() { IsPrimary = true }, new(), new(), new(), new(), new()];

    protected override Node Layout() =>
        Ui.Row(16, [.. _cards.Select(card => card.Node.Size(140, 175))])
            .With(new AccountWatcher(LoadDeck, AccountEvent.DeckSlot, AccountEvent.Deck, AccountEvent.CardUpgrades));

    private void LoadDeck()
    {
        foreach (var (tile, cardId) in _cards.Zip(Player.CurrentUserDeck.CardIds))
        {
            // Tiles and ids pair by position. Setup comes first, because the level is read from
            // the tile: the player's own, else the card's minimum, else 1.
            tile.Setup(cardId);
            tile.ShowCardLevel(tile.UserCard?.CardLevel ?? tile.Card?.MinLevel ?? 1);
            if (cardId.IsUnit())
                tile.AnimateUnit();
        }
    }
}
