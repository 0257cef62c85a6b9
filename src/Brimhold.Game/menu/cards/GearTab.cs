namespace Brimhold;

/// <summary>The page of the decks and the card collection.</summary>
public sealed class GearTab : View
{
    protected override Node Layout() =>
        Ui.Stack(Ui.Child(out BattleDeck _).Align(Anchor.Top)).Pad(44, Theme.Gap).Named("Gear");
}
