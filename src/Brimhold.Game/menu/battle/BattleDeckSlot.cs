/*
 * Draws a deck's number and asks the server API to make that deck current when clicked.
 */
namespace Brimhold;

/// <summary>The numbered button that makes one of the five decks the current one.</summary>
public sealed class BattleDeckSlot(int slot) : View
{
    private ButtonBuilder _button = null!;

    /// <summary>
    /// Slots count from 1, as Row creates them, and must match CurrentDeckSlot.
    /// </summary>
    public bool IsActive => slot == Player.Variables.CurrentDeckSlot;

    /// <summary>All five, side by side.</summary>
    public static Node Row() =>
        Ui.Row(10, [.. Enumerable.Range(1, UserDeck.SlotCount).Select(slot => new BattleDeckSlot(slot).Node)]);

    protected override Node Layout() =>
        Ui.Button(
                ButtonColor.DarkBlue,
                () => API.Decks.SetCurrentDeckSlot(slot),
                Ui.Text($"{slot}", TextStyle.Small.Sized(TextSize.Body))
            )
            .Expose(out _button)
            .Named($"DeckSlot{slot}")
            .Pad(new Insets(0, 0, 0, 12))
            .Size(88, 80)
            .With(new AccountWatcher(CurrentDeckSlotUpdated, AccountEvent.DeckSlot));

    /// <summary>
    /// The click does not recolour anything itself. Every button follows DeckSlot, so the old one
    /// loses its yellow as the new one gains it.
    /// </summary>
    private void CurrentDeckSlotUpdated() =>
        _button.SetBackgroundColor(IsActive ? ButtonColor.Yellow : ButtonColor.DarkBlue);
}
