namespace Brimhold;

/// <summary>Changes the current deck: the row shows the change at once, and the deck that the backend then holds replaces ours.</summary>
public sealed class GearBattleDeck(GearBattleDeckCards row)
{
    public void ReplaceUnitDeckSlot(int position, CardId cardId)
    {
        var (slot, shown) = (Player.CurrentUserDeck.DeckSlot, row.CardIds);
        var oldPosition = shown.IndexOf(cardId);
        if (oldPosition >= 0)
            Show(oldPosition, shown[position]);
        Show(position, cardId);
        if (oldPosition != position)
            ReadBackAfter(API.Decks.UpdateDeckUnitSlot(slot, position + 1, cardId), slot).Quietly();
    }

    public void ReplaceAbility(CardId cardId)
    {
        var deck = Player.CurrentUserDeck;
        Show(row.GearCards.Count - 1, cardId);
        deck.AbilityId = cardId;
        ReadBackAfter(API.Decks.UpdateDeckAbility(deck.DeckSlot, cardId), deck.DeckSlot).Quietly();
    }

    private void Show(int position, CardId cardId)
    {
        row.GearCards[position].Setup(cardId);
        row.GearCards[position].PlayGrowAnimation();
    }

    // The slot is the one that was changed: the player may have chosen another by the time the answers come.
    private async Task ReadBackAfter(Task change, int slot)
    {
        try
        {
            await change;
        }
        catch (RequestException)
        {
            row.LoadDeck();
        }

        var stored = await API.Decks.GetUserDeck(slot);
        Player.Decks.RemoveAll(deck => deck.DeckSlot == slot);
        Player.Decks.Insert(Player.Decks.Count(deck => deck.DeckSlot < slot), stored);
        Player.TriggerDeckUpdated();
    }
}
