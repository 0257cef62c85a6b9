/*
 * Reads and edits decks on the backend. The unit and ability edits leave local state alone, the
 * emote edit stores the backend's answer, and the current slot is set locally before the request
 * goes out.
 */
namespace Brimhold.API;

/// <summary>The five decks and the emote deck.</summary>
public static class Decks
{
    public static Task<UserDeck> GetUserDeck(int deckSlot) => Utilities.Get<UserDeck>($"decks/{deckSlot}");

    public static Task UpdateDeckUnitSlot(int deckSlot, int unitSlot, CardId unitId) =>
        Utilities.Post($"decks/{deckSlot}/units/{unitSlot}/{unitId}");

    public static Task UpdateDeckAbility(int deckSlot, CardId abilityId) =>
        Utilities.Post($"decks/{deckSlot}/ability/{abilityId}");

    /// <summary>Takes effect at once. A slot that does not exist is ignored.</summary>
    public static void SetCurrentDeckSlot(int deckSlot)
    {
        // Slots count from 1, so 0 is refused. Checking before the cast also keeps 257 from
        // wrapping to slot 1.
        if (deckSlot is < 1 or > UserDeck.SlotCount)
            return;

        Player.Variables.CurrentDeckSlot = (byte)deckSlot;
        Utilities.Post($"decks/current/{deckSlot}").Quietly();
    }

    public static async Task<List<string>> UpdateDeckEmoteSlot(int slotIndex, string emoteId)
    {
        var emotes = await Utilities.Post<List<string>>($"decks/emotes/{slotIndex}/{emoteId}");
        return Player.Variables.EmoteDeck = emotes;
    }
}
